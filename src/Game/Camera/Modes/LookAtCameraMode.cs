/*
 * Turns the camera without moving it. Activation takes the look point from the current view, each
 * physics step asks for a turn towards the target, and each frame carries that turn on while the
 * countdown in targetTimeout is not below zero.
 */
namespace Game.Cameras;

/// <summary>Stands where a cutscene has put it and turns towards its target.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    private const float Idle = -1;
    private const float EmptyViewDepth = 100;
    private const float TurnSeconds = 0.1f;
    private const float ChasePerSecond = 2;

    private readonly Signal finishedCallback = new();
    private Vector3 newTarget;
    private Vector3 oldTarget;
    private Quaternion oldRot;
    private Quaternion newRot;
    private float targetTimeoutMax;
    private float targetTimeout;

    public override CameraType Type => CameraType.LookAt;

    public override void Init()
    {
        base.Init();
        (targetTimeoutMax, targetTimeout) = (1, Idle);
    }

    public override void OnActivate() => ApplyCurrentCamera();

    public void LookAt(Vector3 point, float timeout) => LookAt(MainCamera.Position, point, timeout);

    [Kept(Because.Offered)]
    public void LookFrom(Vector3 from, float timeout) => LookAt(from, cameraTarget, timeout);

    /// <summary>
    /// The starting point shapes only the goal rotation; the camera is not moved there. A negative
    /// timeout becomes 0, which still gives one frame of turning and then the callback, since only
    /// values below 0 count as idle.
    /// </summary>
    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (cameraTarget, MainCamera.Rotation);
        (newTarget, newRot) = (point, Quaternion.Looking(point - from));
        targetTimeoutMax = targetTimeout = MathF.Max(timeout, 0);
    }

    [Kept(Because.Offered)]
    public void RegisterFinishCallback(Action callback) => finishedCallback.Add(callback);

    [Kept(Because.Offered)]
    public void UnregisterFinishCallback(Action callback) => finishedCallback.Remove(callback);

    /// <summary>
    /// Replaces any turn asked for before and restarts the countdown, so it runs out only when no
    /// step comes for longer than TurnSeconds.
    /// </summary>
    public override void FixedStepUpdate() => LookAt(Target.Position + Vector3.Up, TurnSeconds);

    public override void PostUpdate()
    {
        UpdateFOV();
        if (targetTimeout < 0)
            return;
        targetTimeout -= Clock.Delta;
        if (config.GetBool(CameraKeys.InterpolateTarget))
        {
            // Each step restarts the turn from where the point is, so going on from there also in the frames between
            // two steps keeps the pan even.
            oldTarget = cameraTarget = Vector3.Mix(oldTarget, newTarget, ChasePerSecond * Clock.Delta);
            MainCamera.LookAt(cameraTarget);
        }
        else
        {
            // With 0.075 of 0.1 seconds left, progress is 0.25; a zero timeout counts as complete
            // and avoids dividing by zero.
            var progress = targetTimeoutMax > 0 ? 1 - targetTimeout / targetTimeoutMax : 1;
            var goal = Quaternion.Mix(oldRot, newRot, Scalar.SmoothStep(progress));
            // Only a share of the way to the goal is covered, 2% in a frame of 0.02 seconds, which
            // softens the turn.
            MainCamera.Rotation = Quaternion.Mix(MainCamera.Rotation, goal, Clock.Delta);
        }
        // The value that ends the countdown here also makes later frames return early, so the
        // callbacks run once for each countdown.
        if (targetTimeout < 0)
            finishedCallback.Raise();
    }

    /// <summary>The cutscene chose the spot, and may well look past a wall.</summary>
    public override void KeepOutOfWalls() { }

    /// <summary>
    /// Puts the look point on what the view already shows, or 100 ahead where the ray hits nothing,
    /// so that a pan starts from the present picture.
    /// </summary>
    private void ApplyCurrentCamera()
    {
        var sight = new Ray(MainCamera.Position, MainCamera.Forward);
        targetDistance = Cast.Ray(sight, float.PositiveInfinity, LayerMask.All, out var hit, triggers: false)
            ? hit.Distance
            : EmptyViewDepth;
        cameraTarget = sight.At(targetDistance);
    }
}
