/*
 * Stages scenes for the player's camera in open and cramped places, and photographs them. Each
 * method tagged as a Moment starts its own game through Driver.InCity, moves the hero by keys,
 * teleports and camera turns, and takes pictures on the way. The methods share no state, but the
 * steps inside one build on each other: a picture shows whatever the keys and turns before it have
 * left.
 */
using Content.City;
using Content.Vehicles;

namespace Dev.Tour;

/// <summary>What the player's camera shows, at its best and where it is cornered.</summary>
public static class CameraMoments
{
    [Moment("camera-on-foot")]
    internal static void OnFoot(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        photo.Take("rest");
        foreach (
            var (name, keys) in new (string, Key[])[]
            {
                ("run", [Key.W]),
                ("sprint", [Key.W, Key.Shift]),
                ("sideways", [Key.D]),
                ("crouch", [Key.C]),
                ("aim", [Key.MouseRight, Key.MouseLeft]),
            }
        )
        {
            // Each pass starts from the same spot, so the distance run for one picture does not
            // carry over into the next.
            game.Teleport(Places.HeroStart);
            game.Press(keys);
            game.Wait(1);
            photo.Take(name);
            // Without this, W and Shift from the sprint would still be down when the sideways step
            // is played.
            game.Release(keys);
            game.Wait(0.5f);
        }
        foreach (var (name, up) in new[] { ("up", 45), ("straight-up", 60), ("straight-down", -170) })
        {
            // The turns add up from picture to picture: 45, then 60 more to 105, then 170 back to
            // -65, unless the camera stops at a limit of its own.
            game.TurnCamera(right: 0, up);
            game.Wait(1);
            photo.Take(name);
        }
    }

    [Moment("camera-cornered")]
    internal static void Cornered(Photographer photo)
    {
        using var game = Driver.InCity();
        game.StandWithBackToWall();
        photo.Take("two-metres");
        game.Hold(Key.S, 0.6f);
        game.Wait(0.5f);
        photo.Take("against-it");
        game.TurnCamera(right: 80);
        game.Wait(1);
        photo.Take("along-it");
        game.StandBeforeFadingTree();
        photo.Take("tree");
        game.StandUnderAwning();
        game.Hold(Key.W, 1);
        photo.Take("under-awning");
        game.TurnCamera(right: 90, up: -25, frames: 30);
        game.Wait(0.5f);
        photo.Take("shop-under-awning");
        game.StandBehindShelter();
        game.TurnCamera(right: 180, up: -20, frames: 40);
        game.Hold(Key.W, 0.8f);
        photo.Take("shelter-roof");
    }

    [Moment("camera-driving")]
    internal static void Driving(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Saloon);
        photo.Take("parked");
        game.Press(Key.W);
        game.Wait(3);
        photo.Take("fast");
        // W is still down from the Press above, so the car turns under power instead of rolling
        // out.
        game.Hold(Key.A, 0.7f);
        photo.Take("turning");
    }

    [Moment("camera-robot")]
    internal static void Robot(Photographer photo)
    {
        using var game = Driver.InCity(robot: true);
        game.Wait(1.2f);
        photo.Take();
    }

    [Moment("camera-flight")]
    internal static void Flight(Photographer photo)
    {
        using var game = Driver.InCity();
        game.TakeOff();
        game.Hold(Key.W, 1);
        photo.Take("cruising");
        game.Press(Key.W, Key.Shift);
        game.Wait(2);
        photo.Take("fast");
    }

    [Moment("camera-under-water")]
    internal static void UnderWater(Photographer photo)
    {
        using var game = Driver.InCity();
        game.SwimOffTheBeach();
        photo.Take("above");
        game.TurnCamera(right: 0, up: 55);
        game.Wait(1);
        photo.Take("below");
    }
}
