using Content.Sounds;

namespace Content.Screens;

/// <summary>
/// The skeleton of the in-game screen. Its regions hug the edges and never overlap, which keeps the hero, the crosshair
/// and the street clear; each area of the game fills its own.
/// </summary>
public sealed class Hud
{
    public const float Margin = 12;

    /// <summary>The corner that a control panel may fill with its steering, at the bottom left.</summary>
    public static readonly Place StickCorner = Docked(Anchor.BottomLeft, 150, 150);

    /// <summary>The corner that a control panel may fill with its buttons, at the bottom right.</summary>
    public static readonly Place ActionCorner = Docked(Anchor.BottomRight, 400, 300);

    /// <summary>Where the weapon switcher is on foot, and the radio in a vehicle.</summary>
    public static readonly Place WeaponCorner = Docked(Anchor.TopRight, 260, 84).Moved(0, -132);

    private const float Gap = 8;
    private const float MapSide = 168;
    private const float BesideMap = MapSide + Gap;

    private static readonly Place Whole = new(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center, default, default);

    public Hud(Scene scene)
    {
        Canvas = scene.Add("UI").Child("Canvas").Add(new Canvas());
        Game = Canvas.Node.Child("Game", Whole);
        Root = Canvas.Node.Add<UIGame>();
        GamePanel = Game.AsMenuPanel(isOpen: true);
        Panels = Canvas.Node.Add(new MenuPanelManager { FirstOpen = GamePanel });

        Canvas.Node.AddUiSource(UiSounds.PanelSwitch, volume: 0.6f);

        Edges = Game.Child("Edges", Whole);
        Controls = Game.Child("Controls", Whole);
        Overlays = Game.Child("Overlays", Whole);

        MiniMap = Game.Child("MiniMap", Docked(Anchor.TopLeft, MapSide, MapSide));
        Vitals = Game.Child("Vitals", Docked(Anchor.TopLeft, 270, 84).Moved(BesideMap, 0));
        Wanted = Game.Child("Wanted", Docked(Anchor.TopLeft, 160, 30).Moved(BesideMap + 80, -84));
        PowerUps = Game.Child("PowerUps", Docked(Anchor.TopLeft, 270, 40).Moved(BesideMap, -122));
        Log = Game.Child("Log", Docked(Anchor.TopLeft, 380, 150).Moved(0, -BesideMap - Gap));

        Objective = Stack("Objective", Anchor.Top, Orientation.Vertical, Docked(Anchor.Top, 340, 150));

        Wallet = Stack("Wallet", Anchor.Right, Orientation.Horizontal, Docked(Anchor.TopRight, 440, 48));
        MenuButtons = Stack(
            "MenuButtons",
            Anchor.Right,
            Orientation.Horizontal,
            Docked(Anchor.TopRight, 440, 56).Moved(0, -62)
        );
        Weapon = Game.Child("Weapon", WeaponCorner);
        Notices = Game.Child("Notices", Docked(Anchor.TopRight, 320, 150).Moved(0, -226));

        HelperItems = Game.Child("HelperItems", Docked(Anchor.BottomLeft, 172, 120).Moved(0, 166));
        Boosters = Game.Child("Boosters", Docked(Anchor.BottomLeft, 240, 60).Moved(166, 0));
        Skills = Game.Child("Skills", Docked(Anchor.Bottom, 340, 68));

        // Where the regions are drawn, for the bars, numbers and markers of the world to keep off. The overlays are
        // not among them, for the markers are drawn there, nor are the tints at the edges.
        Canvas.Node.Add(
            new ScreenCover
            {
                Panels =
                [
                    MiniMap,
                    Vitals,
                    Wanted,
                    PowerUps,
                    Log,
                    Objective,
                    Wallet,
                    MenuButtons,
                    Weapon,
                    Notices,
                    HelperItems,
                    Boosters,
                    Skills,
                    Controls,
                ],
            }
        );

        Popups = scene.Add("Popups").Add(new Canvas { SortOrder = CanvasOrder.Popups }).Node;
    }

    /// <summary>Its children are the panels of which one is open at a time: <see cref="Game"/>, pause, shop and so on.</summary>
    public Canvas Canvas { get; }

    public UIGame Root { get; }

    /// <summary>Switches between <see cref="GamePanel"/> and the panels from <see cref="AddPanel"/>.</summary>
    public MenuPanelManager Panels { get; }

    /// <summary>What <see cref="Panels"/> knows <see cref="Game"/> by.</summary>
    public Animator GamePanel { get; }

    /// <summary>The panel that is open during play. All regions are in it.</summary>
    public Node Game { get; }

    /// <summary>Full screen, under everything else: the tints of injury and danger.</summary>
    public Node Edges { get; }

    /// <summary>Full screen: the control panels, on foot and for each kind of vehicle.</summary>
    public Node Controls { get; }

    /// <summary>Full screen, catching no clicks: crosshair, target markers, banners.</summary>
    public Node Overlays { get; }

    public Node MiniMap { get; }

    /// <summary>Portrait, level, and the bars for health, armour, stamina and experience.</summary>
    public Node Vitals { get; }
    public Node Wanted { get; }
    public Node PowerUps { get; }
    public Node Log { get; }

    /// <summary>A column for whichever apply: quest countdown, challenge goal, boss bar, combo meter.</summary>
    public Node Objective { get; }

    /// <summary>A row: money, gems, pause.</summary>
    public Node Wallet { get; }

    /// <summary>A row for <see cref="AddMenuButton"/>: shop, upgrades, quests, achievements, checklist, free money and gems.</summary>
    public Node MenuButtons { get; }

    /// <summary>The radio, in the <see cref="WeaponCorner"/>.</summary>
    public Node Weapon { get; }

    /// <summary>Where achievement and task notices slide in.</summary>
    public Node Notices { get; }
    public Node HelperItems { get; }
    public Node Boosters { get; }
    public Node Skills { get; }

    /// <summary>A canvas of its own for the popups that stop play, whichever panel is open.</summary>
    public Node Popups { get; }

    /// <summary>Adds an empty, closed panel that covers the screen and takes the place of the HUD while it is open.</summary>
    public Animator AddPanel(string name) => Canvas.Node.Child(name, Whole).AsMenuPanel();

    /// <summary>Pauses play and opens a panel.</summary>
    public void PauseInto(Animator panel)
    {
        Root.Pause();
        Panels.OpenPanel(panel);
    }

    /// <summary>Closes whichever panel is open and resumes play.</summary>
    public void BackToPlay()
    {
        Panels.OpenPanel(GamePanel);
        Root.Resume();
    }

    /// <summary>Adds a button to <see cref="MenuButtons"/>; the first one added is the leftmost.</summary>
    public Button AddMenuButton(Sprite icon, Key key) => MenuButtons.RoundButton(icon, Dock.Square(48)).WithKey(key);

    /// <summary>Puts a component of the HUD where it keeps running whichever panel is open.</summary>
    public T Service<T>(T service)
        where T : Component => Canvas.Node.Parent!.Child(typeof(T).Name).Add(service);

    private static Place Docked(Vector2 anchor, float width, float height) =>
        new(anchor, anchor, anchor, (Anchor.Center - anchor) * 2 * Margin, new(width, height));

    private Node Stack(string name, Vector2 align, Orientation orientation, Place place) =>
        Game.Child(name, place)
            .Add(
                new StackLayout
                {
                    Orientation = orientation,
                    Align = align,
                    Gap = Gap,
                }
            )
            .Node;
}
