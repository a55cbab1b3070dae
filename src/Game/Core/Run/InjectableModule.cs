namespace Game.Core;

/// <summary>A part of a game mode that brings further parts with it.</summary>
[Kept(Because.Offered, "For a game mode with modules of its own, which neither has")]
public sealed class InjectableModule : Component
{
    public IReadOnlyList<Template> modules = [];

    /// <summary>Makes the parts under this one. They are not initialised in their turn.</summary>
    public void Initialize()
    {
        foreach (var module in modules)
            module.Create(Node);
    }
}
