namespace Game.Core;

/// <summary>Marks the fixtures of the city (props, respawners, traffic lights) that the <see cref="StashManager"/> switches.</summary>
public interface IStashed
{
    Node Node { get; }
}
