namespace Game.Missions;

/// <summary>The rectangle of the world that the map's picture covers, centred on its node. Every icon hangs under it.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>In metres, to the east and to the north.</summary>
    public Vector2 Size;

    /// <summary>A level sheet that bears the picture on that rectangle.</summary>
    public required Mesh Sheet;
}
