/*
 * Builds a navigation scene where two groups of agents swap sides around four buildings and a
 * parked obstacle, and pictures it as they walk. The constructor adds only what steers: the ground
 * with the buildings in its map, the obstacle, and the agents with their goals. Dress then draws
 * the same boxes, so a world can also hold the crossing undrawn. IsInSomething undoes a box's yaw
 * around its centre and compares XZ only, so a point's height plays no part.
 */
using Content.Kit;

namespace Dev.Tour;

/// <summary>Forty agents change sides of a block of buildings, whose middle street is narrowed by a parked box.</summary>
public sealed class CrowdCrossing
{
    private static readonly Vector3 ParkedSize = new(2.2f, 1.6f, 5);

    /// <summary>
    /// One table feeds the navigation map, the drawn meshes and IsInSomething, so a changed box
    /// changes in these places together. Yaw is in degrees.
    /// </summary>
    private static readonly (Vector3 Center, Vector3 Size, float Yaw)[] Buildings =
    [
        (new(-10, 2, -7), new(12, 4, 9), 0),
        (new(10, 2.5f, -7), new(12, 5, 9), 0),
        (new(-11, 3, 7), new(11, 6, 8), 20),
        (new(9, 2, 7), new(10, 4, 10), 0),
    ];

    private readonly NavObstacle parked;

    public CrowdCrossing(TestWorld world)
    {
        var ground = new NavMapBuilder().Box(new(0, -0.5f, 0), new(60, 1, 60));
        // The buildings must be in the builder before Build is called. The parked box stays out of
        // the map and joins the world as a NavObstacle.
        foreach (var (center, size, yaw) in Buildings)
            ground.Box(center, size, Quaternion.Euler(0, yaw, 0));
        world.Add("Ground").Add(new NavGround(ground.Build()));
        parked = world.Add("Parked", new(0.3f, 0.8f, -5), new(0, 15, 0)).Add(new NavObstacle { Size = ParkedSize });

        for (var i = 0; i < 40; i++)
        {
            // Neighbouring even and odd i share an x but stand on opposite sides, and from i = 20
            // on a second rank stands 2 further out. For i = 23, x is 11 % 10 * 2 - 9 = -7 and z
            // is 18 + 2 = 20, so the goal is (7, 0, -20).
            var start = new Vector3(i / 2 % 10 * 2 - 9, 0, (i % 2 * 2 - 1) * (18 + i / 20 * 2));
            var agent = world.Add("Walker", start).Add(new NavAgent { StoppingDistance = 0.3f });
            agent.SetDestination(-start);
            Walkers.Add((agent, -start));
        }
    }

    public List<(NavAgent Agent, Vector3 Goal)> Walkers { get; } = [];

    /// <summary>Whether a point is inside a building or the parked box, or closer to one than a margin.</summary>
    public bool IsInSomething(Vector3 point, float margin) =>
        Buildings
            .Append((parked.Node.Position, ParkedSize, parked.Node.EulerAngles.Y))
            .Any(box =>
                Rect.Around(default, box.Item2.XZ)
                    .Grown(margin)
                    .Contains((Quaternion.Euler(0, -box.Item3, 0) * (point - box.Item1)).XZ)
            );

    [Moment("navigation-crowd")]
    internal static void Picture(Photographer photo)
    {
        using var world = new TestWorld();
        new CrowdCrossing(world).Dress(world);
        photo.Look(from: new(0, 46, -16), at: new(0, 0, -1));
        using var sheet = photo.Sheet(columns: 3, tileWidth: 600, tileHeight: 600);
        for (var seconds = 3; seconds <= 18; seconds += 3)
        {
            // Waiting comes before the tile, so the first picture shows 3 seconds of walking, not
            // the start.
            world.Wait(3);
            sheet.Add($"{seconds} s");
        }
    }

    private void Dress(TestWorld world)
    {
        world
            .Add()
            .Show(
                MeshBuilder.Make(m =>
                {
                    m.Block(new(0, -0.5f, 0), new(60, 1, 60), Palette.Pavement);
                    foreach (var (center, size, yaw) in Buildings)
                        using (m.At(center, new Vector3(0, yaw, 0)))
                            m.Box(default, size, Palette.Peach, bevel: 0.15f);
                })
            );
        parked.Node.Show(MeshBuilder.Make(m => m.Box(default, ParkedSize, Palette.CabYellow, bevel: 0.2f)));
        var pawn = MeshBuilder.Make(m => m.Capsule(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.4f, Palette.White));
        foreach (var (agent, goal) in Walkers)
        {
            // Agents that set out from negative z have a positive goal and are red. The chained
            // assignment gives the trail the pawn's colour.
            var color = agent.Node.Show(pawn).Tint = goal.Z > 0 ? Palette.Red : Palette.Blue;
            agent.Node.Child("Trail", at: new(0, 0.2f, 0)).Add(new Trail { Seconds = 3, Tint = color });
        }
    }
}
