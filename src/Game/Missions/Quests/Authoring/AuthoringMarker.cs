namespace Game.Missions;

/// <summary>The ball that shows an author where a node with <c>IsDebug</c> has its point.</summary>
public readonly record struct AuthoringMarker(Vector3 Position, float Radius, Color Color)
{
    private const float UsualRadius = 2;

    public static AuthoringMarker OfStart(Vector3 position) => new(position, UsualRadius, new(0, 1, 0, 0.5f));

    public static AuthoringMarker OfTask(Vector3 position, float radius = UsualRadius) =>
        new(position, radius, new(1, 1, 0, 0.5f));
}
