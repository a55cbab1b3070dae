namespace Game.Core;

/// <summary>The list of things that a <see cref="CustomLodManager"/> switches.</summary>
public sealed class CustomLodHelper : Component
{
    public CustomLod[] Entities = [];
}
