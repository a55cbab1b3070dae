namespace Game.Npc.Graphs;

/// <summary>Makes the hero the target, once a <see cref="PlayerTransformTracker"/> has said where that is.</summary>
public sealed record SelectPlayerTransformDecision : Decision
{
    private readonly SceneLocal<Node?> player = new();

    /// <summary>Forgotten with the scene.</summary>
    public ref Node? m_PlayerTransform => ref player.Value;

    public override bool Decide(StateController controller)
    {
        controller.chaseTarget = m_PlayerTransform ?? controller.chaseTarget;
        return m_PlayerTransform is not null;
    }
}
