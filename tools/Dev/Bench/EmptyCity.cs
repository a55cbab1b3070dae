using System.Diagnostics;
using Content.City;
using Desktop;

namespace Dev.Bench;

/// <summary>
/// The city with nobody in it, as its streets are seen at quality High: what is left of the budgets is the crowd's.
/// Measured in a process of its own, since the busy street makes the same city ahead.
/// </summary>
internal static class EmptyCity
{
    private const float EyeHeight = 2.5f;
    private const float WalkingSpeed = 5;
    private const float SecondsEachWay = 10;
    private const float DrawnSeconds = 20;
    private const int FirstPictures = 60;

    /// <returns>The seconds that building the city took, and then the pictures a second of walking its street.</returns>
    public static (double BuildSeconds, double FramesPerSecond) Measure()
    {
        using var window = new Window(isHidden: true);
        using var world = new TestWorld();
        QualityManager.ChangeQuality(QualityLvls.High, setNow: false);
        var buildSeconds = Clock
            .Measure(() =>
            {
                world.Add().AddCity();
                world.RunFrames();
            })
            .TotalSeconds;
        var camera = world
            .Add("Eye")
            .Add(new Camera { Mask = ~(Layers.MiniMap | Layers.FarCity), FarClip = QualityManager.FarClipPlane });
        var (frames, seconds, lastFrame) = (-FirstPictures, 0f, Clock.FixedFrame);
        while (seconds < DrawnSeconds)
        {
            Walk(camera.Node, Clock.Time);
            var start = Stopwatch.GetTimestamp();
            world.World.RunFrame(lastFrame);
            window.Show();
            lastFrame = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (++frames > 0)
                seconds += lastFrame;
        }
        return (buildSeconds, frames / seconds);
    }

    /// <summary>Up and down the busy street's own road, at a walk.</summary>
    private static void Walk(Node eye, float time)
    {
        var (leg, along) = (Math.DivRem((int)(time / SecondsEachWay), 2).Remainder, time % SecondsEachWay);
        var road = Driver.OpenRoad.Moved(up: EyeHeight);
        var place =
            leg == 0
                ? road.Moved(ahead: along * WalkingSpeed)
                : road.Moved(ahead: (SecondsEachWay - along) * WalkingSpeed, turn: 180);
        eye.Position = place.Position;
        eye.Rotation = place.Rotation;
    }
}
