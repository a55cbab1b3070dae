/*
 * Chooses the hero's mode of moving in the physics step and applies what hangs on a change of it.
 * UpdateMoveState has ChooseMoveState pick the mode from the inputs, then lets the camera follow
 * walls, and sets controls, camera set and sprint shake just when the mode differs from the
 * previous step's. Two fields carry the result: state is the mode now, and defMoveState is the
 * base it falls back to, which alone decides IsFlying. Inputs must be read, and UpdateStamina must
 * have had its say over the sprint, before this runs.
 */
namespace Game.Character;

// The mode of moving, and the camera set and controls that go with it.
public sealed partial class Player
{
    private const float FlyToggleSeconds = 0.3f;
    private const int GroundControls = 0;
    private const int FlightControls = 1;

    private MoveState state;

    /// <summary>The mode to come back to: <see cref="MoveState.Default"/> or <see cref="MoveState.Fly"/>.</summary>
    private MoveState defMoveState;
    private float moveStateSwitchTime = float.NegativeInfinity;

    /// <summary>Flight was just toggled, so the next step goes straight to the new base mode.</summary>
    private bool needToSwitchDefMoveState;
    private bool nearWalls;

    public enum MoveState
    {
        Default,
        Aim,
        Crouch,
        Sprint,
        Fly,
        FlySprint,
        FlyAim,
    }

    public bool IsFlying => defMoveState == MoveState.Fly;

    [Kept(Because.Offered)]
    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    /// <summary>
    /// Resets the base mode only: IsFlying turns false at once, while state keeps its old value
    /// until ChooseMoveState next runs.
    /// </summary>
    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController.ResetDrag();
    }

    private void UpdateMoveState(AttackState attack, bool wantsRangedAim)
    {
        var previous = state;
        ChooseMoveState(attack.Aim || wantsRangedAim);
        FollowWallsWithCamera();
        if (state == previous)
            return;
        // Aiming, crouching and sprinting leave the panel of the last base mode in place.
        if (state is MoveState.Fly or MoveState.Default)
            Controls.SetControlsSubPanel(
                ControlsType.Character,
                state == MoveState.Fly ? FlightControls : GroundControls
            );
        SelectCameraSet(CameraSetFor(attack));
        if (state == MoveState.Sprint || previous == MoveState.Sprint)
            ShakeForSprint(state == MoveState.Sprint);
    }

    /// <summary>
    /// The order is the priority: sprint, aim, crouch, then the flight button. After a toggle the
    /// first three are skipped, and state takes the new base only in a step that reaches the last
    /// branch, so not while the fly input is still held and flight may start.
    /// </summary>
    private void ChooseMoveState(bool wantsAim)
    {
        var isSettled = !needToSwitchDefMoveState;
        if (isSettled && inputs.sprint && !inputs.fly)
            state =
                IsFlying ? MoveState.FlySprint
                : animController.AnimOnGround ? MoveState.Sprint
                : MoveState.Default;
        else if (isSettled && wantsAim)
            state = IsFlying ? MoveState.FlyAim : MoveState.Aim;
        else if (isSettled && inputs.crouch)
            state = MoveState.Crouch;
        else if (inputs.fly && animController is { MayFly: true, CanStartSuperFly: true })
            ToggleFlight();
        else
            (state, needToSwitchDefMoveState) = (defMoveState, false);
    }

    private void ToggleFlight()
    {
        // A toggle at 10.0 s makes calls up to 10.3 s do nothing. The initial negative infinity
        // lets the very first one through.
        if (Clock.Time - moveStateSwitchTime <= FlyToggleSeconds)
            return;
        if (IsFlying)
            ResetMoveState();
        else
            defMoveState = MoveState.Fly;
        (needToSwitchDefMoveState, moveStateSwitchTime) = (true, Clock.Time);
    }

    private void FollowWallsWithCamera()
    {
        // Acts only when the motor's wall flag flips, so the camera set is not chosen anew in each
        // step beside a wall.
        if (nearWalls == animController.FlyNearWalls)
            return;
        nearWalls = !nearWalls;
        if (nearWalls)
            SelectCameraSet(CameraSets.SuperFlyNearWalls);
        else if (IsFlying)
            SelectCameraSet(state == MoveState.FlySprint ? CameraSets.SuperFlySprint : CameraSets.SuperFly);
    }

    private string CameraSetFor(AttackState attack) =>
        state switch
        {
            MoveState.Default => CameraSets.Default,
            MoveState.Crouch => CameraSets.Crouch,
            MoveState.Sprint => CameraSets.Sprint,
            MoveState.Fly => CameraSets.SuperFly,
            MoveState.FlySprint => CameraSets.SuperFlySprint,
            _ => attack.RangedAttackState == RangedAttackState.None ? CameraSets.MeleeAim : CameraSets.Aim,
        };

    private static void ShakeForSprint(bool isOn)
    {
        var shake = EffectManager.Instance.Create<SprintShake>();
        if (isOn)
            shake.Play();
        else
            shake.Stop();
    }

    private static void SelectCameraSet(string name) =>
        CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode(name);
}
