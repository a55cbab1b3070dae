namespace Game.Character;

/// <summary>The states of the hero's animator that the motor asks after.</summary>
public static class HeroStates
{
    /// <summary>Standing, running or sprinting: the only state that a jump can start from.</summary>
    public const string Grounded = nameof(Grounded);
    public const string VaultLow = nameof(VaultLow);
    public const string VaultMedium = nameof(VaultMedium);
    public const string WallJump = nameof(WallJump);
    public const string RopeDrag = nameof(RopeDrag);
    public const string Fail = nameof(Fail);
    public const string ChangingForm = nameof(ChangingForm);
    public const string Death = nameof(Death);
}
