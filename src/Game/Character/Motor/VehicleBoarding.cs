namespace Game.Character;

/// <summary>The clips of getting into and out of vehicles.</summary>
internal sealed class VehicleBoarding(MotorState state)
{
    /// <summary>Getting out takes this share of the length of the clip that was playing when it began.</summary>
    private const float ExitTimeMultipler = 0.7f;

    /// <summary>Set by the clip when the hero is about to sit; the vehicle hub fits him to the seat and clears it.</summary>
    public bool tweakStart;

    public bool IsGettingInOrOut;

    private Animator Animator => state.Animator;

    /// <param name="force">The quick variant.</param>
    /// <param name="jumpInAir">The vehicle is off the ground.</param>
    /// <returns>When getting out, the seconds until the hero is on his own feet again.</returns>
    public float? GetInOutVehicle(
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
            return null;
        IsGettingInOrOut = true;
        var length = Animator.CurrentState().Length;
        return length > 0 ? length * ExitTimeMultipler : Clock.Delta;
    }

    public void SetGetInTrigger(VehicleType vehicleType)
    {
        Animator.SetTrigger(HeroParameters.GetIn);
        Animator.SetInt(HeroParameters.VehicleType, (int)vehicleType);
    }

    public void ExitAnimStart()
    {
        if (!IsGettingInOrOut)
            (state.Player.Enabled, IsGettingInOrOut) = (false, true);
    }

    public void ExitAnimEnd()
    {
        if (!IsGettingInOrOut)
            return;
        var (player, node) = (state.Player, state.Node);
        player.Enabled = state.Collider.Enabled = true;
        player.ShowWeapon();
        if (!player.IsTransformer && node.Root != node)
            node.SetParent(node.Root);
        player.ResetRotation();
        IsGettingInOrOut = false;
    }
}
