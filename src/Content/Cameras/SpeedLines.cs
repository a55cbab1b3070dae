using Content.Kit;

namespace Content.Cameras;

/// <summary>A tube of streaks round a camera of its own, which sees them as lines running out from the middle.</summary>
public static class SpeedLines
{
    private const int Count = 22;
    private const float HalfLength = 0.9f;
    private const float HalfWidth = 0.011f;

    /// <summary>A sliver along z that faces the tube's axis and comes to a point at its far end.</summary>
    private static readonly Lazy<Mesh> Streak = MeshBuilder.Lazy(m =>
        m.Polygon([new(-HalfWidth, 0, -HalfLength), new(HalfWidth, 0, -HalfLength), new(0, 0, HalfLength)], Color.White)
    );

    public static void Add(Node parent)
    {
        var stage = parent.Child("SpeedEffect", at: Vector3.Down * 500);
        stage.Layer = Layers.SpeedLines;
        var root = stage.Child("Lines");
        root.Active = false;
        stage.Add(
            new SpeedEffect
            {
                m_SpeedEffectCamera = stage.Add(
                    new Camera
                    {
                        Enabled = false,
                        Mask = Layers.SpeedLines,
                        Clear = ClearMode.DepthOnly,
                        Depth = 1,
                        FarClip = 10,
                        Atmosphere = new() { HasFog = false, HasShadows = false },
                    }
                ),
                m_RootLines = root,
                lines = [.. Enumerable.Range(0, Count).Select(index => AddLine(root, index))],
                minZPos = 0,
                maxZPos = 0.75f,
                lineLocalZPos = 0.45f,
                deltaZ = 0.45f,
                deltaRot = 8,
                velocityForEnableEffect = 20,
                velocityForMaxEffect = 32,
            }
        );
    }

    private static Node AddLine(Node root, int index)
    {
        var roll = Quaternion.Euler(0, 0, 360f * index / Count);
        // The tube is as oblong as the screen.
        var line = root.Child("Line", roll.Up * new Vector3(1.3f, 0.8f, 0), roll.EulerAngles);
        line.Add(
            new MeshRenderer(Streak.Value) { Material = Material.Translucent, Tint = Color.White with { A = 0.6f } }
        );
        return line;
    }
}
