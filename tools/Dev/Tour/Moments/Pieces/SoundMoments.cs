using Content.Screens;
using Content.Sounds;
using Content.Vehicles;

namespace Dev.Tour;

internal static class SoundMoments
{
    [Moment("sound-library")]
    internal static void Library(Photographer photo) => Parallel.ForEach(SoundLibrary.All, photo.Record);

    [Moment("sound-radio")]
    internal static void Radio(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Saloon);
        photo.Record(
            "mix",
            () =>
            {
                for (var station = 1; station <= RadioStations.OfThisRun.Count; station++)
                {
                    game.Wait(2);
                    var aside = game.HeroPosition + new Vector3(20, 0, 10);
                    PointSoundManager.Instance!.PlaySoundAtPoint(aside, TypeOfSound.Explosion);
                    game.Wait(2);
                    photo.Take($"{station}");
                    game.Tap(KeyTable.NextStation);
                }
            }
        );
    }

    /// <summary>A walk, a take-off, a hover, a flight and a landing, to hear the steps give way to the wind and back.</summary>
    [Moment("sound-flight")]
    internal static void Flight(Photographer photo)
    {
        using var game = Driver.InCity();
        game.StandAt(Content.City.Places.At(Content.City.Spot.PierEnd));
        game.GrantFlight();
        photo.Record(
            "mix",
            () =>
            {
                game.Hold(KeyTable.Forward, 2);
                game.Tap(KeyTable.Fly);
                game.Wait(2);
                game.Hold(KeyTable.Forward, 3);
                game.Hero.ResetMoveState();
                game.Motor.Reset();
                game.Wait(1.5f);
                game.Hold(KeyTable.Forward, 2);
            }
        );
        photo.Take("landed");
    }

    /// <summary>
    /// A car, a motorcycle and a helicopter, each driven a little and left, with a quiet spell after each: an engine
    /// that runs on after its rider has gone is heard in the spells.
    /// </summary>
    [Moment("sound-ride")]
    internal static void Ride(Photographer photo)
    {
        using var game = Driver.InCity();
        VehicleDesign[] rides = [Fleet.Saloon, Fleet.Motorcycle, Fleet.Helicopter];
        photo.Record(
            "mix",
            () =>
            {
                foreach (var design in rides)
                {
                    game.Board(design);
                    game.Hold(design == Fleet.Helicopter ? KeyTable.Climb : KeyTable.Forward, 3);
                    if (design == Fleet.Helicopter)
                        game.Hold(KeyTable.Descend, 4);
                    game.GetOut();
                    game.Wait(4);
                }
            }
        );
    }
}
