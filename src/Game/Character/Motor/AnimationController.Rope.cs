/*
 * Runs the rope as a small state machine that UpdateRope advances. A request that passes the
 * cooldown goes to ShootRope, and ThrowRope then casts along the aim until a hit takes hold. That
 * leaves a starting stage, whose delay later calls wait out before the flight or the yank begins.
 * A shot from a wall first goes through JumpOffToShoot, which leaves the hero hanging and
 * schedules ShootRope. The stage in ropeState counts only while ropeIsActive is true; otherwise
 * UpdateRope puts it back to Default.
 */
namespace Game.Character;

// Shooting the rope. What it hits decides between a flight to a wall, a yank and a miss.
public sealed partial class AnimationController
{
    private const float ButtonDelaySeconds = 0.5f;
    private const float ShortestShot = 1;

    /// <summary>The aim ray is this many times as long as a miss is drawn.</summary>
    private const float RayOverreach = 5;

    /// <summary>How long the hero hangs in the air between leaving a wall and shooting.</summary>
    private const float HangSeconds = 1.1f;

    public Rope? rope;
    public Node[] ShootRopeButtons = [];
    public Node? SprintButton;
    public LayerMask WallsLayerMask;
    public LayerMask DoNotShootThroughThisLayerMask;
    public LayerMask DragLayerMask;
    public float maxRopeXZDistance = 100;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;
    public float cooldownTime = 1;
    public float StaminaCost;

    /// <summary>The body flies to this far below the point that was hit.</summary>
    public Vector3 targetOffset = new(0, 1, 0);

    private readonly List<CastHit> ropeHits = [];
    private RopeShootState ropeState = RopeShootState.Default;
    private bool ropeIsActive;
    private CastHit target;
    private float stageStartTime;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first shot is ready whatever the
    /// clock says.
    /// </summary>
    private float cooldownStartTime = float.NegativeInfinity;
    private float activateTimer;
    private float cooldownclimbTime = HangSeconds;

    public enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    public bool useRope
    {
        get => field && !isWebShooterDisabled;
        set;
    }

    /// <summary>
    /// True at each active stage, the wind-up and the hang after a wall jump included, not just in
    /// RopeShootState.Flying.
    /// </summary>
    public bool IsRopeFlying => ropeIsActive;

    private bool IsRopeAllowed =>
        (useRope || (IsSuperFlying && UseRopeWhileFlying)) && !(animState == AnimState.Fly && input.sprint);

    private bool IsRopeReady => Clock.Time - cooldownStartTime > cooldownTime;

    private Vector3 TargetDirection => (target.Point - rbody.Position).Normalized;

    private float TargetDistance => Vector3.Distance(target.Point, rbody.Position);

    public void ShootRope()
    {
        // Spent before the checks, so a request that is turned down does not linger.
        input.shootRope = false;
        if (Animator.CurrentState().Name is not (HeroStates.RopeDrag or HeroStates.Fail))
        {
            if (!IsRopeReady)
                return;
            // Started before the throw, so a miss costs the cooldown too.
            cooldownStartTime = Clock.Time;
            if (ThrowRope())
                return;
        }
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
    }

    public void HideShowButtons()
    {
        SprintButton?.Active = !ropeIsActive && !IsWallClimbing;
        var hasRope = useRope && (UseRopeWhileFlying || !player.IsFlying);
        var isOffered = hasRope && player.stats.stamina.Current >= StaminaCost && animState != AnimState.MoveAim;
        // Hiding is immediate and restarts the wait; showing needs the added-up steps to pass
        // ButtonDelaySeconds.
        foreach (var button in ShootRopeButtons)
            if (!isOffered)
                (button.Active, activateTimer) = (false, 0);
            else if (!button.Active && (activateTimer += Clock.Step) > ButtonDelaySeconds)
                (button.Active, activateTimer) = (true, 0);
    }

    private void UpdateRope()
    {
        if (!ropeIsActive)
            ropeState = RopeShootState.Default;
        // Swimming ends the fly camera only without an active rope, so a flight that touches water
        // keeps it.
        if (flyCameraEnabled && (AnimOnGround || IsWallClimbing || (player.IsSwimming && !ropeIsActive)))
            LeaveFlyCamera();
        HideShowButtons();

        if (!ropeIsActive)
        {
            if (!input.shootRope || !IsRopeReady)
                return;
            if (IsWallClimbing)
                JumpOffToShoot();
            ropeIsActive = true;
        }
        // A starting stage whose delay has not yet passed matches no case, so nothing happens
        // until it has.
        switch (ropeState)
        {
            case RopeShootState.FlyStarting when Clock.Time - stageStartTime > flyStartDelay:
                StartRopeFlight();
                break;
            case RopeShootState.DragStarting when Clock.Time - stageStartTime > dragDelay:
                Yank();
                break;
            case RopeShootState.Flying:
                FlyOnRope();
                break;
            case RopeShootState.Default when input.shootRope:
                ShootRope();
                break;
            // Reached while the hero hangs after leaving a wall, because JumpOffToShoot has
            // cleared the request. The countdown ends the hang if no shot does so earlier.
            case RopeShootState.Default:
                cooldownclimbTime -= Clock.Step;
                ropeIsActive = cooldownclimbTime > 0;
                break;
        }
    }

    private void JumpOffToShoot()
    {
        const float Margin = 0.05f;
        (cooldownStartTime, input.shootRope, cooldownclimbTime) = (Clock.Time, false, HangSeconds);
        JumpOffTheWall();
        CancelCalls(ShootRope);
        // The margin is needed because IsRopeReady asks for strictly more than cooldownTime. With
        // the default cooldown of 1 the shot comes after 1.05 s, just inside the 1.1 s hang; a
        // longer cooldown would outlast it.
        CallAfter(cooldownTime + Margin, ShootRope);
    }

    /// <returns>Whether it took hold of something.</returns>
    private bool ThrowRope()
    {
        var aim = TargetManager.AimThrough(TargetManager.Instance.RopeAimPosition);
        // Keeps the horizontal reach constant however steep the aim is. For a unit direction with
        // a flat length of 0.5, the default 100 gives a reach of 200; the floor of 0.01 avoids
        // dividing by zero when aiming straight up or down.
        var reach = maxRopeXZDistance / MathF.Max(aim.Direction.Flat.Length(), 0.01f);
        var layers = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        PutBody(Quaternion.Looking(aim.Direction.Flat));
        PointSoundManager.Instance?.PlaySoundAtPoint(Node.Position, TypeOfSound.RopeShoot);

        // Stopping at a blocking layer works only if the hits come nearest first. The player, hits
        // within ShortestShot and surfaces that cannot be hooked are passed over, and the search
        // goes on behind them.
        foreach (var hit in Cast.RayAll(aim, reach * RayOverreach, layers, ropeHits, triggers: false))
        {
            if (DoNotShootThroughThisLayerMask.Contains(hit.Node.Layer))
                break;
            if (hit.Node.Tag != Tags.Player && hit.Distance > ShortestShot && (TryHookWall(hit) || TryHookThing(hit)))
                return true;
        }

        rope?.ShootFail(aim.Direction, reach, ropeExpandTime, ropeStraighteningTime);
        if (AnimOnGround || IsSuperFlying)
        {
            Animator.SetTrigger(HeroParameters.ShootRope);
            Animator.SetTrigger(HeroParameters.RopeFail);
        }
        return false;
    }

    /// <summary>
    /// Stamina is charged here, once something is hooked, so a miss leaves it alone. stageStartTime
    /// is what UpdateRope measures the stage's delay from.
    /// </summary>
    private void BeginRopeStage(RopeShootState stage, string trigger)
    {
        (ropeState, ropeIsActive, stageStartTime) = (stage, true, Clock.Time);
        player.stats.stamina.SetAmount(-StaminaCost);
        Animator.SetTrigger(trigger);
    }

    private void StowRope()
    {
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
        rope?.Disable();
    }

    /// <summary>Gives up the rope at any stage, a shot that is still to come included.</summary>
    private void DropRope()
    {
        // Must come before StowRope, which overwrites the stage. Only the flight tilts the body
        // towards its target, so only then is it set upright.
        if (ropeState == RopeShootState.Flying)
            PutBody(Upright);
        CancelCalls(ShootRope);
        StowRope();
    }
}
