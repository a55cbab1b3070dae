/*
 * Builds the map's share of the HUD and wires its buttons and keys. The constructor makes the
 * small and full views and an empty map panel, because MapRig.Add needs the views to create the
 * MiniMap. FillMapPanel comes after that and completes the panel with the MiniMap it is given.
 * MakeMetro and AddCurtains need only the HUD. Each of these methods adds new nodes whenever it is
 * called, so each is meant to run once.
 */
using Content.Screens;
using Frame = Content.Screens.Frame;

namespace Content.Maps;

/// <summary>The map on the HUD, the full map, and the two panels that open over that: its own and the metro's.</summary>
public sealed class MapScreens
{
    /// <summary>
    /// The wedge starts at the centre of the 64-unit box, 32 32, and opens about 41 degrees to
    /// either side of straight up (21 across for 24 up). Turning the icon about its middle thus
    /// sweeps the beam round the hero's arrow, which sits at the same centre.
    /// </summary>
    private static readonly Sprite ViewCone = new(
        nameof(ViewCone),
        new(64),
        """
        <radialGradient id="beam" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="32">
        <stop offset="0" stop-color="#fff" stop-opacity=".85"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><path d="M32 32 11 8A32 32 0 0 1 53 8Z" fill="url(#beam)"/>
        """
    );

    private readonly Hud hud;

    public MapScreens(Hud hud)
    {
        this.hud = hud;
        FullView = hud.Canvas.Node.Area("FullMap").Backdrop(Color.White);
        FullView.Node.Add<TouchPadForUserMark>();
        FullView.Node.Add<ZoomPinch>();
        // Hidden from the start, with its touch and zoom components already in place; MapRig
        // passes it on to the MiniMap.
        FullView.Node.Active = false;
        Panel = hud.AddPanel("Map");

        var button = hud.MiniMap.Pressable("OpenMap", Dock.Fill(), Plates.Panel);
        SmallView = button.Node.Ornament(null, Dock.Fill(new(4, 4))).With(view => view.CornerRadius = 14);
        Cone = SmallView.Node.Icon(ViewCone, Dock.Square(110)).Node;
        Arrow = SmallView.Node.Icon(MapMarks.HeroArrow, Dock.Square(24)).Node;
        // The key is tied to the button, so pressing it and clicking the small map both pause the
        // game into the panel.
        button.OnClick(() => hud.PauseInto(Panel)).WithKey(KeyTable.Map);
    }

    public Image SmallView { get; }
    public Image FullView { get; }
    public Node Arrow { get; }
    public Node Cone { get; }
    public Animator Panel { get; }

    /// <returns>The property card, which is part of it.</returns>
    public InteractivePanelContainer FillMapPanel(MiniMap map)
    {
        var page = Panel.Node.Page("Page", "MAP", showsWorld: true);
        AddHint(page, "Click to set a waypoint  ·  Drag to move  ·  Wheel to zoom");
        AddLegend(
            page,
            ("Quest", MapMarks.Quest),
            ("Objective", MapMarks.Target),
            ("Boss", MapMarks.BossMission),
            ("Metro", MapMarks.Station),
            ("Property", MapMarks.Property),
            ("Garage", MapMarks.Garage),
            ("Hospital", MapMarks.Hospital),
            ("Waypoint", MapMarks.Waypoint)
        );
        var card = PropertyPanel.Add(page.Node);
        // Closing also resets the property card, so that it does not keep its last state for the
        // next opening.
        page.Close!.OnClick(card.SetDefaultValue, hud.BackToPlay).WithKey(KeyTable.Back);
        // A second key for the same button: the key that opens the map closes it too.
        page.Close!.Node.Add(new Shortcut { Key = KeyTable.Map });
        // Adds only the return to play; the card is not reset on this way out.
        card.TeleportButton.OnClick(hud.BackToPlay);
        Panel.Node.Add(new FullMapPanel { Map = map });
        return card;
    }

    public MetroManager MakeMetro()
    {
        var panel = hud.AddPanel("Metro");
        var page = panel.Node.Page("Page", "METRO", showsWorld: true);
        AddHint(page, "Click a station to choose it, and again to go there");
        // Made before the close button is wired, since that calls its ExitMetro. It is not put on
        // a node or registered with the HUD here, which leaves that to the caller.
        var metro = new MetroManager
        {
            MetroPanel = panel.Node.Add(
                new MetroPanel
                {
                    MetroMapMarkScale = 30,
                    m_DefaultColor = MapMarks.Station.IconColor,
                    MetroPaneleAnimator = panel,
                    MenuManager = hud.Panels,
                    AnimationSettings = new(Colors.Green, Colors.Gold, Scale: 1.5f, timePerFrame: 1.4f),
                }
            ),
        };
        page.Close!.OnClick(metro.ExitMetro).WithKey(KeyTable.Back);
        return metro;
    }

    /// <summary>The black bars of a sequence, and the black screen of a teleport.</summary>
    public void AddCurtains()
    {
        const float barHeight = 64;
        var panel = hud.AddPanel("Cutscene");
        panel.Node.Ornament(null, Dock.TopStrip(barHeight), Color.Black);
        panel.Node.Ornament(null, Dock.BottomStrip(barHeight), Color.Black);
        hud.Service(
            new CutscenePanel
            {
                CutsceneAnimator = panel,
                mainAnimator = hud.GamePanel,
                MenuManager = hud.Panels,
                Veil = panel.Node.Ornament(null, Dock.Fill(), Color.Black.WithAlpha(0)),
            }
        );
        // Separate from the cutscene's veil: this one hangs on the HUD's edges rather than in the
        // panel and starts hidden, whereas the veil starts as black with zero alpha.
        hud.Service(new BlackScreenShow { BlackScreen = hud.Edges.Ornament(null, Dock.Fill(), Color.Black).Hidden() });
    }

    /// <summary>
    /// Placed beside the title, in the title's own parent, so the title must have one.
    /// </summary>
    private static void AddHint(Frame page, string hint) =>
        page.Title.Node.Parent!.Text(hint, Fonts.Body, Dock.Right(28, 0, 660, 40), Anchor.Right);

    private static void AddLegend(Frame page, params (string Name, MarkMiniMapConfig Look)[] entries)
    {
        const float rowHeight = 34;
        // Eight entries give 8 * 34 + 28 = 300: the rows start at 12 and end at 284, which leaves
        // 16 below them.
        var legend = page.Body.Panel("Legend", Dock.BottomLeft(0, 0, 176, entries.Length * rowHeight + 28));
        foreach (var (index, (name, look)) in entries.Index())
        {
            var row = legend.Area(name, Dock.TopStrip(rowHeight, y: 12 + index * rowHeight, sides: 16));
            // Icon and colour come from the look itself, so a change in MapMarks shows in the
            // legend as well.
            row.Icon(look.Icon, Dock.Left(0, 0, 30, 30), look.IconColor);
            row.Text(name, Fonts.Body, Dock.Fill(new(40, 0, 0, 0)), Anchor.Left);
        }
    }
}
