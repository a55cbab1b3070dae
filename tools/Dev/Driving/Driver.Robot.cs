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

    /// <summary>Presses the key as soon as it is offered.</summary>
    public void StartTransforming()
    {
        WaitUntil(() => Transformer.transformerButtons.Any(button => button.IsLive), seconds: 3);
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

    public void ChangeForm()
    {
        StartTransforming();
        WaitUntil(() => !Transformer.transforming, seconds: 5);
    }
}
