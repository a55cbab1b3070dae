namespace Game.Npc.Graphs;

/// <summary>Stands, and turns to face the target.</summary>
/// <param name="turnSpeed">In radians a second.</param>
public sealed record RotateToChaserAction(float turnSpeed = 120) : Action
{
    public override void Act(StateController controller)
    {
        controller.m_Movment.Stoping(true);
        controller.TurnToTarget(turnSpeed, actionControl: true);
    }
}
