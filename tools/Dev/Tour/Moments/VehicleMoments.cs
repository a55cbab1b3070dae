/*
 * Puts the vehicle designs on one sheet, then boards a parked taxi, drives it, brakes and gets
 * out. FilmBoarding serves both ways, as the same key is used to get in and out.
 */
using Content.Screens;
using Content.Vehicles;

namespace Dev.Tour;

/// <summary>The vehicles: their models, the ways in and out, and driving them.</summary>
public static class VehicleMoments
{
    [Moment("vehicles-models")]
    private static void Models(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 6, tileWidth: 330, tileHeight: 220);
        foreach (var design in Fleet.All.Concat(RobotCars.Heroes).Append(RobotCars.Enemy))
            sheet.AddModel(design.Model, 45, 220);
    }

    [Moment("vehicles-car")]
    private static void Car(Photographer photo)
    {
        using var game = Driver.InCity();
        var car = game.Park(Fleet.Taxi);
        photo.Take("offer");
        FilmBoarding(photo, game, car, "in", every: 0.2f);
        game.Wait(3.5f);
        game.Hold(KeyTable.Forward, 2);
        photo.Take("driving");
        game.Press(KeyTable.Backward);
        game.Wait(0.4f);
        photo.Take("braking");
        // The brake is held until the speed falls below 5, so that the way out is filmed from a
        // car that has almost stopped.
        game.WaitUntil(() => car.Speed() < 5, seconds: 5);
        game.Release(KeyTable.Backward);
        FilmBoarding(photo, game, car, "out", every: 0.2f);
    }

    /// <summary>Presses the vehicle key, and films what follows from ahead and to the left.</summary>
    private static void FilmBoarding(
        Photographer photo,
        Driver game,
        DrivableVehicle vehicle,
        string name,
        float every,
        float distance = 1
    )
    {
        // Remembered so that the wait ends when the value flips, whichever way that is. The shots
        // start only then, after at most 12 seconds.
        var wasIn = game.Hub.inVehicle;
        game.Tap(KeyTable.Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle != wasIn, seconds: 12);
        using var sheet = photo.Sheet(name, columns: 5, tileWidth: 390, tileHeight: 300);
        // The labels count from that change: ten shots 0.2 seconds apart run from 0.0 s to 1.8 s.
        for (var shot = 0; shot < 10; shot++)
        {
            // Both points are in the vehicle's own space, so the view moves along with it. The
            // distance scales only the camera's place: 2 would put it at (-8.8, 4, -2), aimed at
            // the same spot.
            photo.Look(
                vehicle.Node.ToWorldPoint(new Vector3(-4.4f, 2, -1) * distance),
                vehicle.Node.ToWorldPoint(new(-0.6f, 0.9f, 0.1f)),
                45
            );
            sheet.Add($"{shot * every:0.0} s");
            photo.UseGameCameras();
            game.Wait(every);
        }
    }
}
