namespace Game.Character;

// The clips of getting into and out of vehicles.
public sealed partial class AnimationController
{
    /// <summary>Getting out takes this share of the length of the clip that was playing when it began.</summary>
    private const float ExitTimeMultipler = 0.7f;

    /// <summary>Set by the clip when the hero is about to sit; the vehicle hub fits him to the seat and clears it.</summary>
    public bool tweakStart;

    public bool IsGettingInOrOut { get; set; }

    /// <param name="force">The quick variant.</param>
    /// <param name="jumpInAir">The vehicle is off the ground.</param>
    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump = false,
        bool jumpInAir = false
    )
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)vehicleType);
        Animator.SetBool(HeroParameters.CharacterLeftFromVehicle, isLeft);
        Animator.SetBool(HeroParameters.JumpOut, jump);
        Animator.SetTrigger(isGettingIn ? HeroParameters.GetIn : HeroParameters.GetOut);
        if (isGettingIn || !jump)
            Animator.SetBool(HeroParameters.ForceGet, force);
        else if (jumpInAir)
            Animator.SetBool(HeroParameters.OnGround, false);

        if (isGettingIn || !Animator.Node.IsLive)
            return;
        IsGettingInOrOut = true;
        var length = Animator.CurrentState().Length;
        ExitAnimEndDelay(length > 0 ? length * ExitTimeMultipler : Clock.Delta);
    }

    public void SetGetInTrigger(VehicleType vehicleType)
    {
        Animator.SetTrigger(HeroParameters.GetIn);
        Animator.SetInt(HeroParameters.VehicleType, (int)vehicleType);
    }

    public void ExitAnimStart()
    {
        if (!IsGettingInOrOut)
            (player.Enabled, IsGettingInOrOut) = (false, true);
    }

    public void ExitAnimEnd()
    {
        if (!IsGettingInOrOut)
            return;
        player.Enabled = coll.Enabled = true;
        player.ShowWeapon();
        if (!player.IsTransformer && Node.Root != Node)
            Node.SetParent(Node.Root);
        player.ResetRotation();
        IsGettingInOrOut = false;
    }

    public void ExitAnimEndDelay(float delay) => CallAfter(delay, ExitAnimEnd);
}
