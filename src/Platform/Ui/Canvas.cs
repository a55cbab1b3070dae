namespace Platform.Ui;

/// <summary>
/// The top of a tree of widgets. It covers the screen and scales its node so that the world positions of everything
/// below it are pixels. Children are drawn, and lie under the pointer, in their order.
/// </summary>
public sealed class Canvas : ScreenRenderer
{
    private static readonly RunLocal<List<Canvas>> Running = new(() => []);

    /// <summary>The screen size at which one unit is one pixel.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = Screen.StartingSize;

    /// <summary>0 scales by the width and 1 by the height; null takes whichever shows all of the reference size.</summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>Whether it still takes the pointer while <see cref="World.IsSuspended"/>.</summary>
    public bool WorksWhileSuspended { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    public Widget Widget => Node.Widget;

    internal static List<Canvas> All => Running.Value;

    public override void Draw(TriangleBatch batch) => World.Service<Painter>().PaintCanvas(this, batch);

    internal override void OnAdded()
    {
        Node.GetOrAdd<Widget>();
        FitScreen();
    }

    internal bool IsAbove(Canvas other) =>
        (Behind is null, SortOrder, Serial).CompareTo((other.Behind is null, other.SortOrder, other.Serial)) > 0;

    /// <summary>A running canvas does this by itself.</summary>
    public void FitScreen()
    {
        if (!IsOnNode)
            return;
        var scale = new Vector3(PixelsPerUnit);
        var centre = new Vector3(Screen.Size / 2, 0);
        Widget.Resize(Screen.Size / scale.X);
        if (Node.Scale != scale)
            Node.LocalScale = scale / Vector3.Max(Node.Parent?.Scale ?? Vector3.One, new(1e-4f));
        if (Node.Position != centre)
            Node.Position = centre;
    }

    protected override void OnEnable()
    {
        World.Service<PointerRouter>();
        All.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => All.Remove(this);
}
