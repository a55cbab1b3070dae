/*
 * Builds the HUD's target markers and the UIMarkManager that runs them. Add makes two lasting
 * markers with distance labels, one for the quest target and one for loot boxes, and gives the
 * manager a template and a table of styles for the simple kind. Both kinds get their arrowhead
 * from AddPointer.
 */
namespace Content.Screens;

/// <summary>The markers that float over targets on the HUD.</summary>
public static class TargetMarkers
{
    /// <summary>
    /// The key of the vehicle style in m_MarksData; code that asks for such a marker must use this
    /// same string.
    /// </summary>
    public const string Vehicle = "Vehicle";

    /// <summary>
    /// Rises from 0 to 1 and falls back, so the loop has no jump. Both distance markers use it as
    /// the curve that goes with their two colours.
    /// </summary>
    private static readonly Curve Pulse = new((0, 0), (0.5f, 1), (1, 0)) { Ease = Ease.InOut, Loops = true };

    /// <summary>
    /// The side of 34 appears twice, in the widget and in the pointer, and must stay the same in
    /// both or the arrowhead will overlap the icon or float away from it.
    /// </summary>
    private static readonly Template Simple = new(
        "TargetMarker",
        node =>
        {
            node.Add(new Widget { Place = Dock.Square(34), MayLeaveScreen = true });
            node.Add(
                new UIMarkViewBase
                {
                    m_Image = node.Icon(Icons.Target, Dock.Fill()),
                    m_CanvasGroup = node.Add<Group>(),
                    m_Pointer = AddPointer(node, 34),
                }
            );
        }
    );

    public static UIMarkManager Add(Hud hud, Camera camera, Node dialogWindow)
    {
        var holder = hud.Overlays.Area("TargetMarkers");
        // Puts the markers behind everything else in the overlays.
        holder.SiblingIndex = 0;
        // The view rectangle is in shares of the screen: it runs from 0.08 to 0.92 across and from
        // 0.13 to 0.85 in the other direction.
        return hud.Service(
            new UIMarkManager
            {
                m_Camera = camera,
                m_StaticMark = WithDistance(holder, "QuestTarget", Icons.Blip, Icons.Flag, Colors.Cyan),
                m_LootBoxMark = WithDistance(holder, "LootBox", Icons.Blip, Icons.Chest, Colors.Orange),
                // Near the edges of the picture, inside the buttons along them, which would cover a marker.
                m_RectView = new(0.08f, 0.13f, 0.84f, 0.72f),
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

    /// <summary>An arrowhead just outside a marker of the given side, pointing right until the marker turns it.</summary>
    private static Node AddPointer(Node marker, float side)
    {
        // The area shares the marker's centre and the arrowhead sits off to its right, so turning
        // the area swings the head around the marker.
        var pointer = marker.Area("Pointer");
        // For a side of 34 the head is 20.4 wide and centred at 27.2, so its inner edge is at 17,
        // exactly the marker's edge.
        var head = side * 0.6f;
        pointer.Icon(Icons.ArrowRight, Dock.Center((side + head) / 2, 0, head, head));
        pointer.Active = false;
        return pointer;
    }

    /// <summary>
    /// Makes a marker that is placed once and reused, unlike those built from the template. It
    /// starts switched off and is returned in a container that lifts it 5.2 above its target's
    /// position.
    /// </summary>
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
            m_Pointer = AddPointer(node, 64),
        };
        // Added after the plate, so that the emblem is drawn on top of it.
        node.Icon(emblem, Dock.Square(30));
        node.Active = false;
        return new(node.Add(view)) { offset = Vector3.Up * 5.2f };
    }
}
