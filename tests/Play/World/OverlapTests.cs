using Content.Vehicles;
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
        game.LookAt(lying);
        game.Hold(Key.W, seconds: 2);

        Assert.True(fallen.Node.IsLive);
        Assert.InRange(deepest[2], -1, Touching);
        Assert.True(Vector3.Distance(fallen.Node.Position, lying) > 0.3f, "the body was shoved aside");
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
    private static float Depth(Vector3 feet, Component fighter) => Depth(feet, fighter.Node);

    /// <inheritdoc cref="Depth(Vector3, Component)"/>
    private static float Depth(Vector3 feet, Node thing)
    {
        var deepest = -1f;
        foreach (var model in thing.GetAllInChildren<MeshRenderer>())
        foreach (var (i, vertex) in model.PosedVertices().Index())
        {
            if (model is SkinnedRenderer skin && IsHand(skin, i))
                continue;
            var height = Math.Clamp(vertex.Y - feet.Y, HeroRadius, HeroHeight - HeroRadius);
            deepest = MathF.Max(deepest, HeroRadius - Vector3.Distance(vertex, feet + Vector3.Up * height));
        }
        return deepest;
    }

    private static bool IsHand(SkinnedRenderer skin, int vertex) =>
        skin.Bones[skin.Mesh!.Skin!.Weights[vertex].First].Name.StartsWith("hand", StringComparison.Ordinal);
}
