namespace Game.Core;

/// <summary>A tally of frames and the time they took.</summary>
public readonly record struct FPSCounter(int Frames, float Seconds)
{
    public float AverageFrameTime => Frames == 0 ? 0 : Seconds / Frames;

    public float FramesPerSecond => Seconds == 0 ? 0 : Frames / Seconds;

    public FPSCounter With(float frameTime) => new(Frames + 1, Seconds + frameTime);
}
