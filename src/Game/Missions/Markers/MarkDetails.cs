namespace Game.Missions;

/// <summary>How one type of marker looks.</summary>
/// <param name="offset">From the target to the point that is marked, along the world's x and y.</param>
/// <param name="hideDistance">Nearer than this many metres the marker is hidden.</param>
public readonly record struct MarkDetails(
    string markType,
    Sprite icon,
    Color color,
    Vector3 scale,
    Vector2 offset,
    float hideDistance
);
