namespace Game.Npc;

/// <summary>What a controller needs to know of one person's model and temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    public required Node Hips;
    public required Node Head;
    public required Node LeftHand;
    public required Node RightHand;
    public required Collider[] ModelColliders;

    /// <summary>A template that carries a <see cref="WeaponForSmartHumanoidNPC"/>.</summary>
    public required Template UsingWeapons;
    public ActionType SmartActionType;

    /// <summary>Seconds for which they sprint when they start to flee.</summary>
    public float SmartSprintTime = 2;
}
