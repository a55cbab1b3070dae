namespace Game.Npc;

public enum HumanoidSensorType
{
    Front,
    Right,
    Left,
}

/// <summary>Tells a fighting person that one direction is blocked.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component, ITriggerListener
{
    public HumanoidSensorType SensorType;
    public required SmartHumanoidController HumanoidController;

    void ITriggerListener.OnTriggerStay(Collider other) => HumanoidController.ReportBlocked(SensorType);
}
