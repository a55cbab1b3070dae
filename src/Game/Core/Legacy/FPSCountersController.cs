namespace Game.Core;

/// <summary>Sorts the frames of a stretch of play into normal ones and spikes.</summary>
public sealed class FPSCountersController
{
    private const float Duration = 40;

    /// <summary>How far from the mean, as a share of it, a frame's length still counts as normal.</summary>
    private const float Tolerance = 0.4f;

    public FPSCounter Normal { get; private set; }
    public FPSCounter Spikes { get; private set; }

    /// <summary>A routine for any component to run.</summary>
    [Kept(Because.Offered)]
    public IEnumerable<Wait> Count(Action onDone)
    {
        for (var all = default(FPSCounter); all.Seconds < Duration; )
        {
            yield return Wait.EndOfFrame;
            var frameTime = Clock.UnscaledDelta;
            all = all.With(frameTime);
            var excess = frameTime / all.AverageFrameTime - 1;
            if (excess > Tolerance)
                Spikes = Spikes.With(frameTime);
            else if (excess >= -Tolerance)
                Normal = Normal.With(frameTime);
        }
        onDone();
    }
}
