/*
 * Keeps the list that ReturnAllLivingRagdollsAroundPoint sweeps. Registering twice leaves one
 * entry, and Forget removes a ragdoll that is destroyed.
 */
namespace Game.Character;

public sealed partial class EntityManager
{
    /// <summary>The fallen who may yet get up.</summary>
    private readonly List<RagdollStatus> livingRagdolls = [];

    public void RegisterLivingRagdoll(RagdollStatus ragdoll)
    {
        if (!livingRagdolls.Contains(ragdoll))
            livingRagdolls.Add(ragdoll);
    }

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);
}
