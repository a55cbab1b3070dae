namespace Game.Cameras;

/// <summary>
/// Fades the see-through things between the camera and its target, each by its own tint. A thing is drawn by its own
/// renderer or, as a figure whose collider is on its root, by the skins below it (not its shadow).
/// </summary>
public sealed class TransparencyManager : Component
{
    /// <summary>How long a thing stays faded after the camera last looked through it.</summary>
    private const float fadeoutTimerMax = 0.1f;

    /// <summary>Less than the screen can show.</summary>
    private const float Restored = 0.004f;

    /// <summary>How near the camera may come to a faded thing before it starts to fade further, and is gone.</summary>
    private const float HalfFrom = 2.5f;
    private const float GoneWithin = 0.5f;

    /// <summary>The alpha of a faded thing.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>The smoothing times of restoring and of fading, in seconds.</summary>
    public float TransparencyFadeOut = 0.2f;
    public float TransparencyFadeIn = 0.1f;

    private readonly OrderedDictionary<Node, TransObject> objects = [];
    private float fadeVelocity;

    public static TransparencyManager Instance =>
        Sole<TransparencyManager>.Registered ??= CameraInstance.CreateInstance<TransparencyManager>(
            nameof(TransparencyManager)
        );

    public static float GetAlpha(Node obj) => SkinOf(obj)?.Tint.A ?? 1;

    public static void SetAlpha(Node obj, float alpha)
    {
        if (obj.Get<MeshRenderer>() is { } renderer)
            renderer.Tint = renderer.Tint with { A = alpha };
        else
            foreach (var skin in obj.GetAllInChildren<SkinnedRenderer>())
                skin.Tint = skin.Tint with { A = alpha };
    }

    private static MeshRenderer? SkinOf(Node obj) => obj.Get<MeshRenderer>() ?? obj.GetInChildren<SkinnedRenderer>();

    /// <summary>
    /// The box round what shows of a thing, if it shows: a figure's is round its skins as they are posed now, hat and
    /// hair and all. Its collider's box would leave a head or a hat that leans out of it at the lens unfaded, and the
    /// skins' own boxes are loose enough for any pose: by them a passer-by two metres off would be at the lens.
    /// </summary>
    public static Bounds? LooksOf(Node obj) =>
        SkinOf(obj) switch
        {
            SkinnedRenderer => PosedSkins(obj),
            { } renderer => renderer.Bounds,
            null => null,
        };

    /// <summary>The box round a figure's posed skins; none for anything that is not a figure.</summary>
    public static Bounds? FigureOf(Node obj) => SkinOf(obj) is SkinnedRenderer ? PosedSkins(obj) : null;

    private static Bounds PosedSkins(Node node)
    {
        var box = node.Get<SkinnedRenderer>() is { IsRunning: true } skin ? skin.PosedBounds : Bounds.Empty;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Active)
                box = box.Including(PosedSkins(children[i]));
        return box;
    }

    /// <summary>
    /// Says that the camera looks through a thing now. One that the lens is at or in is gone this very frame: the
    /// camera moves after the fades have been eased, and a crown that it has just swung into would show from within.
    /// </summary>
    public void UpdateObject(Node obj)
    {
        objects[obj] = new(
            objects.TryGetValue(obj, out var known) ? known.originalAlpha : GetAlpha(obj),
            fadeoutTimer: 0
        );
        if (FadedAlpha(obj) <= 0)
            SetAlpha(obj, 0);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var (obj, state) = objects.GetAt(i);
            objects.SetAt(i, state = state with { fadeoutTimer = state.fadeoutTimer + Clock.Delta });
            var faded = FadedAlpha(obj);
            var (goal, smoothTime) = state.fadeIn
                ? (faded, TransparencyFadeIn)
                : (state.originalAlpha, TransparencyFadeOut);
            // At the lens a thing is gone at once: eased away, it would show its inside for a few frames.
            var alpha =
                state.fadeIn && faded <= 0
                    ? 0
                    : Scalar.SmoothDamp(GetAlpha(obj), goal, ref fadeVelocity, smoothTime, Clock.Delta);
            // All share one velocity, so one thing's fade would push another past its goal.
            alpha = Scalar.Clamp(
                alpha,
                MathF.Min(MathF.Min(TransparencyMax, faded), state.originalAlpha),
                MathF.Max(TransparencyMax, state.originalAlpha)
            );
            var isRestored = !state.fadeIn && MathF.Abs(alpha - goal) < Restored;
            SetAlpha(obj, isRestored ? goal : alpha);
            if (!isRestored)
                continue;
            objects.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// Half see-through from afar, and gone when the camera is at or inside it: up close a faded crown is a few
    /// large tinted triangles across the view.
    /// </summary>
    private float FadedAlpha(Node obj)
    {
        if (LooksOf(obj) is not { } bounds || Camera.Main is not { } camera)
            return TransparencyMax;
        var eye = camera.Node.Position;
        var gap = Vector3.Distance(bounds.ClosestPoint(eye), eye);
        return TransparencyMax * Scalar.Clamp01((gap - GoneWithin) / (HalfFrom - GoneWithin));
    }

    protected override void OnDestroy()
    {
        foreach (var (obj, state) in objects)
            SetAlpha(obj, state.originalAlpha);
    }

    private readonly record struct TransObject(float originalAlpha, float fadeoutTimer)
    {
        public bool fadeIn => fadeoutTimer <= fadeoutTimerMax;
    }
}
