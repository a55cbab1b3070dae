namespace Game.Missions;

/// <summary>Shows its node on the map: as an icon, or as an arrow at the edge while it lies beyond the small view.</summary>
public class MarkForMiniMap : Component
{
    /// <summary>How far inside the small view's edge the arrows stand, in metres.</summary>
    private const float MarkVisibleOffset = 13;

    // Metres across at a scale of 1.
    private const float IconSize = 1.55f;
    private const float ArrowSize = 0.26f;

    private const float FaceUp = 90;

    public Sprite? IconImage;

    /// <summary>Without one the mark just leaves the small view.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>Whether the arrow shows at any distance, or only within <see cref="NotFullMapVisibleRange"/>.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Color Color = Color.White;
    public float IconScale = 20;
    public float ArrowScale = 90;

    /// <summary>A higher icon covers a lower one.</summary>
    public int SortLayer;
    public bool highLight;
    public float highLightScale = 1;

    /// <summary>The lower it is, the more the icon grows as the full view widens.</summary>
    public float ScaleCounterReduction = 8;

    private WorldSprite? drawedIconSprite;
    private WorldSprite? drawedArrowSprite;
    private bool drawing;

    /// <summary>Made on first use.</summary>
    public WorldSprite Icon => drawedIconSprite ??= DrawIcon();

    /// <summary>While set, this is the icon's scale whatever the view.</summary>
    public float? FixedScale { get; set; }

    [Kept(Because.Observed)]
    public bool IsArrowShown => drawing && drawedArrowSprite is { Node.Active: true };

    protected virtual bool IsClickable => false;

    private static MiniMap Map => Sole<MiniMap>.Require();

    private float IconY => SortLayer + Map.WorldSpace.Node.Position.Y + 1;

    public void Setup(MarkMiniMapConfig config)
    {
        (IconImage, ArrowImage, Color) = (config.Icon, config.ArrowIcon, config.IconColor);
        (RotateArrow, FullMapArrow) = (config.RotateArrow, config.FullMapArrow);
        (IconScale, ArrowScale, SortLayer) = (config.IconScale, config.ArrowScale, config.SortLayer);
        (highLight, highLightScale) = (config.HighLight, config.HighLightScale);
        (NotFullMapVisibleRange, ScaleCounterReduction) = (config.NotFullMapVisibleRange, config.ScaleCounterReduction);
        // What was drawn in the old look is made again when it is next needed.
        RemoveSprites();
    }

    public void ShowIcon() => SetDrawing(true);

    public void HideIcon() => SetDrawing(false);

    /// <summary>Turns the top of the icon to the heading.</summary>
    public void RotateIcon(Vector3 euler) => Icon.Node.EulerAngles = new(FaceUp, euler.Y, 0);

    public void ScaleControll()
    {
        var growth = Map.IsFullScreen ? Map.MiniMapCamera.OrthographicSize / ScaleCounterReduction : 0;
        Icon.Node.LocalScale = new(FixedScale ?? IconScale + growth);
    }

    public void DrawArrow(Vector3 position, bool draw)
    {
        if (!drawing)
            return;
        var arrow = (drawedArrowSprite ??= DrawSprite("ArrowIcon", ArrowImage, ArrowSize, ArrowScale)).Node;
        if (draw)
        {
            var heading = RotateArrow ? (Node.Position - position).Yaw : 0;
            arrow.SetPose(position with { Y = IconY }, Quaternion.Euler(FaceUp, heading, 0));
        }
        (arrow.Active, Icon.Node.Active) = (draw, !draw);
    }

    public virtual void MarckOnClick() { }

    protected override void OnEnable() => ShowIcon();

    protected override void OnDisable() => HideIcon();

    protected override void OnDestroy() => RemoveSprites();

    protected override void OnLateFrame()
    {
        if (!drawing)
            return;
        Icon.Node.Position = Node.Position with { Y = IconY };
        ScaleControll();
        if (ArrowImage is not null && Map.Target is { } target)
            PointFromEdge(target.Position);
    }

    private WorldSprite DrawIcon()
    {
        var icon = DrawSprite("MapIcon", IconImage, IconSize, IconScale);
        if (IsClickable)
            icon.Node.Add<MarkButton>().Init(this);
        return icon;
    }

    private void PointFromEdge(Vector3 centre)
    {
        var visibleRange = Map.MiniMapOrthographicSize - MarkVisibleOffset;
        var way = (Node.Position - centre).Flat;
        var isInReach = FullMapArrow || way.Length() < NotFullMapVisibleRange;
        DrawArrow(
            centre + way.Normalized * visibleRange,
            way.Length() > visibleRange && !Map.IsFullScreen && isInReach
        );
    }

    private void SetDrawing(bool isDrawn)
    {
        drawing = isDrawn;
        Fade(drawedIconSprite);
        Fade(drawedArrowSprite);

        void Fade(WorldSprite? sprite)
        {
            if (sprite is not null)
                (sprite.Tint, sprite.Enabled) = (sprite.Tint.WithAlpha(isDrawn ? 1 : 0), isDrawn);
        }
    }

    private WorldSprite DrawSprite(string name, Sprite? image, float size, float scale)
    {
        var node = Map.WorldSpace.Node.Child(name, angles: new(FaceUp, 0, 0));
        (node.Position, node.LocalScale) = (Node.Position with { Y = IconY }, new(scale));
        var sprite = node.Add(
            new WorldSprite
            {
                Sprite = image,
                Size = new(size),
                FacesCamera = false,
                SortOrder = SortLayer + 1,
                Tint = Color.WithAlpha(drawing ? 1 : 0),
                Enabled = drawing,
            }
        );
        if (highLight)
        {
            var ring = Map.m_HighLightTemplate.Create(node);
            ring.LocalScale = new(highLightScale * size);
            ring.Require<CircleHighlight>().m_ControlSpriteRender = sprite;
        }
        return sprite;
    }

    private void RemoveSprites()
    {
        drawedIconSprite?.Node.Destroy();
        drawedArrowSprite?.Node.Destroy();
        drawedIconSprite = drawedArrowSprite = null;
    }
}
