/*
 * Films the vehicles in a city game, apart from the models, which stand in a bare test world. A
 * vehicle is mostly got by Park, which leaves the hero outside, or by Board, and then driven with
 * the keys of KeyTable. FilmBoarding presses the vehicle key and films the change that follows, so
 * the same method serves getting in and getting out, depending on where the hero is when it is
 * called. Ride shares one course between the motorcycle and the bicycle. A key given to Press
 * stays down until Release, while Hold takes a time.
 */
using Content.Screens;
using Content.Vehicles;

namespace Dev.Tour;

/// <summary>The vehicles: their models, the ways in and out, and driving them.</summary>
public static class VehicleMoments
{
    [Moment("vehicles-models")]
    internal static void Models(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 6, tileWidth: 330, tileHeight: 220);
        foreach (var design in Fleet.All.Concat(RobotCars.Heroes).Append(RobotCars.Enemy))
            sheet.AddModel(design.Model, 45, 220);
    }

    [Moment("vehicles-car")]
    internal static void Car(Photographer photo)
    {
        using var game = Driver.InCity();
        var car = game.Park(Fleet.Taxi);
        photo.Take("offer");
        FilmBoarding(photo, game, car, "in", every: 0.2f);
        game.Wait(3.5f);
        game.Hold(KeyTable.Forward, 2);
        photo.Take("driving");
        // Pressed, not held for a set time: the picture has to be taken while the brake is on, and
        // the key is let go once the speed is under 5.
        game.Press(KeyTable.Backward);
        game.Wait(0.4f);
        photo.Take("braking");
        game.WaitUntil(() => car.Speed() < 5, seconds: 5);
        game.Release(KeyTable.Backward);
        FilmBoarding(photo, game, car, "out", every: 0.2f);
    }

    /// <summary>A taxi and a motorcycle side by side: the button names whichever the hero stands nearer, and takes it.</summary>
    [Moment("vehicles-two-offers")]
    internal static void TwoOffers(Photographer photo)
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        // Stands 3.4 to the side of the taxi and turned the same way, both measured in the taxi's
        // own axes.
        var motorcycle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Motorcycle.Template,
            taxi.Node.ToWorldPoint(new(-3.4f, 0, -0.5f)),
            taxi.Node.Rotation
        );
        // About 2.1 from the taxi's origin and 2.7 from the motorcycle's, so the taxi is the
        // nearer. The second spot is about 1 from the motorcycle and 4.4 from the taxi.
        game.Teleport(taxi.Node.ToWorldPoint(new(-1.5f, 0, 1.4f)), taxi.Node.EulerAngles.Y + 150);
        game.Wait(1);
        photo.Take("by-the-taxi");
        game.Teleport(motorcycle.Node.ToWorldPoint(new(-0.9f, 0, -0.4f)), taxi.Node.EulerAngles.Y + 150);
        game.Wait(1);
        photo.Take("by-the-motorcycle");
        game.Tap(KeyTable.Vehicle);
        // The tap only asks for the ride. The picture must wait until the hub reports the hero
        // inside.
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
        game.Wait(1.5f);
        photo.Take("on-the-motorcycle");
    }

    /// <summary>The hero sets off for a taxi's door, and the taxi is taken out of reach before he gets there.</summary>
    [Moment("vehicles-offer-gone")]
    internal static void OfferGone(Photographer photo)
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        game.Tap(KeyTable.Vehicle);
        game.Wait(0.2f);
        photo.Take("walking");
        // Moved 9 along its own heading 0.2 s after the key, while the hero is still on his way to
        // the door.
        taxi.Node.Position += taxi.Node.Forward * 9;
        game.Wait(0.3f);
        photo.Take("gone");
    }

    [Moment("vehicles-seats")]
    internal static void Seats(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        photo.ShowsOverlay = false;
        using var sheet = photo.Sheet(columns: 4, tileWidth: 480, tileHeight: 300);
        // The type is named for Concat so that designs of different kinds can stand in one list.
        foreach (var design in Fleet.Civilian.Concat<VehicleDesign>([Fleet.Police, Fleet.Scrambler, Fleet.Helicopter]))
        {
            var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
                design.Template,
                Driver.OpenRoad.Position,
                Driver.OpenRoad.Rotation
            );
            // Puts the hero in at once, without the walk and the climb that the vehicle key
            // starts, as the picture is about how he sits.
            game.Hub.InstantEnterVehicle(vehicle);
            game.Wait(0.5f);
            photo.Look(vehicle.Node.ToWorldPoint(new(-4.6f, 2.4f, 3.6f)), vehicle.Node.Position + Vector3.Up, 38);
            sheet.Add(design.Title);
            // The hero is taken out before the vehicle is destroyed. Clearing it also frees the
            // spot on the road for the next design.
            game.Hub.PutOnFoot();
            vehicle.DestroyVehicle();
        }
    }

    /// <summary>
    /// The car is still rolling from 2.2 s of driving when the vehicle key is pressed, so the hero
    /// leaves it at speed. The longer distance gives the view room for that.
    /// </summary>
    [Moment("vehicles-jump")]
    internal static void Jump(Photographer photo)
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.SportsCar);
        game.Hold(KeyTable.Forward, 2.2f);
        FilmBoarding(photo, game, car, "", every: 0.14f, distance: 1.4f);
    }

    [Moment("vehicles-motorcycle")]
    internal static void Motorcycle(Photographer photo) => Ride(photo, Fleet.Motorcycle);

    [Moment("vehicles-bicycle")]
    internal static void Bicycle(Photographer photo) => Ride(photo, Fleet.Bicycle);

    [Moment("vehicles-helicopter")]
    internal static void Helicopter(Photographer photo)
    {
        using var game = Driver.InCity();
        var helicopter = game.Park(Fleet.Helicopter);
        FilmBoarding(photo, game, helicopter, "in", every: 0.28f, distance: 1.6f);
        // The climb key is pressed only after this long wait. The call by a tree also leaves over
        // 15 s between sitting down and climbing, so shorten it with care.
        game.Wait(13);
        game.Hold(KeyTable.Climb, 4);
        game.Press(KeyTable.Forward, KeyTable.Fire, KeyTable.Aim);
        game.Wait(1.7f);
        photo.Take("firing");
        // The three keys are let go before the way out is filmed, or they would still be steering
        // and firing during it.
        game.Release(KeyTable.Forward, KeyTable.Fire, KeyTable.Aim);
        FilmBoarding(photo, game, helicopter, "out", every: 0.36f, distance: 1.6f);
    }

    /// <summary>The helicopter called with a tree where it would come down: it lands in the open instead, and rises.</summary>
    [Moment("vehicles-called-by-a-tree")]
    internal static void CalledByATree(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(Driver.TreeNearStart().Position - Vector3.UnitX * 4, yaw: 0);
        game.Wait(1.5f);
        // The call is made by the fourth helper key, and the hero is seated without pressing the
        // vehicle key. The wait for IsDrivingAVehicle therefore covers the whole arrival.
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 10);
        game.Wait(1);
        photo.Take("seated");
        game.Wait(14.5f);
        game.Hold(KeyTable.Climb, 4);
        photo.Take("rising");
    }

    /// <summary>
    /// The helicopter called beside the pine, where the first spot that its body fits would put its tail into the trunk
    /// and its blades into the crown: it comes down clear of both.
    /// </summary>
    [Moment("vehicles-called-beside-a-pine")]
    internal static void CalledBesideAPine(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var pine = Driver.TreeNearStart().Position;
        game.Teleport(pine + new Vector3(6, 0, -2), yaw: 148);
        game.Wait(1.5f);
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 10);
        game.Wait(1);
        // Relies on the wait above having succeeded: the last vehicle is taken to be the
        // helicopter that has just come.
        var copter = game.Hub.LastDrivableVehicle!.Node.Position;
        // The camera stands on the far side of the helicopter from the pine, 12 out and 9 up, and
        // looks at a point midway between the two, so that the gap between them is in the picture.
        photo.Look(
            copter + (copter - pine).Flat.Normalized * 12 + Vector3.Up * 9,
            (copter + pine) / 2 + Vector3.Up * 2
        );
        photo.Take("seated");
    }

    [Moment("vehicles-tank")]
    internal static void Tank(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Tank);
        game.Hold(KeyTable.Forward, 3);
        photo.Take("driving");
        // The mouse is moved over 20 frames and followed by a pause, which gives the turret time
        // to come round before the shot.
        game.MoveMouse(new(-200, 0), frames: 20);
        game.Wait(0.8f);
        game.Tap(KeyTable.Fire);
        game.Wait(0.2f);
        photo.Take("firing");

        // Blown up with the hero living through it: he is thrown out beside the hull, and the camera comes back to him.
        game.Hero.Immortal = true;
        game.Hub.LastDrivableVehicle!.GetVehicleStatus().Die();
        game.Wait(0.1f);
        photo.Take("blown-out");
        game.Wait(1);
        photo.Take("blown-out-later");
    }

    [Moment("vehicles-damage")]
    internal static void Damage(Photographer photo)
    {
        using var game = Driver.InCity();
        var car = game.Park(Fleet.Estate);
        var status = car.GetVehicleStatus();
        // The hero is moved 15 back from the road's standpoint, away from the car that is about to
        // blow up.
        game.Teleport(Driver.OpenRoad.Moved(ahead: -15));
        photo.Look(car.Node.ToWorldPoint(new(-7, 3.5f, 7)), car.Node.Position + Vector3.Up * 2, 50);
        using var sheet = photo.Sheet(columns: 3, tileWidth: 600, tileHeight: 400);
        // A share of full health for the hit, and the seconds until its picture. The first three
        // hits add up to 0.8, and the fourth deals a whole car's health at once, whatever is left.
        // The last two carry no damage and serve to show the wreck 0.6 s and a further 2.5 s
        // later.
        foreach (
            var (share, seconds) in new (float, float)[]
            {
                (0.3f, 2),
                (0.2f, 2),
                (0.3f, 2),
                (1, 0.2f),
                (0, 0.6f),
                (0, 2.5f),
            }
        )
        {
            status.OnHit(DamageType.Bullet, null, share * status.Health.Max, car.Node.Position, Vector3.Forward);
            game.Wait(seconds);
            // Read after the wait, so the label gives the smoke state that the picture shows.
            sheet.Add($"{status.CurrentSmokeState}");
        }
    }

    /// <summary>
    /// Gets on, rides straight, then turns. Forward and left stay pressed through both last
    /// pictures, which show the same lean from the game's camera and from a close one.
    /// </summary>
    private static void Ride(Photographer photo, VehicleDesign design)
    {
        using var game = Driver.InCity();
        var bike = game.Park(design);
        FilmBoarding(photo, game, bike, "on", every: 0.15f);
        game.Wait(3);
        game.Hold(KeyTable.Forward, 1.6f);
        game.Press(KeyTable.Forward, KeyTable.Left);
        game.Wait(0.45f);
        photo.Take("turning");
        photo.Look(bike.Node.ToWorldPoint(new(3, 1.5f, 2)), bike.Node.Position + Vector3.Up, 45);
        photo.Take("side");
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
        // The state before the tap is kept, so the wait below is for a change either way and need
        // not know whether the hero gets in or out.
        var wasIn = game.Hub.inVehicle;
        game.Tap(KeyTable.Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle != wasIn, seconds: 12);
        using var sheet = photo.Sheet(name, columns: 5, tileWidth: 390, tileHeight: 300);
        for (var shot = 0; shot < 10; shot++)
        {
            // Worked out from the vehicle's pose at each shot, so a moving vehicle stays in view.
            // The distance stretches the camera's offset but not the point looked at: 1.4 turns
            // 4.4 to the side into about 6.2.
            photo.Look(
                vehicle.Node.ToWorldPoint(new Vector3(-4.4f, 2, -1) * distance),
                vehicle.Node.ToWorldPoint(new(-0.6f, 0.9f, 0.1f)),
                45
            );
            sheet.Add($"{shot * every:0.0} s");
            // The game gets its own cameras back while time runs. The next turn sets the view
            // again.
            photo.UseGameCameras();
            game.Wait(every);
        }
    }
}
