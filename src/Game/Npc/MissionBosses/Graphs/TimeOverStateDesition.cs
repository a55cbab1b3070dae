namespace Game.Npc.Graphs;

/// <summary>Whether the state has lasted longer than so many seconds.</summary>
public sealed record TimeOverStateDesition(float time) : Decision
{
    public override bool Decide(StateController controller) => controller.stateTimeElapsed > time;
}
