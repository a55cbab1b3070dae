using Content.City;
using Content.Vehicles;
using static Game.Missions.ExtraMissionType;
using static Game.Npc.ToiletEnemyStateType;

namespace Tests.Play;

/// <summary>Whatever stands, lies or folds near the hero keeps its model out of his body.</summary>
public sealed class OverlapTests
{
    /// <summary>The hero's capsule, in metres.</summary>
    private const float HeroRadius = 0.35f;

    private const float HeroHeight = 1.8f;

    /// <summary>Metres of a model inside the hero that a player does not see as one body inside the other.</summary>
    private const float Touching = 0.06f;

    /// <summary>
    /// The fighters' models reach past the capsules that they walk in, by a spout, a lid or a bath's rim; a fallen one
    /// has no capsule at all. The hero walks into three of them, then into one that he has killed.
    /// </summary>
    [Fact]
    public void The_hero_walks_into_the_models_of_fighters_standing_or_fallen_but_never_inside_them()
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(1.1f);
        WaveEnemy[] enemies =
        [
            game.PlaceEnemy("Toilet1", ahead: 6),
            game.PlaceEnemy("Toilet3", ahead: 6, right: 2.5f),
            game.PlaceEnemy("Toilet4", ahead: 6, right: -2.5f),
        ];
        var deepest = new float[enemies.Length];
        game.AfterFrame = () =>
        {
            foreach (var (i, enemy) in enemies.Index())
                deepest[i] = MathF.Max(deepest[i], Depth(game.Hero.Node.Position, enemy));
        };
        game.WaitUntil(() => enemies.All(enemy => enemy.stateType == Attack), seconds: 8);
        game.Hold(Key.W, seconds: 1.5f);
        Assert.All(deepest, depth => Assert.InRange(depth, -1, Touching));

        // The bath always falls over in one piece.
        var fallen = enemies[2];
        game.Slay(fallen);
        game.Wait(1.2f);
        var lying = fallen.Node.Position;
        Array.Fill(deepest, -1);
        // A step nearer, clear of the two that still fight, whose bodies stop the hero where he meets them.
        var away = (game.Hero.Node.Position - lying).Flat.Normalized;
        game.StandAt(new Standpoint(lying + away * 1.8f, (-away).Yaw));
        game.LookAt(lying);
        game.Hold(Key.W, seconds: 2);

        Assert.True(fallen.Node.IsLive);
        Assert.InRange(deepest[2], -1, Touching);
        Assert.True(Vector3.Distance(fallen.Node.Position, lying) > 0.3f, "the body was shoved aside");
    }

    /// <summary>
    /// The first challenge level's crowd comes at the hero and his allies, each fighter lunging at its own target from
    /// wherever its agent stopped it: a lunge at a target nearer than its reach, or at an ally beside the hero, stops at
    /// the hero's body. Its blows still land, and a robot's kick, like a fist, touches him. The ring round him is tight
    /// and its models are longer and wider than the agents that keep them apart, so they meet at their fronts and a
    /// lunge reaches into the next: each keeps out of the others, all but a brush.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_lunging_at_the_hero_and_his_allies_stops_at_his_body_and_at_each_other(bool robot)
    {
        // The lids, jaws and handles that swing out in a lunge stand a little past the model at rest.
        const float Lunging = 0.15f;
        // Of the frames of the fight, those in which two fighters' models are seen one inside the other.
        const float Piled = 0.3f;
        const float PiledShare = 0.1f;
        using var game = Driver.InLevel(Driver.FirstLevel(KillEnemies), busy: true, robot: robot);
        var (deepest, deepestBy, blows, frames, piled) = (-1f, "", 0, 0, 0);
        game.Hero.Health.Setup(1e5f, 1e5f);
        game.Hero.DamageEvent += (_, _) => blows++;
        game.AfterFrame = () =>
        {
            var near = game.Enemies.Where(enemy => !enemy.IsDead && game.DistanceTo(enemy) < 4).ToList();
            foreach (var enemy in near)
                if (game.DistanceTo(enemy) < 3 && Depth(game.Hero.Node.Position, enemy, kicks: true) is var depth)
                    (deepest, deepestBy) = depth > deepest ? (depth, enemy.Node.Name) : (deepest, deepestBy);
            var footprints = near.Select(enemy => Footprint(enemy.Node)).ToList();
            frames++;
            if (
                footprints
                    .Index()
                    .Any(one => footprints.Skip(one.Index + 1).Any(other => Into(one.Item, other) > Piled))
            )
                piled++;
        };
        game.Wait(30);

        Assert.True(deepest < Lunging, $"{deepestBy} stood {deepest:0.00} m inside the hero");
        Assert.True(blows > 0, "No enemy reached the hero.");
        Assert.True(piled < frames * PiledShare, $"fighters stood inside each other in {piled} of {frames} frames");
    }

    /// <summary>
    /// Six fighters put on the far side of a parked car from the hero come round it or stand against it to reach him;
    /// their models, longer than the agents that keep them off the car, stay out of it but for a brush.
    /// </summary>
    [Fact]
    public void Fighters_coming_at_the_hero_round_a_parked_car_keep_their_models_out_of_it()
    {
        const float Inside = 0.1f;
        const float InsideShare = 0.12f;
        using var game = Driver.InCity(unhurt: true);
        var car = game.Park(Fleet.Saloon).Node;
        var room = car.Require<DrivableVehicle>().GetVehicleSource().SourceCollider.BoundsAlong(car);
        var enemies = Enumerable
            .Range(0, 6)
            .Select(i =>
                game.PlaceEnemyAt(
                    i % 2 == 0 ? "Toilet1" : "Toilet3",
                    car.Position + car.Right * (2.2f + i % 2 * 0.8f) + car.Forward * (i / 2 * 1.4f - 1.4f)
                )
            )
            .ToList();
        var (frames, inside) = (0, 0);
        game.AfterFrame = () =>
        {
            frames++;
            if (enemies.Any(enemy => enemy.isAlive && IntoBox(enemy.Node, car, room) > Inside))
                inside++;
        };
        game.Wait(20);

        Assert.True(inside < frames * InsideShare, $"a fighter stood inside the car in {inside} of {frames} frames");
    }

    /// <summary>A motorcycle's wreck that has landed on its end, as a blast leaves one, and the hero walks into it.</summary>
    [Fact]
    public void The_wreck_of_a_motorcycle_keeps_the_hero_out_of_its_model()
    {
        using var game = Driver.InCity(unhurt: true);
        var wreck = game.DropMotorcycleWreckAhead();
        var hero = game.Hero.Node;

        var deepest = -1f;
        game.AfterFrame = () => deepest = MathF.Max(deepest, Depth(hero.Position, wreck));
        game.LookAt(wreck.Position);
        game.Hold(Key.W, seconds: 1.5f);
        // He came up against it, and went round it.
        Assert.InRange(deepest, -0.2f, Touching);
    }

    /// <summary>An enemy that fights the robot where its car will stand is shouldered aside while the robot folds.</summary>
    [Fact]
    public void The_robot_folds_into_its_car_clear_of_an_enemy_who_stood_in_its_room()
    {
        using var game = Driver.AsRobot(unhurt: true);
        var enemy = game.PlaceEnemy("Robot1", ahead: 1.2f, right: 0.3f);
        game.Wait(0.3f);
        game.ChangeForm();
        Assert.True(game.Hero.IsInCarForm);

        var car = game.Hub.LastDrivableVehicle!;
        var room = car.GetVehicleSource().SourceCollider.BoundsAlong(car.Node);
        var (feet, reach) = (car.Node.ToLocalPoint(enemy.Node.Position), enemy.agent.Radius);
        Assert.False(
            room.Grown(reach).Contains(feet with { Y = room.Center.Y }),
            $"the enemy stands at {feet} in the car"
        );
    }

    /// <summary>
    /// How far the model, as it is posed now, reaches into the hero's capsule; negative while clear. A fighter's hands are
    /// left out: a blow that lands does touch him.
    /// </summary>
    /// <param name="kicks">Leaves the feet out too, for a fighter that may kick.</param>
    private static float Depth(Vector3 feet, Component fighter, bool kicks = false) => Depth(feet, fighter.Node, kicks);

    /// <inheritdoc cref="Depth(Vector3, Component, bool)"/>
    private static float Depth(Vector3 feet, Node thing, bool kicks = false)
    {
        var deepest = -1f;
        foreach (var model in thing.GetAllInChildren<MeshRenderer>())
        foreach (var (i, vertex) in model.PosedVertices().Index())
        {
            if (model is SkinnedRenderer skin && (IsLimb(skin, i, "hand") || kicks && IsLimb(skin, i, "foot")))
                continue;
            var height = Math.Clamp(vertex.Y - feet.Y, HeroRadius, HeroHeight - HeroRadius);
            deepest = MathF.Max(deepest, HeroRadius - Vector3.Distance(vertex, feet + Vector3.Up * height));
        }
        return deepest;
    }

    /// <summary>How deep a model, as it is posed now, reaches into a box along a node's axes; negative while clear.</summary>
    private static float IntoBox(Node thing, Node axes, Bounds box)
    {
        var deepest = -1f;
        foreach (var skin in thing.GetAllInChildren<SkinnedRenderer>())
        foreach (var vertex in skin.PosedVertices())
        {
            var local = axes.ToLocalPoint(vertex);
            var inside = Vector3.Min(local - box.Min, box.Max - local);
            deepest = MathF.Max(deepest, MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z)));
        }
        return deepest;
    }

    /// <summary>The ground that a model covers as it is posed now, hands left out: the corners of its outline from above.</summary>
    private static List<Vector2> Footprint(Node thing)
    {
        var points = new List<Vector2>();
        foreach (var skin in thing.GetAllInChildren<SkinnedRenderer>())
        foreach (var (i, vertex) in skin.PosedVertices().Index())
            if (!IsLimb(skin, i, "hand"))
                points.Add(vertex.XZ);
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        // Round the points from left to right along the bottom, and back along the top.
        var outline = new List<Vector2>();
        foreach (var pass in new[] { points, Enumerable.Reverse(points).ToList() })
        {
            var start = outline.Count;
            foreach (var point in pass)
            {
                while (outline.Count >= start + 2 && Turn(outline[^2], outline[^1], point) <= 0)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }
            outline.RemoveAt(outline.Count - 1);
        }
        return outline;
    }

    private static float Turn(Vector2 from, Vector2 via, Vector2 to) =>
        (via.X - from.X) * (to.Y - from.Y) - (via.Y - from.Y) * (to.X - from.X);

    /// <summary>How far two outlines reach into each other, by the narrowest of their overlaps; negative while apart.</summary>
    private static float Into(List<Vector2> one, List<Vector2> other)
    {
        var least = float.MaxValue;
        foreach (var outline in new[] { one, other })
            for (var i = 0; i < outline.Count; i++)
            {
                var edge = outline[(i + 1) % outline.Count] - outline[i];
                if (edge.LengthSquared() < 1e-8f)
                    continue;
                var across = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                var (a, b) = (Spread(one, across), Spread(other, across));
                least = MathF.Min(least, MathF.Min(a.Max, b.Max) - MathF.Max(a.Min, b.Min));
            }
        return least;
    }

    private static (float Min, float Max) Spread(List<Vector2> outline, Vector2 along) =>
        (outline.Min(point => Vector2.Dot(point, along)), outline.Max(point => Vector2.Dot(point, along)));

    private static bool IsLimb(SkinnedRenderer skin, int vertex, string limb) =>
        skin.Bones[skin.Mesh!.Skin!.Weights[vertex].First].Name.StartsWith(limb, StringComparison.Ordinal);
}
