namespace Game.Character;

/// <summary>Lifts a ragdoll's body off the ground when it is put away, ready for its next fall.</summary>
public sealed class RagdollCtrl : Component
{
    private const float RestHeight = 1.55f;

    public required Node body;

    protected override void OnDisable() => body.LocalPosition = body.LocalPosition with { Y = RestHeight };
}
