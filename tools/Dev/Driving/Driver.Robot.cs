using Content.City;
using Content.Screens;
using Content.Traffic;
using Content.Vehicles;

namespace Dev;

// The robot mode's hero, changing form by the key.
public sealed partial class Driver
{
    public Transformer Transformer => Hero.Transformer!;

    /// <summary>A robot on an open road, who need watch no advertisement to transform.</summary>
    public static Driver AsRobot(bool busy = false, Action? arrange = null, bool unhurt = false)
    {
        var game = InCity(robot: true, busy: busy, arrange: arrange, unhurt: unhurt);
        game.GoOffline();
        game.StandAt(OpenRoad);
        return game;
    }

    /// <summary>Presses the key as soon as its button may be pressed.</summary>
    public void StartTransforming()
    {
        WaitUntil(
            () =>
                Transformer.transformerButtons.Any(button =>
                    button is { IsLive: true } && button.Require<Button>().Interactable
                ),
            seconds: 3
        );
        Tap(KeyTable.Transform);
    }

    /// <summary>Sends an enemy's car after the hero, and returns the robot as it starts to unfold.</summary>
    public Transformer WaitForRobotCarToStandUp()
    {
        StandAtCrossing();
        SendVehicle(RobotCars.Enemy, BusyCrossing + Vector3.Forward * 60, Vector3.Back, Chauffeurs.Robot);
        WaitUntil(() => Unfolding() is not null, seconds: 30);
        return Unfolding()!;

        Transformer? Unfolding() =>
            World.FindAll<Transformer>().Find(robot => robot is { isPlayer: false, transforming: true });
    }

    /// <summary>
    /// The street tree nearest the open road: where its trunk stands, facing along the street with the road on the left.
    /// </summary>
    public static Standpoint StreetTree()
    {
        var road = OpenRoad.Position;
        var foot = TreeNearest(road);
        return new(foot, Vector3.Cross(Vector3.Up, (road - foot).Flat.Normalized).Yaw);
    }

    /// <summary>The foot of the trunk of the tree nearest a place: one drawn with the city or one that stands alone.</summary>
    public static Vector3 TreeNearest(Vector3 place)
    {
        var crowns = CityPlan.Shared.Solids.Where(solid => solid.Layer == Layers.CameraObstacle).ToList();
        var trunks = CityPlan
            .Shared.Solids.Where(solid =>
                solid is { Layer: var layer, Size: { X: < 0.6f, Y: > 3 } }
                && layer == Layers.ComplexStaticObject
                && crowns.Exists(crown => (crown.Center - solid.Center).Flat.Length() < 1)
            )
            .Select(trunk => trunk.Center - Vector3.Up * trunk.Size.Y / 2);
        var alone = World
            .FindAll<DoubleRenderLod>()
            .Where(tree => tree.Node.Name == "Tree")
            .Select(tree => tree.Node.Position);
        return trunks.Concat(alone).MinBy(foot => (foot - place).Flat.Length());
    }

    /// <summary>Stands the robot a way behind a street tree and towards the road from it, with the camera behind it.</summary>
    public void StandBehindStreetTree(float behind, float towardsRoad) =>
        StandWithCameraBehind(StreetTree().Moved(right: -towardsRoad, ahead: -behind));

    public void ChangeForm()
    {
        StartTransforming();
        WaitUntil(() => !Transformer.transforming, seconds: 5);
    }
}
