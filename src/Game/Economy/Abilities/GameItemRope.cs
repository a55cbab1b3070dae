namespace Game.Economy;

public sealed class GameItemRope : GameItemAbility
{
    public Node? ShotRopeButton;

    /// <summary>Only lets a rope that is slotted beside it be shot in flight.</summary>
    public bool UseInFly;

    protected override void Switch(bool on)
    {
        if (UseInFly)
            Motor.UseRopeWhileFlying = on;
        else
        {
            Motor.useRope = on;
            ShotRopeButton?.Active = on;
        }
    }
}
