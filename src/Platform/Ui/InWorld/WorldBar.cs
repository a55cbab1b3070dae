namespace Platform.Ui;

/// <summary>A bar in the world, such as an enemy's health.</summary>
public sealed class WorldBar : Sign
{
    /// <summary>The width of the frame as a fraction of the height.</summary>
    private const float Frame = 0.18f;

    public Vector2 Size { get; set; } = new(1, 0.14f);
    public Color Color { get; set; } = Color.White;
    public Color Background { get; set; } = Color.Black.WithAlpha(0.7f);

    /// <summary>Nearer to the camera than this, in metres, it is not drawn: so close, it would bar the screen.</summary>
    public float HiddenWithin { get; set; }

    /// <summary>How much of it is filled from the left, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    private protected override float Radius => Size.Length() / 2;

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        if (Vector3.Distance(camera.Node.Position, Node.Position) >= HiddenWithin)
            base.Draw(batch, camera);
    }

    private protected override void Paint(Plane surface)
    {
        var whole = Rect.Around(default, Size);
        var inside = whole.Grown(-Size.Y * Frame);
        var filled = inside with { Width = inside.Width * Fill };
        surface.Quad(Atlas.Current.White, whole, Background);
        surface.Quad(Atlas.Current.White, filled, Color.Lighter(0.25f));
        surface.Quad(Atlas.Current.White, filled with { Height = filled.Height * 0.6f }, Color);
    }
}
