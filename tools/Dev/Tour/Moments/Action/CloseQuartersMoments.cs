using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Dev.Tour;

/// <summary>Where the camera and the blows meet things at close quarters: walls, passers-by, trunks, hulls and enemies.</summary>
public static class CloseQuartersMoments
{
    /// <summary>How far from the lens the near plane's corners reach, in metres.</summary>
    private const float LensReach = 0.35f;

    [Moment("close-camera")]
    internal static void Camera(Photographer photo)
    {
        using var game = Driver.InCity();
        game.StandWithBackToWall();
        game.Hold(Key.S, 0.6f);
        game.Press(Key.Space);
        game.Wait(0.45f);
        photo.Take("jump-against-wall");
        game.Release(Key.Space);

        game.Teleport(Driver.OpenRoad);
        game.Wait(1.2f);
        var lens = game.Lens;
        game.TurnCamera(right: 0, up: -25);
        game.Wait(0.5f);
        game.PlacePerson(People.Clerk, ahead: lens.Z + 0.9f, right: lens.X - 0.5f).Node.Forward = game.Hero
            .Node
            .Forward;
        game.RunFrames(3);
        photo.Take("passer-by-at-lens");

        game.StandBeforeFadingTree();
        game.TurnCamera(right: -12);
        game.Wait(1);
        photo.Take("trunk-between");
    }

    /// <summary>A passer-by and then an enemy two metres out, between the lens and the hero: a third of the picture.</summary>
    [Moment("close-between")]
    internal static void Between(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(Driver.OpenRoad);
        game.Wait(1.2f);
        var lens = game.Lens;
        game.PlacePerson(People.Clerk, ahead: lens.Z + 2, right: lens.X - 0.4f);
        game.Wait(0.5f);
        photo.Take("passer-by");
        game.PlaceEnemy("Toilet1", ahead: lens.Z + 2.2f, right: lens.X + 0.4f);
        game.Wait(0.3f);
        photo.Take("enemy");
    }

    /// <summary>A helicopter called to the hero's side, while he takes his seat: the camera stays clear of its tail.</summary>
    [Moment("close-heli-call")]
    internal static void CalledHelicopter(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(Driver.OpenRoad);
        game.Wait(1);
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(
            () => game.Hub.LastDrivableVehicle is { } helicopter && game.Hero.Node.IsUnder(helicopter.Node),
            8
        );
        game.Wait(0.8f);
        photo.Take("taking-the-seat");
    }

    /// <summary>
    /// A helicopter called beside one of the park's trees while the player looks round: the camera comes all the way
    /// round the hero to follow it, with the helicopter in the picture on the way.
    /// </summary>
    [Moment("close-heli-park")]
    internal static void HelicopterAmongTrees(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(Driver.TreeNearest(Places.At(Spot.ParkLawn).Position) + Vector3.Right * 2.5f, yaw: 0);
        game.Wait(1);
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 8);
        game.TurnCamera(right: 180, frames: 40);
        game.WaitUntil(() => CameraManager.Instance.CameraTarget == game.Hub.LastDrivableVehicle?.Node, seconds: 8);
        for (var i = 0; i < 5; i++)
        {
            game.Wait(0.1f);
            photo.Take($"coming-round-{i}");
        }
    }

    /// <summary>The tank driven off the park's lawn and turned under the crowns of the trees along its edge.</summary>
    [Moment("close-tank-park")]
    internal static void TankAmongTrees(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Board(Fleet.Tank, Places.At(Spot.ParkLawn));
        game.Hold(KeyTable.Forward, seconds: 4);
        game.Press(KeyTable.Forward, Key.A);
        for (var i = 0; i < 8; i++)
        {
            game.Wait(0.4f);
            photo.Take($"under-the-trees-{i}");
        }
        game.Release(KeyTable.Forward, Key.A);
    }

    /// <summary>
    /// The tank stood beside one of the park's trees, whose crown hangs low all round it, while the player looks round:
    /// every way back meets the leaves, and the camera is pressed in over the hull.
    /// </summary>
    [Moment("close-tank-crown")]
    internal static void TankBesideCrown(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var trunk = Driver.TreeNearest(Places.At(Spot.ParkLawn).Position);
        game.Board(Fleet.Tank, new(trunk + Vector3.Right * 3.5f + Vector3.Up * 0.3f, 180));
        for (var i = 0; i < 6; i++)
        {
            game.TurnCamera(right: 60, frames: 15);
            game.Wait(0.2f);
            photo.Take($"looking-round-{i}");
        }
    }

    /// <summary>Up the wall of a building and onto its roof: the camera follows the hero over the edge.</summary>
    [Moment("close-climb")]
    internal static void Climb(Photographer photo)
    {
        using var game = Driver.InCity();
        var (place, _) = Driver.PlacesBeforeWalls(lowest: 11, highest: 16, away: 2.5f).First();
        game.StandAt(place);
        game.JumpOntoWall();
        game.Press(Key.W);
        game.Wait(1.5f);
        photo.Take("on-the-wall");
        // Near the top the camera, held back from the wall, is well above his feet and looks up the last of it.
        game.WaitUntil(() => game.Camera.Node.Position.Y - game.HeroPosition.Y > 2.1f, seconds: 10);
        game.RunFrames(2);
        photo.Take("near-the-top");
        game.WaitUntil(() => game.HeroPose == "PullUp", seconds: 10);
        game.Wait(0.4f);
        photo.Take("over-the-edge");
        game.Release(Key.W);
        game.Wait(1.5f);
        photo.Take("on-the-roof");
    }

    /// <summary>Enemies pressing round the hero with a car at his back, as the camera swings round among them.</summary>
    [Moment("close-crowd")]
    internal static void Crowd(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Park(Fleet.Saloon);
        game.Teleport(Driver.OpenRoad.Moved(right: -2.2f));
        game.Wait(1.2f);
        for (var i = 0; i < 6; i++)
            game.PlaceEnemy("Toilet1", ahead: -1.2f - i % 3 * 0.8f, right: i / 3 * 1.2f - 0.6f);
        game.StartWaves();
        // The moment the lens comes into one of them.
        game.WaitUntil(
            () =>
                World
                    .FindAll<SkinnedRenderer>()
                    .Exists(skin =>
                        !skin.Node.IsUnder(game.Hero.Node)
                        && skin.PosedBounds.Grown(LensReach).Contains(game.Camera.Node.Position)
                    ),
            seconds: 3
        );
        game.RunFrames(1);
        photo.Take("lens-in-an-enemy");
        game.Hold(Key.S, seconds: 0.8f);
        photo.Take("backing-into-them");
        game.TurnCamera(right: 140, frames: 30);
        photo.Take("turning-among-them");
    }

    [Moment("close-tank")]
    internal static void Tank(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Tank);
        game.TurnCamera(right: 150, up: 40, frames: 20);
        game.Wait(0.6f);
        photo.Take("looking-up");
        game.TurnCamera(right: 0, up: -100, frames: 20);
        game.Wait(0.6f);
        photo.Take("looking-down");
    }

    [Moment("close-tank-wall")]
    internal static void TankAgainstWall(Photographer photo)
    {
        using var game = Driver.InCity();
        var tank = game.Board(Fleet.Tank);
        var start = Places.HeroStart;
        Cast.Ray(
            new Ray(start.Position + Vector3.Up * 2.5f, start.Rotation.Right),
            100,
            Layers.SimpleStaticObject,
            out var wall
        );
        tank.Node.SetPose(
            (wall.Point + wall.Normal * 4.2f) with
            {
                Y = start.Position.Y + 0.3f,
            },
            Quaternion.Looking(wall.Normal.Flat)
        );
        game.Wait(1);
        photo.Take("backed");
        game.TurnCamera(right: 0, up: 30, frames: 20);
        game.Wait(0.3f);
        photo.Take("looking-up");
        game.TurnCamera(right: 120, frames: 30);
        game.Wait(0.3f);
        photo.Take("looking-round");
    }

    /// <summary>Aiming with the back to a wall: the picture looks down at the hero, the crosshair marks the aim above.</summary>
    [Moment("close-aim")]
    internal static void AimAgainstWall(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Lend(WeaponNameList.M4A1);
        game.StandWithBackToWall();
        game.Hold(Key.S, 0.6f);
        game.Wait(0.5f);
        game.Press(Key.MouseRight);
        game.Wait(0.6f);
        photo.Take("backed");
        game.Release(Key.MouseRight);
    }

    /// <summary>
    /// Walking backwards, which takes the camera into what stands behind it: past the square's columns to the fountain
    /// with the view raised, and past a café table into the tree beside it, where there is no room left behind him.
    /// </summary>
    [Moment("close-backing")]
    internal static void Backing(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var square = Places.At(Spot.Fountain).Position;
        var fountain = Driver.NearestSolid(square, box => box.Size is { X: 1.4f, Y: 3 }, out _);
        game.StandAwayFrom(fountain with { Y = square.Y }, away: 9, yaw: 0);
        game.TurnCamera(right: 0, up: 12);
        game.Press(Key.S);
        game.Wait(1.6f);
        photo.Take("by-the-columns");
        game.Wait(1.2f);
        photo.Take("at-the-fountain");
        game.Release(Key.S);

        var table = Driver.NearestSolid(
            Places.HeroStart.Position,
            box => box.Size == new Vector3(0.9f, 0.8f, 0.9f),
            out var top
        );
        game.StandAwayFrom(table, away: 7, yaw: top.Node.Forward.Yaw);
        game.Hold(Key.S, 2.9f);
        photo.Take("against-the-tree");
    }

    /// <summary>The hero with his back to the back wall of a shelter by the kerb, looking away from the street.</summary>
    [Moment("close-shelter")]
    internal static void Shelter(Photographer photo)
    {
        using var game = Driver.InCity();
        game.StandBehindShelter();
        game.Wait(0.3f);
        photo.Take("back-wall-behind");
        game.Press(Key.W, KeyTable.Fire);
        game.Wait(0.8f);
        photo.Take("walking-out-firing");
        game.Release(Key.W, KeyTable.Fire);
    }

    [Moment("close-fight")]
    internal static void Fight(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(1.1f);
        var baton = game.Lend(WeaponNameList.Baton);
        var enemy = game.PlaceSparringEnemy("Toilet1", ahead: -0.5f, right: -1.2f);
        game.Press(Key.MouseLeft);
        game.Wait(2.5f);
        // Looking between the way the hero came and where the enemy stands, to see both.
        game.TurnCamera(right: -60);
        WaitForTheBlow(game, baton);
        photo.Take("baton-beside");
        game.Release(Key.MouseLeft);
    }

    /// <summary>An enemy on each side of the hero, the camera turned to the one on his right: the baton swings at it.</summary>
    [Moment("close-fight-aimed")]
    internal static void Aimed(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(1.1f);
        var baton = game.Lend(WeaponNameList.Baton);
        foreach (var right in new[] { 1.6f, -1.3f })
        {
            game.PlaceSparringEnemy("Toilet1", ahead: 0.4f, right, rooted: true);
        }
        game.TurnCamera(right: 55);
        game.Press(Key.MouseLeft);
        WaitForTheBlow(game, baton);
        photo.Take("baton-at-the-one-looked-at");
        game.Wait(1.2f);
        photo.Take("after-a-few-blows");
        game.Release(Key.MouseLeft);
    }

    /// <summary>Waits until the weapon strikes, and a moment more for the blow to show.</summary>
    private static void WaitForTheBlow(Driver game, Weapon weapon)
    {
        var struck = false;
        weapon.PerformAttackEvent += _ => struck = true;
        game.WaitUntil(() => struck, seconds: 2);
        game.Wait(0.15f);
    }

    /// <summary>A tap at the hero's side, the crosshair on the spout that it holds out towards him: the pistol hits it.</summary>
    [Moment("close-shot")]
    internal static void Shot(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        TargetManager.Instance.UseAutoAim = false;
        game.Wait(1.1f);
        game.Lend(WeaponNameList.Varrin);
        var tap = game.PlaceSparringEnemy("Toilet3", ahead: 1.6f, right: 1.2f, rooted: true);
        game.Wait(0.5f);
        game.LookAt(tap.Node.ToWorldPoint(new(0, 1.5f, 0.8f)));
        photo.Take("aim-at-spout");
        game.Hold(Key.MouseLeft, seconds: 0.05f);
        game.Wait(0.25f);
        photo.Take("spout-shot");
    }
}
