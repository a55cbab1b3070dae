namespace Tests.Play;

// Along the city's building fronts, where the hero walks and fights with a wall at his side or at his back.
public sealed partial class CameraSweepTests
{
    /// <summary>Behind a hero who walks along a front, the lens keeps at least so far from his head, in metres.</summary>
    private const float KeptBack = 2.5f;

    /// <summary>In degrees: the view looks down no further than this while he walks with the player's own pitch.</summary>
    private const float SteepestAlongFront = 20;

    /// <summary>
    /// Walking along a front, with the wall at either side, past where the next building stands back: the look point
    /// beside his head comes out past the front's line there, and the way back from it ran into the end of the front he
    /// had just passed. The camera came down onto his head, rose over it and looked steeply down at the pavement, with
    /// the crosshair on the ground. It keeps behind him, at the player's pitch, and the usual checks hold.
    /// </summary>
    [Theory]
    [InlineData(-90)]
    [InlineData(90)]
    public void Walking_along_a_building_front_the_camera_keeps_behind_the_hero(float turn)
    {
        using var game = Driver.InCity(unhurt: true);
        var (front, _) = Driver.PlacesBeforeWalls(lowest: 4, highest: 60, away: 0.7f).First();
        game.Teleport(front.Moved(turn: turn));
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        game.Wait(1.2f);

        var faults = new List<string>();
        void Check()
        {
            var (back, pitch) = ((game.Lens with { Y = 0 }).Length(), game.CameraPitch);
            if (faults.Count < 5 && (back < KeptBack || pitch > SteepestAlongFront))
                faults.Add(
                    $"{Clock.FrameCount}: the lens {back:0.00} m from him at {game.Lens}, looking {pitch:0}° down"
                );
        }
        Watch(
            game,
            "walking along a front",
            () =>
            {
                game.AfterFrame += Check;
                game.Hold(Key.W, seconds: 3);
            }
        );
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
