/*
 * Drives the rope from the player's wish to shoot until a hold is made or the shot misses.
 * UpdateRope picks what happens next from the shared RopeState: it starts or continues a flight,
 * pulls a yank, throws the rope, or counts down the hang after leaving a wall. ThrowRope offers
 * what the aim ray hits to the flight and then the yank, and a successful hold moves RopeState to
 * its next stage. RopeIsActive keeps these stages running, and the line's cool-down spaces the
 * shots.
 */
using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>Shooting the rope. What it hits decides between a flight to a wall, a yank and a miss.</summary>
internal sealed class RopeShot(
    MotorState state,
    MotorBody body,
    RopeLine line,
    RopeFlight flight,
    Yank yank,
    WallClimbing walls,
    Glide glide
)
{
    private const float ButtonDelaySeconds = 0.5f;
    private const float ShortestShot = 1;

    /// <summary>The aim ray is this many times as long as a miss is drawn.</summary>
    private const float RayOverreach = 5;

    /// <summary>How long the hero hangs in the air between leaving a wall and shooting.</summary>
    private const float HangSeconds = 1.1f;

    public Node[] ShootRopeButtons = [];
    public Node? SprintButton;
    public float maxRopeXZDistance = 100;
    public bool UseRopeWhileFlying;

    private readonly List<CastHit> ropeHits = [];
    private float activateTimer;
    private float cooldownclimbTime = HangSeconds;

    /// <summary>
    /// The getter masks the stored value, so the ability returns by itself once the web shooter is
    /// enabled again.
    /// </summary>
    public bool useRope
    {
        get => field && !state.IsWebShooterDisabled;
        set;
    }

    public bool IsRopeAllowed =>
        (useRope || (state.IsSuperFlying && UseRopeWhileFlying))
        && !(state.State == AnimState.Fly && state.Input.sprint);

    private Animator Animator => state.Animator;

    public void ShootRope()
    {
        state.Input.shootRope = false;
        if (Animator.CurrentState().Name is not (HeroStates.RopeDrag or HeroStates.Fail))
        {
            // Returning here leaves RopeIsActive alone, so a press during the hang after a wall
            // jump does not end the wait for the delayed shot.
            if (!line.IsReady)
                return;
            // Set before the throw, so a miss uses up the cool-down too.
            line.CooldownStartTime = Clock.Time;
            if (ThrowRope())
                return;
        }
        (state.RopeState, state.RopeIsActive) = (RopeShootState.Default, false);
    }

    public void HideShowButtons()
    {
        var player = state.Player;
        SprintButton?.Active = !state.RopeIsActive && !state.IsWallClimbing;
        var hasRope = useRope && (UseRopeWhileFlying || !player.IsFlying);
        var isOffered = hasRope && player.stats.stamina.Current >= line.StaminaCost && state.State != AnimState.MoveAim;
        // Hiding is immediate, showing is delayed. The buttons share one timer, which each hidden
        // button advances and each appearance restarts, so several appear one after another.
        foreach (var button in ShootRopeButtons)
            if (!isOffered)
                (button.Active, activateTimer) = (false, 0);
            else if (!button.Active && (activateTimer += Clock.Step) > ButtonDelaySeconds)
                (button.Active, activateTimer) = (true, 0);
    }

    public void UpdateRope()
    {
        if (!state.RopeIsActive)
            state.RopeState = RopeShootState.Default;
        if (
            state.FlyCameraEnabled
            && (state.OnGround || state.IsWallClimbing || (state.IsSwimming && !state.RopeIsActive))
        )
            glide.LeaveFlyCamera();
        HideShowButtons();

        if (!state.RopeIsActive)
        {
            if (!state.Input.shootRope || !line.IsReady)
                return;
            if (state.IsWallClimbing)
                JumpOffToShoot();
            state.RopeIsActive = true;
        }
        switch (state.RopeState)
        {
            case RopeShootState.FlyStarting when flight.IsDue:
                flight.StartRopeFlight();
                break;
            case RopeShootState.DragStarting when yank.IsDue:
                yank.Pull();
                break;
            case RopeShootState.Flying:
                // True means the flight has already put RopeState back to Default, and the new
                // shot follows in the same step.
                if (flight.FlyOnRope())
                    ShootRope();
                break;
            case RopeShootState.Default when state.Input.shootRope:
                ShootRope();
                break;
            case RopeShootState.Default:
                cooldownclimbTime -= Clock.Step;
                state.RopeIsActive = cooldownclimbTime > 0;
                break;
        }
    }

    /// <summary>Gives up the rope at any stage, a shot that is still to come included.</summary>
    public void DropRope()
    {
        // Checked before Stow resets the state: the flight pitches the body along the rope, so it
        // has to be stood upright again.
        if (state.RopeState == RopeShootState.Flying)
            body.PutBody(state.Upright);
        state.Motor.CancelCalls(ShootRope);
        line.Stow();
    }

    private void JumpOffToShoot()
    {
        // IsReady needs strictly more than the cool-down to have passed. With a cool-down of 1 s
        // the shot comes after 1.05 s, still within the 1.1 s hang.
        const float Margin = 0.05f;
        (line.CooldownStartTime, state.Input.shootRope, cooldownclimbTime) = (Clock.Time, false, HangSeconds);
        walls.JumpOffTheWall();
        // Leaves at most one delayed shot pending.
        state.Motor.CancelCalls(ShootRope);
        state.Motor.CallAfter(line.cooldownTime + Margin, ShootRope);
    }

    /// <returns>Whether it took hold of something.</returns>
    private bool ThrowRope()
    {
        var aim = TargetManager.AimThrough(TargetManager.Instance.RopeAimPosition);
        // Limits the horizontal distance, not the length: for a unit direction 60 degrees up, the
        // flat part is 0.5 and 100 m becomes 200 m. The floor of 0.01 avoids dividing by zero on a
        // vertical aim.
        var reach = maxRopeXZDistance / MathF.Max(aim.Direction.Flat.Length(), 0.01f);
        var layers = line.WallsLayerMask | line.DragLayerMask | line.DoNotShootThroughThisLayerMask;
        body.PutBody(Quaternion.Looking(aim.Direction.Flat));
        PointSoundManager.Instance?.PlaySoundAtPoint(state.Node.Position, TypeOfSound.RopeShoot);

        foreach (var hit in Cast.RayAll(aim, reach * RayOverreach, layers, ropeHits, triggers: false))
        {
            // Tested before the hooks, so a layer that is in several masks blocks. Stopping here
            // spares nearer hits only if they come first in the list.
            if (line.DoNotShootThroughThisLayerMask.Contains(hit.Node.Layer))
                break;
            if (
                hit.Node.Tag != Tags.Player
                && hit.Distance > ShortestShot
                && (flight.TryHookWall(hit) || yank.TryHookThing(hit))
            )
                return true;
        }

        line.Rope?.ShootFail(aim.Direction, reach, line.ropeExpandTime, line.ropeStraighteningTime);
        if (state.OnGround || state.IsSuperFlying)
        {
            Animator.SetTrigger(HeroParameters.ShootRope);
            Animator.SetTrigger(HeroParameters.RopeFail);
        }
        return false;
    }
}
