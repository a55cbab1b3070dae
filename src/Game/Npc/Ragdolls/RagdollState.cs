namespace Game.Npc;

public enum RagdollState
{
    /// <summary>Playing the rest of the get-up clip.</summary>
    Animated,
    Ragdolled,

    /// <summary>Passing from the pose it lay in to the clip.</summary>
    BlendToAnim,
}
