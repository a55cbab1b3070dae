namespace Game.Missions;

/// <summary>A part of the tree from which the <see cref="QwestMaker"/> writes the quests. It does nothing in play.</summary>
public abstract class AuthoringNode : Component
{
    /// <summary>Shows the node's <see cref="Marker"/> in the city.</summary>
    public bool IsDebug;

    public virtual AuthoringMarker? Marker => null;

    /// <summary>Where a linked point is; without one, the node stands for it.</summary>
    protected Vector3 PositionOf(Node? point) => (point ?? Node).Position;
}
