namespace Game.Npc.Graphs;

/// <summary>Whether the target is closer than so many metres.</summary>
public sealed record RangeDecision(float range) : Decision
{
    public override bool Decide(StateController controller) =>
        controller.chaseTarget is { } target && Vector3.Distance(target.Position, controller.Node.Position) < range;
}
