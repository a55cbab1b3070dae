/*
 * Runs a thrown rope as a small state machine driven by the time since startTime. The Shoot
 * methods store the target and timings and fill the line with a corkscrew, which OnLateFrame then
 * reveals, straightens and replaces with a taut line. A failed shot goes on to DragDecreasing,
 * which ends in Disabled. The node itself sits at the hand and faces the target, so the line's
 * points run along its local +z.
 */
namespace Game.Character;

/// <summary>Draws the hero's rope with the line on its node: it corkscrews out, straightens, and stays taut or fades.</summary>
public sealed class Rope : Component
{
    private const float DragDecreasingSeconds = 0.1f;
    private const float ShortestShot = 1;

    /// <summary>The point of the hand that the rope leaves from.</summary>
    public Node? HookPlaceholder;

    /// <summary>
    /// Ten steps of π/5 make a full turn, so the corkscrew turns once per 1 unit of length.
    /// </summary>
    private readonly RopePointsMaker maker = new(phiSpeed: MathF.PI / 5, maxR: 0.1f, maxL: 20, dz: 0.1f);
    private State state;
    private float increasingTime;
    private float straighteningTime;
    private float startTime;
    private bool failShoot;
    private Node? movingTarget;

    /// <summary>From the moving target or, without one, from the world's origin.</summary>
    private Vector3 offset;

    private enum State
    {
        Disabled,
        Increasing,
        Straightening,
        /// <summary>
        /// Despite its name, holds the rope taut until Decrease, Disable or another shot changes
        /// the state.
        /// </summary>
        Decreasing,
        DragDecreasing,
    }

    public bool RopeEnabled => Line.Enabled;

    private WorldLine Line => field ??= Node.Require<WorldLine>();

    private Vector3 Target => (movingTarget?.Position ?? Vector3.Zero) + offset;

    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        // A target at a distance of 1 or less is ignored, and whatever the rope was doing goes on.
        if (Vector3.Distance((HookPlaceholder ?? Node).Position, target) > ShortestShot)
            Shoot(null, target, incTime, strTime, fails: false);
    }

    public void ShootMovingTarget(Node target, Vector3 targetOffset, float incTime, float strTime) =>
        Shoot(target, targetOffset, incTime, strTime, fails: false);

    /// <summary>
    /// The rope's own node serves as the moving target, so the far end keeps its offset from the
    /// hand as the hand moves.
    /// </summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime) =>
        Shoot(Node, direction * maxDistance, incTime, strTime, fails: true);

    /// <summary>Whips the rope back into the hand.</summary>
    public void Decrease() => (startTime, state) = (Clock.Time, State.DragDecreasing);

    public void Disable() => (state, Line.Enabled) = (State.Disabled, false);

    protected override void OnCreate() => Disable();

    /// <summary>Late, so that the rope starts where the hand is drawn.</summary>
    protected override void OnLateFrame()
    {
        if (state == State.Disabled)
            return;
        FollowHand();
        var elapsed = Clock.Time - startTime;
        switch (state)
        {
            case State.Increasing:
                Line.Progress = Scalar.Clamp01(elapsed / increasingTime);
                if (Line.Progress == 1)
                    state = State.Straightening;
                break;
            case State.Straightening:
                // Elapsed time counts from the shot, so the first phase is subtracted: with 0.2 s
                // and 0.3 s, 0.35 s gives a progress of 0.5.
                Straighten(Scalar.Clamp01((elapsed - increasingTime) / straighteningTime));
                break;
            case State.Decreasing:
                PullTaut();
                break;
            case State.DragDecreasing:
                Line.Progress = 1 - Scalar.Clamp01(elapsed / DragDecreasingSeconds);
                if (Line.Progress == 0)
                    Disable();
                break;
        }
    }

    private void Shoot(Node? target, Vector3 targetOffset, float incTime, float strTime, bool fails)
    {
        (movingTarget, offset, failShoot) = (target, targetOffset, fails);
        (increasingTime, straighteningTime, startTime) = (incTime, strTime, Clock.Time);
        // Must precede the distance below, which is measured from the node and would otherwise
        // start at its previous place.
        FollowHand();
        Line.SetPoints(maker.CreateCurve(Vector3.Distance(Node.Position, Target)));
        (state, Line.Progress, Line.Enabled) = (State.Increasing, 0, true);
    }

    private void FollowHand()
    {
        Node.Position = (HookPlaceholder ?? Node).Position;
        Node.LookAt(Target);
    }

    private void Straighten(float progress)
    {
        Line.SetPoints(maker.StraighteningPoints(progress));
        if (progress < 1)
            return;
        state = failShoot ? State.DragDecreasing : State.Decreasing;
        PullTaut();
    }

    /// <summary>
    /// Two points in the node's space, so FollowHand has to run first.
    /// </summary>
    private void PullTaut() => Line.SetPoints(Vector3.Zero, Node.ToLocalPoint(Target));
}
