/*
 * Films traffic in the running city: a busy crossing over time, the theft of a vehicle, and a
 * police driver getting out. The last two start a fresh game per case, wait for the action to
 * begin and hand over to Film, which fixes the camera beside the vehicle and adds eight pictures
 * at even intervals. The overlay is switched off on the photographer before the filming.
 */
using Content.Screens;
using Content.Traffic;
using Content.Vehicles;

namespace Dev.Tour;

public static class TrafficMoments
{
    [Moment("traffic-street")]
    internal static void Street(Photographer photo)
    {
        using var game = Driver.InCity(busy: true);
        game.Wait(2);
        photo.Take("arrival");
        QualityManager.SetLimits(20, 20);
        game.StandAtCrossing();
        photo.ShowsOverlay = false;
        photo.Look(Driver.BusyCrossing + new Vector3(-5, 11, -27), Driver.BusyCrossing);
        using var sheet = photo.Sheet("crossing", columns: 2, tileWidth: 800, tileHeight: 450);
        // Waits before each picture, so the labels read 9, 18, 27 and 36 s after the sheet was
        // begun.
        for (var picture = 1; picture <= 4; picture++)
        {
            game.Wait(9);
            sheet.Add($"{picture * 9} s");
        }
    }

    [Moment("traffic-theft")]
    internal static void Theft(Photographer photo)
    {
        photo.ShowsOverlay = false;
        foreach (var (design, pause) in new (VehicleDesign, float)[] { (Fleet.Taxi, 0.4f), (Fleet.Scrambler, 0.25f) })
        {
            using var game = Driver.InCity();
            var vehicle = game.StopTrafficCarBesideHero(design);
            game.Tap(KeyTable.Vehicle);
            // Filming starts once the hero counts as being in the vehicle, so the strip shows what
            // follows that instant.
            game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
            Film(photo, game, vehicle, design.Title, pause);
        }
    }

    [Moment("traffic-police")]
    internal static void Police(Photographer photo)
    {
        photo.ShowsOverlay = false;
        foreach (var isShot in new[] { false, true })
        {
            using var game = Driver.InCity();
            game.StandAtCrossing();
            var car = game.SendVehicle(
                Fleet.Police,
                Driver.BusyCrossing + Vector3.Forward * 50,
                Vector3.Back,
                Chauffeurs.Police
            );
            game.Wait(1);
            // In the second round the driver is killed after a second on the road, so that the
            // same wait below catches a dead driver's exit instead of an officer's.
            if (isShot)
                car.CurrentDriver!.Die();
            // The pattern fails quietly while ComputerDriver is null or of another type, so the
            // wait simply goes on.
            game.WaitUntil(() => car.ComputerDriver is Autopilot { DriverExit: true }, seconds: 20);
            Film(photo, game, car, isShot ? "shot" : "officer", isShot ? 0.3f : 0.45f);
        }
    }

    private static void Film(Photographer photo, Driver game, DrivableVehicle vehicle, string name, float pause)
    {
        // Both points are taken from the vehicle's own coordinates once. The camera does not
        // follow if the vehicle moves afterwards.
        photo.Look(vehicle.Node.ToWorldPoint(new(-5.2f, 2, -1.2f)), vehicle.Node.ToWorldPoint(new(-1, 0.8f, -0.3f)));
        using var sheet = photo.Sheet(name, columns: 4, tileWidth: 480, tileHeight: 320);
        for (var picture = 0; picture < 8; picture++)
        {
            // The picture comes before the wait, so the strip begins at 0.0 s and, with a pause of
            // 0.4, ends at 2.8 s.
            sheet.Add($"{picture * pause:F1} s");
            game.Wait(pause);
        }
    }
}
