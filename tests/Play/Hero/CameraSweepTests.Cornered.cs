using Content.Screens;

namespace Tests.Play;

// With no room behind the hero: backed into a wall or a shelter's back panel, or turned round towards a front.
public sealed partial class CameraSweepTests
{
    /// <summary>In degrees: how far the crosshair's pitch may stray from where the mouse put it.</summary>
    private const float AimSlack = 3;

    /// <summary>How far from the middle of the picture the crosshair may be drawn, as a share of its width or height.</summary>
    private const float CrosshairWithin = 0.32f;

    /// <summary>
    /// The lens once came down over his head looking steeply at the kerb, with the crosshair dragged down along with
    /// it: shots went into the ground and a mouse move up did not raise the aim. The player's pitch wins: the crosshair
    /// stays where he aims, a move of the mouse up or down moves it, and the lens goes over his shoulder instead, with
    /// some of him in the picture and out of his head.
    /// </summary>
    [Theory]
    [InlineData("backed into a wall")]
    [InlineData("backed into a shelter with an enemy at its side")]
    [InlineData("turned round towards a front")]
    public void With_no_room_behind_the_hero_the_crosshair_keeps_the_players_pitch(string corner)
    {
        using var game = Driver.InCity(unhurt: true);
        var play = Corner(game, corner);
        var chosen = game.AimPitch;
        var (faults, turning) = (new List<string>(), false);
        void Check()
        {
            if (turning)
                return;
            var drawn = game.Camera.WorldToViewport(game.Aim.At(20));
            var off = MathF.Max(MathF.Abs(drawn.X - 0.5f), MathF.Abs(drawn.Y - 0.5f));
            if (faults.Count < 5 && (MathF.Abs(game.AimPitch - chosen) > AimSlack || off > CrosshairWithin))
                faults.Add(
                    $"{Clock.FrameCount}: aiming {game.AimPitch:0}° down where the mouse put it at {chosen:0}°, "
                        + $"the picture {game.CameraPitch:0}° down with the crosshair at {drawn}, lens at {game.Lens}"
                );
        }
        Watch(
            game,
            corner,
            () =>
            {
                game.AfterFrame += Check;
                play();
                foreach (var up in (ReadOnlySpan<float>)[-15, 15])
                {
                    turning = true;
                    game.TurnCamera(right: 0, up: up, frames: 10);
                    game.Wait(0.1f);
                    (chosen, turning) = (chosen - up, false);
                    game.Wait(0.3f);
                }
            }
        );
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Stands the hero where he will be cornered, and gives what takes him there.</summary>
    private static Action Corner(Driver game, string corner)
    {
        switch (corner)
        {
            case "backed into a wall":
                game.StandWithBackToWall();
                return () => game.Hold(Key.S, seconds: 1.2f);
            case "backed into a shelter with an enemy at its side":
                game.StandBehindShelter();
                game.Hold(Key.W, seconds: 1.2f);
                game.PlaceEnemy("Toilet1", ahead: -0.5f, right: 2.5f);
                return () => game.Hold(Key.S, seconds: 1.5f);
            default:
                var (front, _) = Driver.PlacesBeforeWalls(lowest: 4, highest: 60, away: 0.7f).First();
                game.Teleport(front);
                CameraManager.Instance.GetCurrentCameraMode().Reset();
                game.Wait(1.2f);
                game.Hold(Key.W, seconds: 0.5f);
                return () =>
                {
                    game.TurnCamera(right: 170, frames: 40);
                    game.Hold([Key.S, KeyTable.Fire], seconds: 1);
                };
        }
    }
}
