namespace Game.Npc.Graphs;

/// <summary>Marks the node that bosses go for. The first one to be enabled counts.</summary>
public sealed class PlayerTransformTracker : Component
{
    public required SelectPlayerTransformDecision m_PlayerTransformDecision;

    protected override void OnEnable() => m_PlayerTransformDecision.m_PlayerTransform ??= Node;
}
