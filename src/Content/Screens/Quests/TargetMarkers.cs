namespace Content.Screens;

/// <summary>The markers that float over targets on the HUD.</summary>
public static class TargetMarkers
{
    public const string Vehicle = "Vehicle";

    private static readonly Curve Pulse = new((0, 0), (0.5f, 1), (1, 0)) { Ease = Ease.InOut, Loops = true };

    private static readonly Template Simple = new(
        "TargetMarker",
        node =>
        {
            node.Add(new Widget { Place = Dock.Square(34), MayLeaveScreen = true });
            node.Add(
                new UIMarkViewBase { m_Image = node.Icon(Icons.Target, Dock.Fill()), m_CanvasGroup = node.Add<Group>() }
            );
        }
    );

    public static UIMarkManager Add(Hud hud, Camera camera, Node dialogWindow)
    {
        var holder = hud.Overlays.Area("TargetMarkers");
        holder.SiblingIndex = 0;
        return hud.Service(
            new UIMarkManager
            {
                m_Camera = camera,
                m_StaticMark = WithDistance(holder, "QuestTarget", Icons.Blip, Icons.Flag, Colors.Cyan),
                m_LootBoxMark = WithDistance(holder, "LootBox", Icons.Blip, Icons.Chest, Colors.Orange),
                // Clear of the panels along the sides, which would cover a marker.
                m_RectView = new(0.24f, 0.2f, 0.52f, 0.62f),
                m_DialogWindow = dialogWindow,
                m_MarkParent = holder,
                m_UIMarkSimpleTemplate = Simple,
                m_MarksData =
                [
                    new(MarkListBase.Kill, Icons.Skull, Colors.Red, Vector3.One, new(0, 2.4f), hideDistance: 2),
                    new(MarkListBase.Pickup, Icons.ArrowDown, Colors.Gold, Vector3.One, new(0, 1.1f), hideDistance: 2),
                    new(Vehicle, Icons.Car, Colors.White, new(1.3f), new(0, 2.6f), hideDistance: 3),
                ],
            }
        );
    }

    private static MarkContainer WithDistance(Node holder, string name, Sprite plate, Sprite emblem, Color color)
    {
        var node = holder.Area(name, Dock.Square(64));
        var view = new UIMarkView
        {
            m_Image = node.Icon(plate, Dock.Fill()),
            m_CanvasGroup = node.Add<Group>(),
            m_DistanceLabel = node.Text("", Fonts.Strong, Dock.Bottom(0, -16, 96, 24)),
            m_ColorA = color,
            m_ColorB = color.Lighter(0.6f),
            m_Curve = Pulse,
        };
        node.Icon(emblem, Dock.Square(30));
        node.Active = false;
        return new(node.Add(view)) { offset = Vector3.Up * 5.2f };
    }
}
