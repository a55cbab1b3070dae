namespace Content.Kit;

/// <summary>
/// How to picture a model for a card or an icon, on a clear background: <c>Portrait.Item.Of(Guns.Pistol)</c>.
/// Keep the sprite in a static field; nothing is built or drawn until it is first on the screen.
/// </summary>
/// <param name="Yaw">Where the camera stands: 0 is in front of the model and 90 on its right.</param>
/// <param name="Pitch">How far it looks down.</param>
public sealed record Portrait(float Yaw, float Pitch, int Width = 256, int Height = 256)
{
    public static readonly Portrait Item = new(Yaw: 60, Pitch: 15);
    public static readonly Portrait Person = new(Yaw: 22, Pitch: 4, Width: 512, Height: 768);
    public static readonly Portrait Bust = new(Yaw: 22, Pitch: 4) { TopShare = 0.4f, FitsWidth = false };

    private const float Distance = 6;
    private const float Margin = 1.06f;

    /// <summary>How much of the model's height is shown, from its top down.</summary>
    public float TopShare { get; init; } = 1;

    /// <summary>Whether the model is kept clear of the sides too, rather than cropped there.</summary>
    public bool FitsWidth { get; init; } = true;

    public Sprite Of(string name, Lazy<Mesh> mesh) => Of(name, model => model.Show(mesh.Value));

    public Sprite Of(Template template) => Of(template.Name, model => template.PlaceIn(model));

    /// <param name="build">Builds and poses the model. Only its meshes are used; none of its components runs.</param>
    public Sprite Of(string name, Action<Node> build) =>
        new(new Snapshot(Width, Height, stage => SetStage(stage, build)), name);

    /// <summary>Has a running renderer on the stage draw what a dormant one would.</summary>
    private static MeshRenderer StandIn(Node stage, MeshRenderer original)
    {
        var node = stage.Child(original.Node.Name);
        node.SetPose(original.Node.Position, original.Node.Rotation);
        node.LocalScale = original.Node.Scale;
        var copy = original is SkinnedRenderer skinned
            ? new SkinnedRenderer(skinned.Mesh, [.. skinned.Bones]) { Anchor = skinned.Anchor, Reach = skinned.Reach }
            : new MeshRenderer(original.Mesh);
        (copy.Material, copy.Tint) = (original.Material, original.Tint);
        return node.Add(copy);
    }

    private static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    private Camera SetStage(Node stage, Action<Node> build)
    {
        stage.Layer = Layers.Portrait;
        var model = stage.Child("Model");
        model.Active = false;
        build(model);
        var originals = model.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);

        // Every model is brought to one size, so that a bullet and a tank fit the same stage.
        var bounds = Around(originals.SelectMany(renderer => renderer.PosedVertices()));
        model.LocalScale = new(2 / bounds.Size.Length());
        model.LocalPosition = (stage.Position - bounds.Center) * model.LocalScale;

        var points = originals
            .ConvertAll(original => StandIn(stage, original))
            .SelectMany(copy => copy.PosedVertices());
        return Frame(stage, points);
    }

    private Camera Frame(Node stage, IEnumerable<Vector3> points)
    {
        var turn = Quaternion.Euler(Pitch, Yaw + 180, 0);
        var lens = stage.Child("Camera", -turn.Forward * Distance, turn.EulerAngles);
        var seen = Around(points.Select(lens.ToLocalPoint).Select(point => point / point.Z));
        seen = seen with { Min = seen.Min with { Y = float.Lerp(seen.Max.Y, seen.Min.Y, TopShare) } };
        lens.Forward = turn * (FitsWidth ? seen.Center : seen.Center with { X = 0 });
        var halfHeight = MathF.Max(seen.Extents.Y, FitsWidth ? seen.Extents.X * Height / Width : 0) * Margin;
        return lens.Add(
            new Camera
            {
                FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees,
                NearClip = Distance / 2,
                FarClip = Distance * 2,
                Mask = Layers.Portrait,
                Clear = ClearMode.SolidColor,
                Background = Color.Clear,
                Atmosphere = new()
                {
                    SunDirection = Quaternion.Euler(30, Yaw + 210, 0).Forward,
                    HasFog = false,
                    HasShadows = false,
                },
            }
        );
    }
}
