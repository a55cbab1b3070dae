namespace Game.Npc;

/// <summary>Makes a hostile robot as tough, and as rewarding, in the form of a car as on its feet.</summary>
public sealed class CarTransformer : Component
{
    public required Template NPCRobotTemplate;

    protected override void OnStart()
    {
        if (Node.GetInChildren<VehicleStatus>() is not { } status)
            return;
        var robot = NPCRobotTemplate.Read<HumanoidStatusNPC>();
        status.Health.Setup(robot.Health.Max, robot.Health.Max);
        status.Defence.Set(robot.Defence);
        status.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
