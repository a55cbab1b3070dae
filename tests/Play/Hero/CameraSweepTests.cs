using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

/// <summary>
/// Plays the moments in which a camera tends to end up in something, and checks every frame that the lens is in no
/// solid or visible thing and that the hero, or what he drives, is in the picture.
/// </summary>
public sealed partial class CameraSweepTests
{
    /// <summary>How far below the top of the hero's body the middle of his head is, and how far his hair reaches out from it.</summary>
    private const float HeadBelowCrown = 0.3f;
    private const float HairReach = 0.7f;

    /// <summary>A lens nearer the middle of his head than this has no room behind him.</summary>
    private const float CorneredWithin = 2;

    /// <summary>How far his head reaches out from its middle, hair left aside.</summary>
    private const float HeadRadius = 0.2f;

    /// <summary>How deep a thing must reach into the near plane to show, in metres.</summary>
    private const float Touch = 0.005f;

    /// <summary>Below this alpha a faded thing is no longer seen, and above the other it still hides what is behind it.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Nearer than this to a vehicle's box, its hull fills the picture.</summary>
    private const float HullClearance = 0.9f;
    private const float Opaque = 0.9f;

    /// <summary>How far above and below its hub a rotor's blades and the near plane's corners reach, in metres.</summary>
    private const float BladeReach = 0.3f;

    /// <summary>A followed thing that covers more of the picture than this hides what it drives or fights at.</summary>
    private const float MostOfPicture = 0.5f;

    [Fact]
    public void On_foot_the_lens_stays_out_of_walls_people_trees_and_the_hero_himself()
    {
        using var game = Driver.InCity(unhurt: true);

        game.StandWithBackToWall();
        Watch(game, "jumping with the back to a wall", () => game.Hold(Key.Space, seconds: 1.5f));
        Watch(game, "turning round by a wall", () => game.TurnCamera(right: 180, up: 30, frames: 30));

        game.StandWithBackToWall();
        game.Hold(Key.S, 0.6f);
        Watch(game, "jumping backed into a wall", () => game.Hold(Key.Space, seconds: 1.5f));

        game.Teleport(Driver.OpenRoad);
        game.Wait(1.2f);
        game.TurnCamera(right: 0, up: -70);
        Watch(game, "jumping while looking down", () => game.Hold(Key.Space, seconds: 1.5f));

        game.StandBeforeFadingTree();
        Watch(game, "walking past a tree", () => game.Hold(Key.W, seconds: 1.5f));

        game.StandBehindShelter();
        Watch(game, "backed against a shelter", () => game.Hold(Key.S, seconds: 1));

        game.Teleport(Driver.OpenRoad);
        game.Wait(1.2f);
        var lens = game.Lens;
        game.PlacePerson(People.Clerk, ahead: lens.Z, right: lens.X);
        game.PlacePerson(People.Clerk, ahead: lens.Z / 2, right: lens.X / 2);
        Watch(game, "people behind the hero", () => game.Wait(1.5f));
        Watch(game, "turning among people", () => game.TurnCamera(right: 120, frames: 40));

        // A lamp post, which the camera passes rather than jump at, a hand's breadth before the lens and swung past.
        var post = World
            .FindAll<PseudoDynamicObject>()
            .Select(prop => prop.Node)
            .Where(node => node.Name == PropKind.Lamp.Name)
            .MinBy(node => Vector3.Distance(node.Position, game.HeroPosition))!;
        // Twice: first by the camera still turned to the people, then by the one that has come round behind him.
        for (var settle = 0; settle < 2; settle++)
        {
            var behind = game.Camera.Node.Position - game.HeroPosition;
            game.Teleport(post.Position - behind.Flat - game.Camera.Node.Forward.Flat.Normalized * 0.12f);
            CameraManager.Instance.GetCurrentCameraMode().Reset();
            game.Wait(1.2f);
        }
        Watch(game, "with a lamp post before the lens", () => game.Wait(0.5f));
        Watch(game, "swinging past a lamp post", () => game.TurnCamera(right: 60, frames: 30));

        // A rim halfway back whose top the line to his head clears and the line to his waist does not.
        game.Teleport(Driver.OpenRoad.Moved(ahead: 20));
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        game.Wait(1.2f);
        var (eye, feet) = (game.Camera.Node.Position, game.HeroPosition);
        var top = (eye.Y + feet.Y + 1) / 2 + 0.2f;
        var rim = game.Add("Rim", Vector3.Lerp(eye, feet, 0.5f) with { Y = (top + feet.Y) / 2 });
        rim.Layer = Layers.SimpleStaticObject;
        rim.Forward = game.Hero.Node.Forward;
        rim.Add(new BoxCollider { Size = new(6, top - feet.Y, 0.3f) });
        Watch(game, "behind a rim that hides his waist", () => game.Wait(1.5f));
        Watch(game, "walking on from the rim", () => game.Hold(Key.W, seconds: 1));
    }

    /// <summary>
    /// A shop's awning and a shelter's roof hang at the height the lens keeps behind the hero: walking, fighting or
    /// backing along the pavement under them, the lens would look out from inside the cloth.
    /// </summary>
    [Fact]
    public void Under_awnings_and_shelter_roofs_the_lens_stays_out_of_them()
    {
        using var game = Driver.InCity(unhurt: true);
        game.StandUnderAwning();
        Watch(game, "standing under an awning", () => game.Wait(0.5f));
        Watch(game, "turning to the shop under its awning", () => game.TurnCamera(right: 90, up: -25, frames: 30));
        game.StandUnderAwning();
        Watch(game, "backing along it", () => game.Hold(Key.S, seconds: 1.5f));

        game.StandUnderAwning();
        Watch(game, "walking along the shop front", () => game.Hold(Key.W, seconds: 4));
        game.StandUnderAwning();
        Watch(game, "turning right round under it", () => game.TurnCamera(right: 270, frames: 80));

        game.StandBehindShelter();
        Watch(game, "turning under a shelter's roof", () => game.TurnCamera(right: 180, up: -20, frames: 40));
        game.StandBehindShelter();
        Watch(game, "walking out from under it firing", () => game.Hold([Key.W, KeyTable.Fire], seconds: 1.5f));
    }

    /// <summary>
    /// Walking backwards takes the camera into whatever stands behind it: the lens stops before anything it could sit
    /// inside, however low or narrow, and keeps out of the hero's head where there is no room left.
    /// </summary>
    [Fact]
    public void Walking_backwards_the_lens_stops_before_what_it_could_sit_inside()
    {
        using var game = Driver.InCity(unhurt: true);
        var square = Places.At(Spot.Fountain).Position;
        var fountain = Driver.NearestSolid(square, box => box.Size is { X: 1.4f, Y: 3 }, out _);
        game.StandAwayFrom(fountain with { Y = square.Y }, away: 9, yaw: 0);
        game.TurnCamera(right: 0, up: 12);
        Watch(game, "past the square's columns into the fountain", () => game.Hold(Key.S, seconds: 3));

        var table = Driver.NearestSolid(
            Places.HeroStart.Position,
            box => box.Size == new Vector3(0.9f, 0.8f, 0.9f),
            out var top
        );
        game.StandAwayFrom(table, away: 7, yaw: top.Node.Forward.Yaw);
        Watch(game, "past a café table into a tree", () => game.Hold(Key.S, seconds: 3));

        var taxi = game.Park(Fleet.Taxi);
        game.StandAwayFrom(taxi.Node.Position, away: 8, yaw: taxi.Node.Right.Yaw);
        game.TurnCamera(right: 0, up: 12);
        Watch(game, "into a taxi", () => game.Hold(Key.S, seconds: 3));
    }

    /// <summary>Bodies whose heads and hats lean out of their colliders, pressing round the hero with a car at his back.</summary>
    [Fact]
    public void In_a_crowd_beside_a_car_the_lens_stays_out_of_bodies()
    {
        using var game = Driver.InCity(unhurt: true);
        var car = game.Park(Fleet.Saloon);
        game.Teleport(Driver.OpenRoad.Moved(right: -2.2f));
        game.Wait(1.2f);
        for (var i = 0; i < 6; i++)
            game.PlaceEnemy("Toilet1", ahead: -1.2f - i % 3 * 0.8f, right: i / 3 * 1.2f - 0.6f);
        game.StartWaves();
        Watch(game, "enemies behind the hero", () => game.Wait(2));
        Watch(game, "backing into them", () => game.Hold(Key.S, seconds: 1.5f));

        var side = car.Node.Right;
        game.Teleport(car.Node.Position + side * 2.1f, side.Yaw);
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        game.Wait(1.2f);
        for (var i = 0; i < 7; i++)
            game.PlaceEnemy("Toilet1", ahead: 0.9f + i % 3 * 0.7f, right: i / 3 * 1.1f - 1.1f);
        Watch(game, "turning with the car at his back", () => game.TurnCamera(right: 360, frames: 90));
        Watch(game, "jumping among them", () => game.Hold(Key.Space, seconds: 1.2f));
        Watch(
            game,
            "passers-by with hats at the lens",
            () =>
            {
                var lens = game.Lens;
                game.PlacePerson(People.Tourist, ahead: lens.Z * 0.7f, right: 0.5f);
                game.PlacePerson(People.Builder, ahead: lens.Z * 0.5f, right: -0.5f);
                game.TurnCamera(right: 200, up: 20, frames: 60);
            }
        );
    }

    [Fact]
    public void After_a_climb_the_hero_is_in_the_picture()
    {
        using var game = Driver.InCity();
        var (place, top) = Driver.PlacesBeforeWalls(lowest: 11, highest: 16, away: 2.5f).First();
        game.StandAt(place);
        Watch(
            game,
            "climbing a wall",
            () =>
            {
                game.JumpOntoWall();
                game.Press(Key.W);
                game.WaitUntil(() => game.HeroPose == "PullUp", seconds: 10);
                game.Release(Key.W);
            }
        );
        Watch(game, "standing on the roof", () => game.Wait(1.5f));
        Assert.Equal(top, game.HeroPosition.Y, 0.05f);

        // Not only his head over the roof's edge, with the sky above it: his feet too, well inside the picture, and a
        // view that has come down from looking up the wall.
        var (eye, feet) = (game.Camera.Node.Position, game.HeroPosition + Vector3.Up * 0.2f);
        Assert.InRange(game.Camera.WorldToViewport(feet).Y, 0.15f, 0.95f);
        Assert.True(game.Camera.Node.Forward.Y < 0.2f, $"looking {game.Camera.Node.Forward}");
        Assert.False(Cast.Line(eye, feet, Layers.Static, out var edge, triggers: false), $"{edge.Collider?.Node.Name}");

        game.StandAt(place);
        game.TurnCamera(right: 20, up: 10, frames: 10);
        game.Hold([Key.W, Key.Space], seconds: 0.1f);
        game.Press(Key.W);
        game.Wait(0.5f);
        Assert.True(game.Hero.animController.IsWallClimbing);
        Watch(game, "climbing a tall wall after a look round", () => game.Wait(3));
        game.Release(Key.W);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void In_every_vehicle_the_lens_stays_outside_it(string name)
    {
        using var game = Driver.InCity(unhurt: true);
        var vehicle = game.Park(Fleet.All.Single(design => design.Template.Name == name));
        Watch(
            game,
            $"{name} getting in",
            () =>
            {
                game.Tap(KeyTable.Vehicle);
                game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
                game.Wait(5.2f);
            },
            vehicle
        );
        Watch(game, $"{name} standing", () => game.Wait(0.5f), vehicle);
        Watch(game, $"{name} looking round", () => game.TurnCamera(right: 180, frames: 30), vehicle);
        Watch(game, $"{name} looking up", () => game.TurnCamera(right: 0, up: 60, frames: 20), vehicle);
        Watch(game, $"{name} looking down", () => game.TurnCamera(right: 90, up: -120, frames: 30), vehicle);
        Watch(game, $"{name} driving", () => game.Hold(Key.W, seconds: 2), vehicle);
    }

    [Fact]
    public void A_tank_backed_against_a_wall_keeps_the_lens_out_of_its_hull()
    {
        using var game = Driver.InCity(unhurt: true);
        var tank = game.Board(Fleet.Tank);
        var start = Places.HeroStart;
        var across = new Ray(start.Position + Vector3.Up * 2.5f, start.Rotation.Right);
        Assert.True(Cast.Ray(across, 100, Layers.SimpleStaticObject, out var wall));
        tank.Node.SetPose(
            (wall.Point + wall.Normal * 4.2f) with
            {
                Y = start.Position.Y + 0.3f,
            },
            Quaternion.Looking(wall.Normal.Flat)
        );
        game.Wait(1);
        Watch(game, "backed against a wall", () => game.Wait(1), tank);
        Watch(game, "looking up from it", () => game.TurnCamera(right: 0, up: 30, frames: 20), tank);
        Watch(game, "looking round", () => game.TurnCamera(right: 120, frames: 30), tank);
    }

    /// <summary>
    /// A blast that wrecks what the hero drives, and that he lives through, puts him out of it at once. He once stood
    /// where he had sat, inside a tank's hull, with the camera coming back to him in there, and out of a helicopter
    /// the lens went through his head. He stands beside where its body was, and the lens keeps out of the wreck, of
    /// him and of everything else while it comes back to him.
    /// </summary>
    [Theory]
    [InlineData(nameof(Fleet.Tank))]
    [InlineData(nameof(Fleet.Taxi))]
    [InlineData(nameof(Fleet.Motorcycle))]
    [InlineData(nameof(Fleet.Helicopter))]
    public void A_hero_blown_out_of_a_vehicle_stands_beside_it_with_the_lens_outside_it(string name)
    {
        using var game = Driver.InCity(unhurt: true);
        var vehicle = game.Board(Fleet.All.Single(design => design.Template.Name == name));
        var (at, turn) = (vehicle.Node.Position, vehicle.Node.Rotation);
        var box = CameraCollision.Instance.VehicleBox(vehicle.Node);

        Watch(
            game,
            "blown out of it",
            () =>
            {
                vehicle.GetVehicleStatus().Die();
                game.Wait(2);
            }
        );
        Assert.False(game.Hub.inVehicle);
        var feet = turn.Inverted * (game.HeroPosition - at) with { Y = box.Center.Y };
        Assert.True(box.ClosestPoint(feet) != feet, $"the hero stands at {feet} in its frame, within its body {box}");
    }

    /// <summary>
    /// Driven off the park's lawn and turned, the tank comes under the crowns of the trees along its edge. The camera,
    /// pressed in to its look point by a crown behind, once stood with the side of the crown beside it right in the
    /// corner of the picture.
    /// </summary>
    [Fact]
    public void A_tank_driven_among_the_park_trees_keeps_the_lens_out_of_their_crowns()
    {
        using var game = Driver.InCity(unhurt: true);
        var tank = game.Board(Fleet.Tank, Places.At(Spot.ParkLawn));
        Watch(game, "driving off the lawn", () => game.Hold(Key.W, seconds: 4), tank);
        Watch(game, "turning under the trees", () => game.Hold([Key.W, Key.A], seconds: 4), tank);
        Watch(game, "looking round there", () => game.TurnCamera(right: 180, frames: 40), tank);
    }

    /// <summary>
    /// Beside a park tree whose crown hangs low all round, every way back from a tank's look point meets the leaves, and
    /// the camera is pressed in over the hull. It once tipped down to the tank's middle and saw nothing but the turret;
    /// it looks out over the roof instead, with the hull in the lower part of the picture.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_tank_beside_a_low_crown_keeps_its_turret_from_filling_the_picture(float heading)
    {
        using var game = Driver.InCity(unhurt: true);
        var trunk = Driver.TreeNearest(Places.At(Spot.ParkLawn).Position);
        var away = Quaternion.Euler(0, heading, 0).Forward;
        var tank = game.Board(Fleet.Tank, new(trunk + away * 3.5f + Vector3.Up * 0.3f, heading + 90));
        Watch(game, "standing by the tree", () => game.Wait(1), tank);
        Watch(game, "looking round under its crown", () => game.TurnCamera(right: 360, frames: 90), tank);
    }

    /// <summary>
    /// A tank (key 8) and a helicopter (key 9) called to the hero, who boards them where he stands: on an open road, and
    /// beside one of the park's trees, where the view once swung from in front of the hero round past the helicopter
    /// into the crown, with the helicopter behind the lens, and then lost it again as it rose.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void A_vehicle_called_to_the_hero_keeps_the_lens_outside_it_as_he_boards(int helper, bool byATree)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Teleport(
            byATree
                ? new(Driver.TreeNearest(Places.At(Spot.ParkLawn).Position) + Vector3.Right * 2.5f, 0)
                : Driver.OpenRoad
        );
        game.Wait(1);
        // By the tree the helicopter comes down at the hero's side, out of the picture, which shows him walking to it.
        DrivableVehicle? Followed() =>
            game.Hub.LastDrivableVehicle is { } called && CameraManager.Instance.CameraTarget == called.Node
                ? called
                : null;
        Watch(
            game,
            "boarding a called vehicle",
            () =>
            {
                game.Tap(KeyTable.Helpers[helper]);
                game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 8);
                if (byATree)
                {
                    // Looking round as the hero climbs in, so that the camera must come all the way round to follow it.
                    game.TurnCamera(right: 180, frames: 40);
                    game.WaitUntil(() => Followed() is not null, seconds: 8);
                }
                game.Wait(2);
            },
            byATree ? Followed : () => game.Hub.LastDrivableVehicle
        );
        if (byATree)
            Watch(
                game,
                "rising out of the trees",
                () => game.Hold(Key.Space, seconds: 2),
                game.Hub.LastDrivableVehicle
            );
    }

    /// <summary>
    /// A passer-by a little beyond the near plane, between the lens and the hero, fills a third of the picture and
    /// fades; one as near beside the lens but behind it, or one at the hero's side, is not in the way and stays. A
    /// stout one in a brimmed hat a step in front of the lens and off to the side fills a corner of the picture with
    /// his hat and belly, far more than his collider does, and fades.
    /// </summary>
    [Theory]
    [InlineData(nameof(People.Clerk), 2, -0.4f, true)]
    [InlineData(nameof(People.Clerk), -1.2f, 0, false)]
    [InlineData(nameof(People.Clerk), 3, 1.8f, false)]
    [InlineData(nameof(People.Tourist), 1.1f, 0.9f, true)]
    [InlineData(nameof(People.Tourist), 1.5f, -1, true)]
    public void A_passer_by_fades_where_he_comes_between_the_lens_and_the_hero(
        string look,
        float ahead,
        float right,
        bool fades
    )
    {
        using var game = Driver.InCity();
        game.Teleport(Driver.OpenRoad);
        game.Wait(1.2f);
        var lens = game.Lens;
        var design = look == nameof(People.Tourist) ? People.Tourist : People.Clerk;
        var person = game.PlacePerson(design, ahead: lens.Z + ahead, right: lens.X + right);
        var looks = person.Node.GetInChildren<TransparentCollision>()!.Node;
        game.Wait(0.5f);

        var alpha = TransparencyManager.GetAlpha(looks);
        Assert.True(fades ? alpha < Opaque / 2 : alpha > Opaque, $"alpha {alpha:0.00}");
    }

    public static TheoryData<string> Vehicles => [.. Fleet.All.Select(design => design.Template.Name)];

    /// <summary>Plays, and checks every frame.</summary>
    private static void Watch(Driver game, string moment, Action play, DrivableVehicle? vehicle = null) =>
        Watch(game, moment, play, () => vehicle);

    /// <param name="vehicle">The vehicle that the hero boards, found anew every frame as it may only come on the way.</param>
    private static void Watch(Driver game, string moment, Action play, Func<DrivableVehicle?> vehicle)
    {
        var faults = new List<string>();
        void Check()
        {
            if (faults.Count < 5 && Fault(game, vehicle()) is { } fault)
                faults.Add($"{Clock.FrameCount}: {fault}");
        }
        game.AfterFrame = Check;
        try
        {
            play();
        }
        finally
        {
            game.AfterFrame = null;
        }
        Assert.True(faults.Count == 0, $"{moment}: {string.Join("; ", faults)}");
    }

    private static string? Fault(Driver game, DrivableVehicle? vehicle)
    {
        var camera = game.Camera;
        var eye = camera.Node.Position;
        var touched = new List<Collider>();
        foreach (var point in NearPlane(camera))
        foreach (var collider in Overlap.All(ConvexShape.Sphere(point, Touch), LayerMask.All, touched, triggers: false))
            // The box that a folding robot grows only pushes people aside: nothing of it is drawn.
            if (IsSeen(collider) && collider != game.Hero.Transformer?.transformationCollider)
                return $"the near plane at {point} (eye {eye}, near {camera.NearClip}, {game.CameraMode}) is in {Describe(collider)}";

        // A figure's head or hat leans out of its collider: what shows is its skins.
        foreach (var skin in World.FindAll<SkinnedRenderer>())
            if (skin.IsRunning && skin.Tint.A > Unseen && !skin.Node.IsUnder(game.Hero.Node))
                foreach (var point in NearPlane(camera))
                    if (skin.PosedBounds.Contains(point))
                        return $"the near plane at {point} (eye {eye}) is in {skin.Node.Parent?.Name}, alpha {skin.Tint.A:0.00}";

        if (InRotor(eye) is { } rotor)
            return $"the lens is among the blades of {rotor.Node.Name}'s rotor";

        var crown = game.Hero.Node.Require<CapsuleCollider>().Bounds.Max.Y;
        var head = game.Hero.Node.Position with { Y = crown - HeadBelowCrown };
        // Where nothing lets the lens out of his head, he fades as people at the lens do.
        if (
            vehicle is null
            && Vector3.Distance(eye, head) < HairReach
            && TransparencyManager.GetAlpha(game.Hero.Node) > Unseen
        )
            return $"the lens is in the hero's hair, {Vector3.Distance(eye, head):0.00} m from the middle of his head";

        // While the hero walks up to it, the vehicle is a wall like any other; once it carries him, it is no longer.
        var isFollowed =
            vehicle is not null
            && (CameraManager.Instance.CameraTarget == vehicle.Node || game.Hero.Node.IsUnder(vehicle.Node));
        if (isFollowed && HullGap(vehicle!.Node, eye) is < HullClearance and var gap)
            return $"the lens is {gap:0.00} m from {vehicle.Node.Name}'s hull, which fills the picture";

        var followed = vehicle?.Node ?? game.Hero.Node;
        // With no room behind him the player's pitch wins over keeping his middle in the picture: seen from over his
        // shoulder, close in, the top of his head is what must be in it and not hidden. That the crosshair's pitch
        // follows the mouse there is checked on its own, where he is cornered.
        var isCornered = vehicle is null && Vector3.Distance(eye, head) < CorneredWithin;
        var middle = isCornered ? SeenOfHead(camera, head) : followed.Position + followed.Up;
        var onScreen = camera.WorldToViewport(middle);
        // From over a vehicle's roof its middle is hidden under it, and what shows of it is the roof.
        var shows = ShareOfPicture(camera, followed);
        if (onScreen is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } && !(vehicle is not null && shows > 0))
            return $"{followed.Name} is out of the picture at {onScreen} (eye {eye - followed.Position} looking {camera.Node.Forward})";
        if (shows > MostOfPicture)
            return $"{followed.Name} fills {shows:P0} of the picture (eye {followed.ToLocalPoint(eye)} in its frame, looking {camera.Node.Forward})";
        if (Cast.Line(eye, middle, Layers.Static, out var wall, triggers: false) && Hides(wall.Collider))
            return $"{followed.Name} is hidden behind {Describe(wall.Collider)}";
        return null;
    }

    /// <summary>The point of his head, its middle or its top or either side of it, that is furthest inside the picture.</summary>
    private static Vector3 SeenOfHead(Camera camera, Vector3 head)
    {
        var (up, right) = (Vector3.Up * HeadRadius, camera.Node.Right * HeadRadius);
        return ((ReadOnlySpan<Vector3>)[head, head + up, head - right, head + right])
            .ToArray()
            .MinBy(point =>
            {
                var seen = camera.WorldToViewport(point);
                return seen.Z > 0
                    ? MathF.Max(MathF.Abs(seen.X - 0.5f), MathF.Abs(seen.Y - 0.5f))
                    : float.PositiveInfinity;
            });
    }

    /// <summary>The helicopter whose main rotor sweeps the disc that a point is in, if any: the blades have no body.</summary>
    private static DrivableHelicopter? InRotor(Vector3 point) =>
        World
            .FindAll<DrivableHelicopter>()
            .Find(helicopter =>
            {
                var hub = helicopter.BigBlade;
                var offset = point - hub.Position;
                var above = Vector3.Dot(offset, hub.Up);
                return MathF.Abs(above) < BladeReach && (offset - hub.Up * above).Length() < helicopter.RotorRadius;
            });

    /// <summary>The share of a grid of rays across the picture that cross a rotor's disc before anything else.</summary>
    private static float RotorShare(Camera camera) => ShareOfRays(camera, node => node.Name == "RotorDisc");

    /// <summary>
    /// The share of a grid of rays across the picture whose first hit is on a node or below it. What only the camera
    /// meets of a vehicle, as the disc its rotor sweeps, shows nothing of itself.
    /// </summary>
    private static float ShareOfPicture(Camera camera, Node followed) =>
        ShareOfRays(
            camera,
            node => node.Layer == Layers.CameraObstacle && node.IsUnder(followed) ? null : node.IsUnder(followed)
        );

    /// <summary>
    /// The share of a 9 × 7 grid of rays across the picture whose first hit counts, as the verdict on its node says:
    /// true or false, or null to look past it to the next.
    /// </summary>
    private static float ShareOfRays(Camera camera, Func<Node, bool?> verdict)
    {
        const int columns = 9,
            rows = 7;
        var (counted, hits) = (0, new List<CastHit>());
        var shown = ~(Layers.Water | Layers.TrafficPseudoObstacles);
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            var ray = camera.ViewportToRay(new((column + 0.5f) / columns, (row + 0.5f) / rows));
            foreach (var hit in Cast.RayAll(ray, camera.FarClip, shown, hits, triggers: false))
                if (verdict(hit.Collider.Node) is { } counts)
                {
                    counted += counts ? 1 : 0;
                    break;
                }
        }
        return counted / (float)(columns * rows);
    }

    /// <summary>
    /// How far the lens is from a vehicle's box, unless right under it: there, as under a helicopter, the camera has
    /// no way out of it.
    /// </summary>
    private static float? HullGap(Node vehicle, Vector3 eye)
    {
        var box = CameraCollision.Instance.VehicleBox(vehicle);
        var local = vehicle.ToLocalPoint(eye);
        var nearest = box.ClosestPoint(local);
        return nearest.X == local.X && nearest.Z == local.Z && local.Y < box.Min.Y
            ? null
            : Vector3.Distance(nearest, local);
    }

    /// <summary>The corners, the middles of the edges and the middle of the near plane: what is drawn nearest.</summary>
    private static IEnumerable<Vector3> NearPlane(Camera camera)
    {
        for (var x = 0f; x <= 1; x += 0.5f)
        for (var y = 0f; y <= 1; y += 0.5f)
            yield return camera.ViewportToWorld(new(x, y), camera.NearClip);
    }

    /// <summary>
    /// Whatever the lens is in and would show: solid things, and see-through things that have not faded away. The boxes
    /// round a fighter's model that only shots and walkers meet show nothing, nor the stops that a red light puts in the
    /// way of walkers; a fighter's skins are looked at on their own.
    /// </summary>
    private static bool IsSeen(Collider collider)
    {
        if (
            collider.Node.Layer == Layers.Water
            || collider.Node.Layer == Layers.HitShell
            || collider.Node.Layer == Layers.Bulk
            || collider.Node.Layer == Layers.TrafficPseudoObstacles
        )
            return false;
        var fades = collider.Node.Get<TransparentCollision>()?.Fades ?? collider.Node;
        return TransparencyManager.GetAlpha(fades) > Unseen;
    }

    /// <summary>
    /// A solid thing hides what is behind it, and so does a see-through one that has not faded. A tree's trunk is
    /// solid, but drawn by the tree: it hides only while the tree has not faded.
    /// </summary>
    private static bool Hides(Collider collider)
    {
        var isTrunk = collider.Node.Parent?.Tag == Tags.CameraTransparent;
        var drawnBy = isTrunk ? collider.Node.Parent! : collider.Node;
        return !isTrunk
                && CameraCollision.Instance.GetCollisionClass(collider)
                    != ViewCollision.CollisionClass.IgnoreTransparent
            || TransparencyManager.GetAlpha(drawnBy) > Opaque;
    }

    private static string Describe(Collider collider) =>
        $"{collider.Node.Name} ({collider.GetType().Name}{(collider is BoxCollider box ? $" {box.Size}" : "")} on layer {collider.Node.Layer.Index}, alpha {TransparencyManager.GetAlpha(collider.Node):0.00})";
}
