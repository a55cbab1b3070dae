namespace Game.Missions;

/// <summary>Keeps the HUD's markers over their targets, or at the edge of the screen on the side where those are.</summary>
[RunOrder(AfterTheCamera)]
public sealed class UIMarkManager : Component
{
    private const int AfterTheCamera = 5000;

    /// <summary>A length in screens that is sure to reach past the edge.</summary>
    private const float FarOut = 20;

    /// <summary>Pixels kept between a marker and the panels, the picture's edge and the other markers.</summary>
    private const float Gap = 4;

    private static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    public required Camera m_Camera;

    /// <summary>Marks the tracked quest's target.</summary>
    public required MarkContainer m_StaticMark;
    public required MarkContainer m_LootBoxMark;

    /// <summary>The part of the screen that markers stay in.</summary>
    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>No marker shows while this is active.</summary>
    public Node? m_DialogWindow;
    public required MarkListBase m_MarksData;
    public required Node m_MarkParent;
    public required Template m_UIMarkSimpleTemplate;

    private readonly List<MarkContainer> m_DinamicMarks = [];

    /// <summary>Where the markers of a search stand at the edge this frame.</summary>
    private readonly List<Rect> manyAtEdge = [];

    public static UIMarkManager Instance => Sole<UIMarkManager>.Require();

    public static bool InstanceExist => Sole<UIMarkManager>.Registered is not null;

    public bool IsCanViewMark => m_DialogWindow is not { Active: true };

    public Node? TargetStaticMark
    {
        get => m_StaticMark.Target;
        set => m_StaticMark.Target = value;
    }

    public Node? TargetLootBoxMark
    {
        get => m_LootBoxMark.Target;
        set => m_LootBoxMark.Target = value;
    }

    public static void HideMark(MarkContainer container, bool value) => container.mark.Hide(value);

    public static void UpdateMarkDistanceLabel(MarkContainer container, float dist) =>
        (container.mark as UIMarkView)?.UpdateDistanceLabel(dist);

    public void ActivateStaticMark(bool value) => m_StaticMark.mark.Node.Active = value;

    public void ActivateLootBoxMark(bool value) => m_LootBoxMark.mark.Node.Active = value;

    public MarkContainer AddDinamicMark(Node? target, string typeMark)
    {
        var view = m_UIMarkSimpleTemplate.Create(m_MarkParent).Require<UIMarkViewBase>();
        var container = new MarkContainer(view) { Target = target };
        container.SetupMark(m_MarksData.GetMarkByType(typeMark));
        HideMark(container, true);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer? mark)
    {
        if (mark is not null && m_DinamicMarks.Remove(mark))
            mark.FreeResources();
    }

    public float GetDistance(MarkContainer container)
    {
        var from = Sole<PlayerInteractionsManager>.Registered?.GetPlayerPosition() ?? m_Camera.Node.Position;
        return container.Target is { } target ? Vector3.Distance(from, target.Position) : 0;
    }

    public void UpdateMarkPosition(MarkContainer container)
    {
        if (container.Target is not { } target)
            return;
        var (place, isAtEdge) = PlaceOf(target.Position, container.offset);
        container.mark.Node.Position = new(place.XY * Screen.Size, 0);
        container.mark.PointToward(isAtEdge ? (place - CenterViewPort).XY * Screen.Size : null);
        KeepOffPanels(container, isAtEdge);
    }

    protected override void OnCreate() => Sole<UIMarkManager>.Registered = this;

    /// <summary>
    /// A marker is drawn under the HUD's panels, so one that would lie under a panel slides the shortest way off it, and
    /// hides where no short slide clears the panels. Markers keep apart too, each claiming its room for the frame: in
    /// sight a later one slides off an earlier one, while at the edge one of a search's markers that meets another of
    /// them there hides, for the two point the same way and one arrow says it, where a pile of them would crowd the
    /// HUD; the quest's and the loot box's markers tell distances, and slide. Any marker slides off the hero.
    /// </summary>
    private void KeepOffPanels(MarkContainer container, bool isAtEdge)
    {
        var node = container.mark.Node;
        if (ScreenCover.Current is not { } cover || ScreenCover.Drawn(node) is not { } box)
            return;
        var room = box.Grown(Gap);
        var isOneOfMany = m_DinamicMarks.Contains(container);
        var slide =
            isAtEdge && isOneOfMany && manyAtEdge.Exists(room.Overlaps)
                ? null
                : cover.KeepOff(room, new(0, 0, Screen.Size.X, Screen.Size.Y), container);
        if (slide is not { } off)
        {
            HideMark(container, true);
            return;
        }
        node.Position += new Vector3(off, 0);
        var placed = box with { X = box.X + off.X, Y = box.Y + off.Y };
        cover.Claim(container, placed);
        if (isAtEdge && isOneOfMany)
            manyAtEdge.Add(placed);
    }

    /// <summary>
    /// The hero's room is held while the markers are placed, so that a marker for a target just beyond him slides
    /// aside rather than sit on his head; it is given back at once, for a number or a bar over an enemy at his side
    /// may well lie over him.
    /// </summary>
    protected override void OnLateFrame()
    {
        var cover = ScreenCover.Current;
        manyAtEdge.Clear();
        if (cover is not null && HeroOnScreen() is { } hero)
            cover.Claim(this, hero);
        Update(m_StaticMark);
        foreach (var container in m_DinamicMarks)
            Update(container);
        Update(m_LootBoxMark);
        cover?.Release(this);
    }

    /// <summary>The box round the hero's figure in the picture, while he is on foot and wholly before the camera.</summary>
    private Rect? HeroOnScreen()
    {
        if (Sole<PlayerInteractionsManager>.Registered is not { } hub || hub.IsDrivingAVehicle())
            return null;
        if (TransparencyManager.FigureOf(hub.Player.Node) is not { IsEmpty: false } figure)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? figure.Min.X : figure.Max.X,
                (corner & 2) == 0 ? figure.Min.Y : figure.Max.Y,
                (corner & 4) == 0 ? figure.Min.Z : figure.Max.Z
            );
            var seen = m_Camera.WorldToViewport(point);
            if (seen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return Rect.Between(min * Screen.Size, max * Screen.Size);
    }

    private void Update(MarkContainer container)
    {
        var distance = GetDistance(container);
        var isShown = IsCanViewMark && container.Target is { IsLive: true } && distance >= container.MinDistanceView;
        HideMark(container, !isShown);
        if (!isShown)
            return;
        UpdateMarkPosition(container);
        UpdateMarkDistanceLabel(container, distance);
    }

    /// <summary>
    /// Where on the screen, in viewport units, a marker for a target goes, and whether it was pulled to the edge of
    /// <see cref="m_RectView"/>; a marker so pulled lies on the line from the centre towards its target.
    /// </summary>
    public (Vector3 Place, bool IsAtEdge) PlaceOf(Vector3 target, Vector3 offset)
    {
        var seen = m_Camera.WorldToViewport(target + offset);
        if (seen.Z >= 0 && FastMath.PointInRect(seen, m_RectView))
            return (seen, false);
        if (seen.Z < 0)
        {
            // What is behind the camera comes out mirrored.
            var away = CenterViewPort - m_Camera.WorldToViewport(target) with { Z = 0 };
            seen = CenterViewPort + FastMath.SetVectorLength(away, FarOut);
        }
        return (FastMath.LineIntersectionRect(CenterViewPort, seen, m_RectView), true);
    }
}
