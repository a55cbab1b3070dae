namespace Game.Vehicles;

/// <summary>
/// Frees a vehicle that what it ran into, or came to rest on, holds fast: a motorcycle wedged between two cars, a robot
/// car high-centred on a kerb, a bicycle thrown into a tree. It is lifted clear and set down on its wheels on the
/// nearest spot round it that its body fits into, the way a player expects a game to put things right.
/// </summary>
public static class VehicleRescue
{
    /// <summary>What a vehicle may not be set down inside. The ground is left out: it is found by a ray instead.</summary>
    private static readonly LayerMask Blocking =
        Layers.SimpleStaticObject
        | Layers.ComplexStaticObject
        | Layers.SmallDynamic
        | Layers.BigDynamic
        | Layers.Character;

    /// <summary>Metres above the ground at which it is set down, enough for the wheels to land rather than catch.</summary>
    private const float DropHeight = 0.3f;

    private const float GroundSearchHeight = 4;

    /// <summary>Metres of room all round its body that a spot must have: one that it merely touches holds it again.</summary>
    private const float Room = 0.3f;

    /// <summary>
    /// Of the steps away from where it stands, tried in turn: back first, then the sides, then forward, the last a car's
    /// length away, for a fountain's rim that it sits astride curves round it.
    /// </summary>
    private static readonly (float Ahead, float Right)[] Steps =
    [
        (0, 0),
        (-1.5f, 0),
        (0, -1.5f),
        (0, 1.5f),
        (1.5f, 0),
        (-3, 0),
        (0, -3),
        (0, 3),
        (3, 0),
        (-3, -3),
        (-3, 3),
        (3, -3),
        (3, 3),
        (-4.5f, 0),
        (0, -4.5f),
        (0, 4.5f),
        (4.5f, 0),
    ];

    private static readonly RunLocal<List<Collider>> Found = new(() => []);

    /// <summary>Metres between the rings of spots round the one asked for where a vehicle brought to the hero may go.</summary>
    private const float RingStep = 3;

    private const int Rings = 4;

    private const int SpotsPerRing = 8;

    /// <summary>What a helicopter's blades may not turn in.</summary>
    private static readonly LayerMask RotorBlocking = Layers.SimpleStaticObject | Layers.ComplexStaticObject;

    /// <summary>Of the rotor's width, how much the square tried in its place spans.</summary>
    private const float RotorShare = 0.8f;

    /// <summary>Metres of height round the blades that must be open.</summary>
    private const float RotorThickness = 0.6f;

    /// <summary>What a vehicle may rest on: the ground, roofs, decks and walls' tops, but not trees, props or cars.</summary>
    private static readonly LayerMask Floors = Layers.Terrain | Layers.SimpleStaticObject;

    /// <summary>Metres above any floor beyond which a vehicle at rest must be lodged in something.</summary>
    private const float Lodged = 1;

    /// <summary>Speed in metres a second below which a vehicle is at rest.</summary>
    private const float AtRest = 0.3f;

    /// <summary>Whether it has come to rest in the air, held by a tree, a prop or another vehicle.</summary>
    public static bool IsLodged(DrivableVehicle vehicle) =>
        vehicle.MainRigidbody.Velocity.Length() < AtRest
        && !Cast.Ray(
            new(vehicle.Node.Position + Vector3.Up * Lodged, Vector3.Down),
            2 * Lodged,
            Floors,
            triggers: false
        );

    /// <param name="backwards">Whether it was pushing backwards, so that stepping the way it came means forward.</param>
    /// <param name="openAhead">
    /// Metres of the way that it was pushing that must be open beyond the spot, where one can be found: set down right
    /// before the pole that held it, it would be driven straight back onto it.
    /// </param>
    /// <param name="orAnywhere">
    /// Whether, where no spot has that way open, any spot with room will do. A car on its wheels against a wall has no
    /// need of one: set down a little way back, it is driven straight into the wall again, while the reverse gear takes
    /// it out.
    /// </param>
    /// <returns>False when there is no room anywhere round it, and it stays where it is.</returns>
    public static bool Free(
        DrivableVehicle vehicle,
        bool backwards = false,
        float openAhead = 0,
        bool orAnywhere = true
    ) =>
        TryFree(vehicle, backwards, openAhead)
        || (openAhead > 0 && orAnywhere && TryFree(vehicle, backwards, openAhead: 0));

    /// <summary>
    /// Sets a vehicle that has just been brought where it stands, or on the nearest spot round it where its body fits
    /// with room to spare and, for one that rises, the way up is open: never inside a tree, a wall, a car or a person.
    /// </summary>
    /// <param name="headroom">Metres above its body that must be open air.</param>
    /// <param name="besides">One who may stand where it goes, as the hero it is brought to and takes in at once.</param>
    /// <returns>False when no spot round it will do, and it stays where it is.</returns>
    public static bool Place(DrivableVehicle vehicle, float headroom = 0, Node? besides = null)
    {
        var node = vehicle.Node;
        var upright = Quaternion.Euler(0, node.EulerAngles.Y, 0);
        for (var ring = 0; ring < Rings; ring++)
        for (var spot = 0; spot < (ring == 0 ? 1 : SpotsPerRing); spot++)
        {
            var angle = spot * 2 * MathF.PI / SpotsPerRing;
            var offset = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (ring * RingStep);
            if (GroundBelow(node.Position + upright * offset) is not { } ground)
                continue;
            var pose = ground + Vector3.Up * DropHeight;
            if (
                IsClear(vehicle, pose, upright, Room, besides)
                && HasHeadroom(vehicle, pose, upright, headroom, besides)
                && HasRotorRoom(vehicle, pose, upright)
            )
            {
                SetDown(vehicle, pose, upright);
                return true;
            }
        }
        return false;
    }

    /// <summary>Metres of open ground between a vehicle's body and a hero set down beside it.</summary>
    private const float Aside = 0.4f;

    /// <summary>Metres between the rounds of spots round a vehicle's body where a hero may be set down.</summary>
    private const float AsideStep = 1.5f;

    private const int AsideRounds = 3;

    /// <summary>
    /// Where a hero who leaves a vehicle with no time for its door stands: at its door or its other door where he fits
    /// there outside its body, or else on the nearest open ground round its body, left and right first, then behind,
    /// ahead and at its corners. Never inside its hull, a wall, another vehicle or a person.
    /// </summary>
    /// <returns>Null when there is no room anywhere round it.</returns>
    public static Vector3? StandingBeside(DrivableVehicle vehicle, Player hero)
    {
        var capsule = (CapsuleCollider)hero.collider;
        var node = vehicle.Node;
        var hull = vehicle.GetVehicleSource().SourceCollider;
        var half = hull.Size / 2 + new Vector3(capsule.Radius + Aside);
        foreach (var door in (bool[])[false, true])
        {
            var spot = vehicle.GetExitPosition(door);
            var local = node.ToLocalPoint(spot) - hull.Center;
            var isOutside = MathF.Abs(local.X) >= half.X || MathF.Abs(local.Z) >= half.Z;
            if (isOutside && GroundBelow(spot) is { } ground && HasRoomFor(vehicle, hero, capsule, ground))
                return ground;
        }
        var upright = Quaternion.Euler(0, node.EulerAngles.Y, 0);
        for (var round = 0; round < AsideRounds; round++)
        {
            var (x, z) = (half.X + round * AsideStep, half.Z + round * AsideStep);
            foreach (
                var (right, ahead) in (ReadOnlySpan<(float, float)>)
                    [(-x, 0), (x, 0), (0, -z), (0, z), (-x, -z), (x, -z), (-x, z), (x, z)]
            )
            {
                var spot = node.Position + upright * new Vector3(hull.Center.X + right, 0, hull.Center.Z + ahead);
                if (GroundBelow(spot) is { } ground && HasRoomFor(vehicle, hero, capsule, ground))
                    return ground;
            }
        }
        return null;
    }

    /// <summary>Whether the hero's body fits standing on a spot, with nothing but the vehicle he leaves about him.</summary>
    private static bool HasRoomFor(DrivableVehicle vehicle, Player hero, CapsuleCollider capsule, Vector3 feet)
    {
        var size = new Vector3(2 * capsule.Radius, capsule.Height - DropHeight, 2 * capsule.Radius);
        var body = ConvexShape.Box(feet + Vector3.Up * (DropHeight + size.Y / 2), size, Quaternion.Identity);
        return IsEmpty(vehicle, body, hero.Node);
    }

    private static bool TryFree(DrivableVehicle vehicle, bool backwards, float openAhead)
    {
        var node = vehicle.Node;
        var upright = Quaternion.Euler(0, node.EulerAngles.Y, 0);
        var (forward, right) = (upright * Vector3.UnitZ, upright * Vector3.UnitX);
        var sign = backwards ? -1 : 1;
        foreach (var (ahead, side) in Steps)
        {
            var spot = node.Position + forward * (ahead * sign) + right * side;
            if (GroundBelow(spot) is not { } ground)
                continue;
            var pose = ground + Vector3.Up * DropHeight;
            // A step back must leave the way open past where it was held, or it only gains the run-up to hit it again.
            var way = openAhead > 0 ? openAhead + MathF.Max(0, -ahead) : 0;
            if (IsClear(vehicle, pose, upright, Room) && IsOpen(vehicle, pose, upright, forward * sign * way))
            {
                SetDown(vehicle, pose, upright);
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether its body fits halfway along a way and at its end, which for one a body long covers all of it.</summary>
    private static bool IsOpen(DrivableVehicle vehicle, Vector3 from, Quaternion rotation, Vector3 way) =>
        way == Vector3.Zero || (IsClear(vehicle, from + way / 2, rotation) && IsClear(vehicle, from + way, rotation));

    /// <summary>Whether its body would fit at a pose without reaching into anything but itself and its riders.</summary>
    /// <param name="room">Metres that it must keep from everything else all round.</param>
    /// <param name="besides">One whose body does not count, beside the vehicle's own and its riders'.</param>
    public static bool IsClear(
        DrivableVehicle vehicle,
        Vector3 position,
        Quaternion rotation,
        float room = 0,
        Node? besides = null
    )
    {
        // The bounding box leaves out what stands proud of it, such as a helicopter's skids and tail.
        var hull = vehicle.GetVehicleSource().SourceCollider;
        foreach (var box in hull.Node.GetAll<BoxCollider>())
        {
            var shape = ConvexShape.Box(position + rotation * box.Center, box.Size + new Vector3(2 * room), rotation);
            if (!box.IsTrigger && !IsEmpty(vehicle, shape, besides))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the column of air from the top of its body up through some metres is open, with the room it keeps all
    /// round. Its rotor is left out: a lamp's arm over the pavement brushes the blades' tips, but does not stop it rising.
    /// </summary>
    private static bool HasHeadroom(
        DrivableVehicle vehicle,
        Vector3 position,
        Quaternion rotation,
        float headroom,
        Node? besides
    )
    {
        if (headroom <= 0)
            return true;
        var hull = vehicle.GetVehicleSource().SourceCollider;
        var top = hull.Center + Vector3.Up * (hull.Size.Y + headroom) / 2;
        var size = new Vector3(hull.Size.X + 2 * Room, headroom, hull.Size.Z + 2 * Room);
        return IsEmpty(vehicle, ConvexShape.Box(position + rotation * top, size, rotation), besides);
    }

    /// <summary>
    /// Whether a helicopter's blades would turn clear of trees' crowns and trunks, walls and railings: run up inside a
    /// crown, they look broken and it cannot rise. A lamp's arm, which they merely brush, does not count.
    /// </summary>
    private static bool HasRotorRoom(DrivableVehicle vehicle, Vector3 position, Quaternion rotation)
    {
        if (vehicle is not DrivableHelicopter copter)
            return true;
        var hub = position + rotation * vehicle.Node.ToLocalPoint(copter.BigBlade.Position);
        // A square as wide as most of the disc: its corners reach a little past the tips, its sides fall short of them.
        var side = 2 * copter.RotorRadius * RotorShare;
        var disc = ConvexShape.Box(hub, new Vector3(side, RotorThickness, side), rotation);
        foreach (var collider in Overlap.All(disc, RotorBlocking, Found.Value, triggers: false))
            if (!collider.Node.IsUnder(vehicle.Node))
                return false;
        return true;
    }

    private static bool IsEmpty(DrivableVehicle vehicle, ConvexShape shape, Node? besides)
    {
        foreach (var collider in Overlap.All(shape, Blocking, Found.Value, triggers: false))
            if (!collider.Node.IsUnder(vehicle.Node) && (besides is null || !collider.Node.IsUnder(besides)))
                return false;
        return true;
    }

    private static Vector3? GroundBelow(Vector3 point) =>
        Cast.Ray(
            new(point + Vector3.Up * GroundSearchHeight, Vector3.Down),
            2 * GroundSearchHeight,
            Layers.Terrain,
            out var hit,
            triggers: false
        )
            ? hit.Point
            : null;

    private static void SetDown(DrivableVehicle vehicle, Vector3 position, Quaternion rotation)
    {
        var body = vehicle.MainRigidbody;
        vehicle.Node.SetPose(position, rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
