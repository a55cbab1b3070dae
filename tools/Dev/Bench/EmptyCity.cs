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
        return (buildSeconds, BenchCommand.Draw(window, () => Walk(camera.Node, Clock.Time)).FramesPerSecond);
    }

    /// <summary>Up and down the busy street's own road, at a walk.</summary>
    private static void Walk(Node eye, float time)
    {
        var (isGoingOut, along) = ((int)(time / SecondsEachWay) % 2 == 0, time % SecondsEachWay);
        var road = Driver.OpenRoad.Moved(up: EyeHeight);
        var place = isGoingOut
            ? road.Moved(ahead: along * WalkingSpeed)
            : road.Moved(ahead: (SecondsEachWay - along) * WalkingSpeed, turn: 180);
        eye.Position = place.Position;
        eye.Rotation = place.Rotation;
    }
}
