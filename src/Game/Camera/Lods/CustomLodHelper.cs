namespace Game.Cameras;

/// <summary>The list of things that a <see cref="CustomLodManager"/> switches.</summary>
public sealed class CustomLodHelper : Component
{
    public CustomLod[] Entities = [];
}
