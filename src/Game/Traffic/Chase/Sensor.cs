namespace Game.Traffic;

/// <summary>The boxes ahead of a chasing vehicle: three across its width, and one beside it on either hand.</summary>
public enum Sensor
{
    Front,
    Right,
    Left,
    RightBlocking,
    LeftBlocking,
}
