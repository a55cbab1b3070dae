/*
 * Frames a single model for a picture. BoundsOf measures it, and SetUp turns that box into a
 * camera distance, then scales clipping, fog, shadows and floor by the same distance, so small and
 * large models look alike. The camera stays with the photographer, while the floor is returned for
 * the caller to remove.
 */
namespace Dev.Tour;

/// <summary>A neutral floor, light and lens for looking at one thing.</summary>
public static class Studio
{
    private const float FieldOfView = 28;
    private const float Margin = 1.12f;

    private static readonly Color Wall = Color.Hex(0xC9D3DE);
    private static readonly Mesh Floor = MakeFloor(Color.Hex(0xB4BAC2));

    /// <summary>A box round all the running meshes of a tree, the skinned ones as they are posed now.</summary>
    public static Bounds BoundsOf(Node model) =>
        model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .SelectMany(renderer => renderer.PosedVertices())
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    /// <summary>Points the free camera at a box and returns the floor that was put under it.</summary>
    public static Node SetUp(Photographer photographer, Bounds subject, float yaw, float pitch, float aspect)
    {
        // A model with nothing to draw has no size to work from, so a box of size 2 standing on
        // the ground takes its place.
        if (subject.IsEmpty)
            subject = Bounds.Around(Vector3.Up, new Vector3(2));
        var turn = Quaternion.Euler(pitch, yaw + 180, 0);
        // Turns the box into the camera's axes, so that X, Y and Z become half its width, height
        // and depth as seen.
        var seen = Bounds
            .Around(default, subject.Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted))
            .Extents;
        // The field of view is vertical, so the width is divided by the aspect before the two are
        // compared. With all three extents 1 and an aspect of 1, this gives 1.12 / tan 14° + 0.5,
        // or about 4.99.
        var distance =
            MathF.Max(seen.Y, seen.X / aspect) * Margin / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians)
            + seen.Z / 2;

        var camera = photographer.Look(subject.Center - turn.Forward * distance, subject.Center, FieldOfView);
        (camera.NearClip, camera.FarClip) = (MathF.Min(distance / 20, 10), distance * 10);
        (camera.Clear, camera.Background) = (ClearMode.SolidColor, Wall);
        camera.Atmosphere = new Atmosphere
        {
            SunDirection = Quaternion.Euler(45, yaw + 215, 0).Forward,
            ShadowReach = distance * 1.1f,
            FogColor = Wall,
            FogStart = distance * 1.5f,
            FogEnd = distance * 4,
        };

        // The floor lies at zero or under a box that reaches lower: a lowest point of 0.5 gives
        // -0.002, and one of -1 gives -1.002. The small gap keeps it out of the plane of the
        // model's underside.
        var floor = Scene.Active.Add("Studio floor", subject.Center with { Y = MathF.Min(0, subject.Min.Y) - 0.002f });
        // The mesh reaches 1 to each side, so its edges lie 5 distances from the subject and at
        // least 4 from the camera, where the fog has already turned them into the wall's colour.
        floor.LocalScale = new Vector3(distance * 5);
        floor.Add(new MeshRenderer(Floor) { Material = Material.Lit with { CastsShadow = false } });
        return floor;
    }

    private static Mesh MakeFloor(Color color)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        return new([.. corners.Select(corner => new Vertex(corner, Vector3.Up, color.Packed))], [0, 1, 2, 0, 2, 3]);
    }
}
