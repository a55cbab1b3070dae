/*
 * Counts the frames within DetectingTime seconds of Init and scores their average rate as a
 * percentage of MaxFps, with no upper cap.
 */
namespace Game.Quality;

/// <summary>Counts frames.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The rate that scores 100.</summary>
    public float MaxFps = 58;

    private float timer;
    private int fpsCounter;

    public override void Init()
    {
        base.Init();
        (timer, fpsCounter) = (DetectingTime, 0);
    }

    /// <summary>
    /// For example, 290 frames in 10 seconds are 29 a second, which scores 50 against 58.
    /// </summary>
    public override float GetResult() => fpsCounter / DetectingTime * 100 / MaxFps;

    protected override void OnFrame()
    {
        if (!IsMeasuring)
            return;
        timer -= Clock.Delta;
        if (timer <= 0)
            EndTesting();
        else
            fpsCounter++;
    }
}
