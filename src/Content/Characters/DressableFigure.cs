namespace Content.Characters;

/// <summary>A figure with a renderer for each clothing slot and an attach point for each accessory.</summary>
public sealed class DressableFigure : Figure
{
    /// <summary>Where things sit on a head of life's proportions, from its bone.</summary>
    public static readonly IReadOnlyDictionary<SkinSlot, Vector3> HeadPoints = new Dictionary<SkinSlot, Vector3>
    {
        [SkinSlot.Hat] = new(0, 0.27f, 0),
        [SkinSlot.Glass] = new(0, 0.155f, 0.17f),
        [SkinSlot.Mask] = new(0, 0.08f, 0.165f),
    };

    internal DressableFigure(Node root, Look look)
        : base(root, look)
    {
        Renderers = Enum.GetValues<SkinSlot>()
            .Where(slot => slot <= SkinSlot.ExternalFoots)
            .ToDictionary(slot => slot, slot => Wear($"{slot}Renderer", look.SlotMeshes.GetValueOrDefault(slot)));

        var (left, right) = (Skeleton.Left, Skeleton.Right);
        (SkinSlot Slot, string Bone, Vector3 Offset)[] points =
        [
            .. HeadPoints.Select(point => (point.Key, Skeleton.Head, point.Value * Tailor.HeadScale)),
            (SkinSlot.LeftBracelet, left.Forearm, new(0, -0.23f, 0)),
            (SkinSlot.RightBracelet, right.Forearm, new(0, -0.23f, 0)),
            (SkinSlot.LeftHuckle, left.Thigh, new(-0.11f, -0.08f, 0)),
            (SkinSlot.RightHuckle, right.Thigh, new(0.11f, -0.08f, 0)),
            (SkinSlot.LeftPalm, left.Hand, new(0, -0.085f, 0)),
            (SkinSlot.RightPalm, right.Hand, new(0, -0.085f, 0)),
            (SkinSlot.LeftToe, left.Toe, new(0, 0.03f, 0.04f)),
            (SkinSlot.RightToe, right.Toe, new(0, 0.03f, 0.04f)),
        ];
        Points = points.ToDictionary(
            point => point.Slot,
            point => this[point.Bone].Child($"{point.Slot}Placeholder", point.Offset)
        );
        Hook = RightGrip.Child("HookPlaceHolder");
    }

    /// <summary>From <see cref="SkinSlot.Head"/> to <see cref="SkinSlot.ExternalFoots"/>; an empty slot's has no mesh.</summary>
    public IReadOnlyDictionary<SkinSlot, SkinnedRenderer> Renderers { get; }

    /// <summary>From <see cref="SkinSlot.Hat"/> to <see cref="SkinSlot.RightToe"/>, none of them turned at rest.</summary>
    public IReadOnlyDictionary<SkinSlot, Node> Points { get; }

    /// <summary>Where a rope leaves the hand.</summary>
    public Node Hook { get; }
}
