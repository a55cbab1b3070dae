namespace Game.Missions;

/// <summary>
/// A camera that looks straight down on the city's picture and on the icons of the marks, and sees nothing else. In the
/// small view it follows the hero; in the full one the player scrolls, zooms and points.
/// </summary>
public sealed partial class MiniMap : Component
{
    /// <summary>The hero, or the vehicle that the hero drives.</summary>
    public Node? Target;
    public required Node GameCamera;

    /// <summary>Hangs above the map's own node, which is what moves.</summary>
    public required Camera MiniMapCamera;
    public required WorldSpaceForMiniMap WorldSpace;

    // Where the camera's picture is shown.
    public required Image SmallView;
    public required Image FullView;

    public required Node PlayerIcon;
    public required Node VisibleAreaImage;

    /// <summary>The hero in the full view.</summary>
    public required MarkForMiniMap PlayerMark;

    /// <summary>The names that only the full view has room for.</summary>
    public required Node Captions;

    /// <summary>The waypoint.</summary>
    public required Node UserMark;

    public required Texture MapTexture;
    public Color tintColor = new(1, 1, 1, 0.9f);

    // Half the height of a view, in metres.
    public float MiniMapOrthographicSize = 120;
    public float FullMapOrthographicSize = 550;
    public float MinOrthographicSize = 250;

    public float ScrollSpeed = 2;
    public float ZoomSpeed = 10;
    public required Template m_HighLightTemplate;

    private RenderTarget? miniRt;
    private RenderTarget? bigMiniRt;

    public static MiniMap? Instance => Sole<MiniMap>.Find();

    public bool IsFullScreen { get; private set; }

    public void SetTarget(Node target) => Target = target;

    public void ResetTarget() => Target = PlayerManager.Instance.Player.Node;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        PlayerMark.Node.Active = FullView.Node.Active = Captions.Active = fullScreen;
        if (fullScreen && Target is not null)
        {
            PlayerMark.Node.Position = Target.Position;
            PlayerMark.RotateIcon(Target.EulerAngles);
        }
        FitPictureToView();
        MiniMapCamera.RenderOnce();
    }

    public Material CreateMaterial() => Material.Unlit with { Texture = MapTexture };

    /// <summary>Lays the city's picture on the <see cref="WorldSpace"/>, with a slab for clicks to land on.</summary>
    public void CreateMapPlane()
    {
        MiniMapCamera.Mask = Layers.MiniMap;
        var plane = WorldSpace.Node.Child("Map Plane");
        plane.Add(new MeshRenderer(WorldSpace.Sheet) { Material = CreateMaterial(), Tint = tintColor });
        plane.Add(new BoxCollider { Size = WorldSpace.Size.AtHeight(MarkButton.Thickness), IsTrigger = true });
    }

    protected override void OnCreate()
    {
        Sole<MiniMap>.TryRegister(this);
        MiniMapCamera.OrthographicSize = MiniMapOrthographicSize;
        PlayerMark.Node.Active = false;
        CreateMapPlane();
    }

    protected override void OnFrame()
    {
        FitPictureToView();
        if (!Target.Exists())
            return;
        if (IsFullScreen)
            ScrollAndZoom();
        else
            Follow(Target);
    }

    private void Follow(Node target)
    {
        Node.Position = target.Position.Flat;
        PlayerIcon.LocalEulerAngles = new(0, 0, -target.Forward.Yaw);
        VisibleAreaImage.LocalEulerAngles = new(0, 0, -GameCamera.Forward.Yaw);
    }

    /// <summary>The camera draws only while its picture is on the screen, and no more pixels than are shown.</summary>
    private void FitPictureToView()
    {
        var view = IsFullScreen ? FullView : SmallView;
        ref var picture = ref IsFullScreen ? ref bigMiniRt : ref miniRt;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(view.Widget.ScreenRect.Size));
        if (picture is null || pixels != new Vector2(picture.Width, picture.Height))
            view.Texture = picture = new((int)pixels.X, (int)pixels.Y);
        MiniMapCamera.Target = picture;
        MiniMapCamera.Enabled = view.IsRunning;
    }
}
