namespace Game.Inputs.Touches;

/// <summary>One finger, followed from the frame it lands to the frame after it lifts.</summary>
public sealed class SimTouch
{
    /// <summary>Pixels that it must have gone since it last moved to count as moving again.</summary>
    private const float MoveThreshold = 0.5f;

    private Vector2 lastPosition;

    public enum TouchStatus
    {
        Invalid,
        Start,
        Stationary,
        Moving,
        End,
    }

    public TouchStatus Status { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 StartPosition { get; private set; }

    public Vector2 DeltaPosition { get; private set; }

    public float PressTime { get; private set; }

    public bool IsDown => Status is not (TouchStatus.Invalid or TouchStatus.End);

    /// <param name="pixel">Where the finger is in this frame; null if it is off the screen.</param>
    public void Scan(Vector2? pixel)
    {
        if (pixel is not { } position)
            Status = IsDown ? TouchStatus.End : TouchStatus.Invalid;
        else if (!IsDown)
        {
            Position = StartPosition = lastPosition = position;
            (DeltaPosition, PressTime, Status) = (Vector2.Zero, 0, TouchStatus.Start);
        }
        else
            Follow(position);
    }

    private void Follow(Vector2 position)
    {
        (Position, DeltaPosition) = (position, position - lastPosition);
        Status = DeltaPosition.Length() > MoveThreshold ? TouchStatus.Moving : TouchStatus.Stationary;
        if (Status == TouchStatus.Moving)
            lastPosition = position;
        PressTime += Clock.Delta;
    }
}
