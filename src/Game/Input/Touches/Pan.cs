namespace Game.Inputs.Touches;

/// <summary>A point that a finger drags. When that finger lifts, the other carries it on without a jump.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class Pan : BaseControl
{
    private const float SmoothingPerSecond = 10;
    private const float LeastAgreement = 0.8f;
    private const float PinchLockSeconds = 1;

    /// <summary>Lets two fingers pan as long as they go the same way.</summary>
    public bool DoublePan;

    private SimTouch? leader;
    private Vector2 offset;
    private Vector2 start0;
    private Vector2 start1;
    private float negTimeout;

    public Vector2 PanPosition { get; private set; }

    /// <summary>Whether this frame's movement is a pan, and not part of a pinch or a twist.</summary>
    public bool Operating { get; private set; }

    protected override bool GameUpdate(TouchProcessor touches)
    {
        negTimeout -= Clock.Delta;
        if (leader is not { IsDown: true })
        {
            leader = touches.StartedIn(Area);
            offset = Active && leader is not null ? PanPosition - leader.Position : Vector2.Zero;
        }
        var position = leader is null ? Vector2.Zero : leader.Position + offset;
        var fingersAgree = !touches.BothStartedIn(Area) || (DoublePan && MoveTogether(touches.First, touches.Second));
        Operating = leader is not null && position != PanPosition && fingersAgree;
        PanPosition = position;
        return leader is not null;
    }

    private static Vector2 Heading(ref Vector2 trail, SimTouch finger, float catchUp)
    {
        trail = Vector2.Lerp(trail, finger.Position, catchUp);
        return trail == finger.Position ? Vector2.Zero : Vector2.Normalize(finger.Position - trail);
    }

    private bool MoveTogether(SimTouch first, SimTouch second)
    {
        var startsOver = negTimeout > 0 || first.PressTime == 0 || second.PressTime == 0;
        var catchUp = startsOver ? 1 : Scalar.Clamp01(SmoothingPerSecond * Clock.Delta);
        var agreement = Vector2.Dot(Heading(ref start0, first, catchUp), Heading(ref start1, second, catchUp));
        if (agreement < 0)
            negTimeout = PinchLockSeconds;
        return agreement >= LeastAgreement;
    }
}
