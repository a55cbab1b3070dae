/*
 * Plays the hero's ways of moving and lays the pictures out as strips on a contact sheet. Each
 * method opens a Film, which starts the game and the sheet together, and then mixes two kinds of
 * step: film.Hold plays keys and adds tiles, while calls on film.Game set the scene or pass time
 * unfilmed. Disposing of the Film closes both. The sheet is eight tiles wide, and the frame counts
 * of each method add up to whole rows.
 */
using Content.City;
using Content.Screens;

namespace Dev.Tour;

/// <summary>The hero's ways of moving, played by keys in the city and filmed as strips.</summary>
internal static class MovingMoments
{
    [Moment("moving-run")]
    internal static void Running(Photographer photo)
    {
        using var film = new Film(photo);
        film.Game.StandAt(Places.HeroStart);
        // Four frames over 0.7 seconds put a tile every 0.175 seconds. The seven calls here add 4,
        // 1, 11, 4, 4, 4 and 4 tiles, 32 in all, or four rows.
        film.Hold([KeyTable.Forward], 0.7f, frames: 4);
        film.Hold([KeyTable.Forward, KeyTable.Jump], 0.1f, frames: 1);
        film.Hold([], 1.7f, frames: 11);
        film.Hold([KeyTable.Sprint], 0.8f, frames: 4);
        film.Hold([KeyTable.Crouch, KeyTable.Backward], 1, frames: 4);
        film.Game.Lend(WeaponNameList.Varrin);
        film.Hold([KeyTable.Aim, KeyTable.Right], 0.9f, frames: 4);
        film.Hold([KeyTable.Aim, KeyTable.Backward], 0.9f, frames: 4);
    }

    [Moment("moving-vault")]
    internal static void Vaulting(Photographer photo)
    {
        using var film = new Film(photo);
        // A low wall from 1.6 metres away, then a higher one from close by and from further back.
        // Each pass adds 1 and 7 tiles, so each vault has a row to itself.
        foreach (
            var (lowest, highest, away) in ((float, float, float)[])
                [(0.7f, 0.95f, 1.6f), (1.1f, 1.4f, 0.6f), (1.1f, 1.4f, 2.5f)]
        )
        {
            film.Game.StandAt(Driver.PlacesBeforeWalls(lowest, highest, away).First().Place);
            film.Hold([KeyTable.Jump], 0.1f, frames: 1);
            // No keys are held here: the short tap of the jump key above has to carry him through
            // the whole move.
            film.Hold([], 0.75f, frames: 7);
        }
    }

    [Moment("moving-wall")]
    internal static void Climbing(Photographer photo)
    {
        using var film = new Film(photo);
        var (place, top) = Driver.PlacesBeforeWalls(11, 16, away: 2.5f).First();
        film.Game.StandAt(place);
        film.Hold([KeyTable.Forward, KeyTable.Jump], 0.1f, frames: 1);
        film.Hold([KeyTable.Forward], 1.2f, frames: 5);
        film.Hold([], 0.6f, frames: 2);
        film.Hold([KeyTable.Right], 0.6f, frames: 2);
        film.Hold([KeyTable.Left], 0.6f, frames: 2);
        film.Hold([KeyTable.Backward], 0.6f, frames: 2);
        film.Hold([KeyTable.Jump], 0.1f, frames: 1);
        film.Hold([], 0.9f, frames: 9);

        // Starts the climb again from the same place, this time unfilmed up to the edge, so that
        // the last row shows just the pull-up.
        film.Game.StandAt(place);
        film.Game.Hold([KeyTable.Forward, KeyTable.Jump], 0.1f);
        film.Game.Press(KeyTable.Forward);
        film.Game.WaitUntil(() => film.Game.HeroPose == "PullUp", seconds: 10);
        // The empty key list still lets go of the Forward pressed above, because Hold releases
        // that key first.
        film.Hold([], 0.6f, frames: 8);
    }

    [Moment("moving-rope")]
    internal static void Swinging(Photographer photo)
    {
        using var film = new Film(photo) { FromTheSide = false };
        var (place, top) = Driver.PlacesBeforeWalls(25, 70, away: 30).First();
        film.Game.StandAt(place);
        // The wall is 30 metres ahead and at least 25 high, so a point 16 metres up lies on its
        // face and gives the rope something to meet.
        film.Game.LookAt(place.Moved(up: 16, ahead: 30).Position);
        film.Hold([KeyTable.Rope], 0.1f, frames: 1);
        film.Hold([], 2.8f, frames: 15);
        film.Game.StandAt(Places.At(Spot.PierEnd));
        film.Game.LookAlong(Places.At(Spot.PierEnd).Yaw, pitch: -25);
        film.Hold([KeyTable.Rope], 0.1f, frames: 1);
        film.Hold([], 1, frames: 7);
    }

    [Moment("moving-yank")]
    internal static void Yanking(Photographer photo)
    {
        using var film = new Film(photo) { FromTheSide = false };
        film.Game.AimAtPerson();
        film.Hold([KeyTable.Rope], 0.1f, frames: 1);
        film.Hold([], 2.2f, frames: 15);
        film.Game.AimAtParkedCar();
        film.Hold([KeyTable.Rope], 0.1f, frames: 1);
        film.Hold([], 1.4f, frames: 7);
    }

    [Moment("moving-robot")]
    internal static void AsARobot(Photographer photo)
    {
        using var film = new Film(photo, robot: true);
        film.Game.StandAt(Driver.PlacesBeforeWalls(11, 16, away: 9).First().Place);
        film.Hold([KeyTable.Forward], 1.1f, frames: 3);
        film.Hold([KeyTable.Forward, KeyTable.Jump], 0.1f, frames: 1);
        film.Hold([KeyTable.Forward], 1.5f, frames: 4);
    }

    [Moment("moving-sky")]
    internal static void GlidingAndFlying(Photographer photo)
    {
        using var film = new Film(photo) { FromTheSide = false };
        film.Game.StandAt(Places.HeroStart);
        film.Game.Teleport(Places.SkyStart);
        film.Hold([], 2.6f, frames: 6);
        // The landing is waited for unfilmed, as the fall may outlast the 2.6 seconds above; the
        // next six tiles then start from the touchdown.
        film.Game.WaitUntil(() => film.Game.Motor.AnimOnGround, seconds: 3);
        film.Hold([], 1.2f, frames: 6);
        film.Game.GrantFlight();
        film.Hold([KeyTable.Fly], 0.1f, frames: 1);
        film.Game.LookAlong(Places.HeroStart.Yaw, pitch: -25);
        film.Hold([KeyTable.Forward], 1.5f, frames: 3);
        film.Hold([KeyTable.Right], 0.8f, frames: 2);
        film.Hold([KeyTable.Sprint], 1.2f, frames: 4);
        film.Hold([], 1, frames: 2);
    }

    [Moment("moving-swim")]
    internal static void Swimming(Photographer photo)
    {
        using var film = new Film(photo) { FromTheSide = false };
        film.Game.StandAt(Places.At(Spot.Quay).Moved(turn: 180));
        film.Game.Press(KeyTable.Forward);
        // He walks until the ground is gone from under him, so the strip starts as he leaves the
        // quay.
        film.Game.WaitUntil(() => !film.Game.Motor.AnimOnGround, seconds: 10);
        film.Hold([KeyTable.Forward], 2.5f, frames: 10);
        film.Hold([], 1.5f, frames: 2);
        film.Game.LookAlong(Places.At(Spot.Quay).Yaw, pitch: 15);
        // Two tiles for three seconds skim over this stretch; the next call films the same stroke
        // closely, at a tile every 0.25 seconds.
        film.Hold([KeyTable.Forward], 3, frames: 2);
        film.Hold([KeyTable.Forward], 2.5f, frames: 10);
    }

    /// <summary>
    /// Owns the game and the sheet and disposes of both; the photographer belongs to the caller and
    /// is only used.
    /// </summary>
    private sealed class Film(Photographer photo, bool robot = false) : IDisposable
    {
        private readonly ContactSheet sheet = photo.Sheet(columns: 8, tileWidth: 250, tileHeight: 280);

        public Driver Game { get; } = Driver.InCity(robot: robot);

        /// <summary>Otherwise through the game's own camera.</summary>
        public bool FromTheSide { get; init; } = true;

        /// <summary>
        /// Holds the keys down for the given time, split evenly between the frames, with a tile at
        /// the end of each part. With zero frames no time would pass, and the keys would be pressed
        /// and let go at once.
        /// </summary>
        public void Hold(Key[] keys, float seconds, int frames)
        {
            // A scene may have left Forward down through Game.Press, outside this method's own
            // release at the end; letting go here keeps it out of steps that do not list it.
            Game.Release(KeyTable.Forward);
            Game.Press(keys);
            photo.ShowsOverlay = false;
            for (var frame = 0; frame < frames; frame++)
            {
                Game.Wait(seconds / frames);
                var chest = Game.HeroPosition + Vector3.Up * 1.1f;
                // Worked out anew for each frame, so the view travels with him: 4 metres to his
                // right, 1.2 above the chest and 1.3 behind. Only his yaw turns the offset, so it
                // stays level when his body tilts.
                if (FromTheSide)
                    photo.Look(
                        chest + Quaternion.Euler(0, Game.Hero.Node.Forward.Yaw, 0) * new Vector3(4, 1.2f, -1.3f),
                        chest,
                        50
                    );
                // The pose's name goes in with the tile, so a strip also tells which animation
                // state was playing.
                sheet.Add(Game.HeroPose);
            }
            Game.Release(keys);
        }

        public void Dispose()
        {
            // The sheet is closed first, while the game it was filmed from is still there.
            sheet.Dispose();
            Game.Dispose();
        }
    }
}
