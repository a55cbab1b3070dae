using static Content.Screens.ActionSlots;
using static Game.Inputs.ThirdPersonInput;

namespace Content.Screens;

/// <summary>The control panels, and the buttons on them that other rules show, hide or answer.</summary>
public sealed partial class HudControls
{
    private readonly Node root;

    public HudControls(Hud hud)
    {
        root = hud.Controls;
        Character = root.Area(nameof(ControlsType.Character));
        OnGround = HeroLayout("OnGroundControls");
        var flying = HeroLayout("FlyingControls");
        flying.Active = false;
        Character.Add(
            new SubPanelsController { ControlsType = ControlsType.Character, ControlPanels = [OnGround, flying] }
        );

        OnGround.HoldButton(JumpName, Icons.Jump, Lower[0], KeyTable.Jump);
        Sprint = AddSprint();
        OnGround.HoldButton(CrouchName, Icons.Crouch, Lower[2], KeyTable.Crouch);
        OnGround.HoldButton(WalkName, Icons.Walk, Lower[3], KeyTable.Walk);
        flying.HoldButton(SprintName, Icons.Sprint, Lower[1], KeyTable.Sprint).TakingHeldKey();
        RopeButtons = [AddRope(OnGround), AddRope(flying)];
        FlyInputs =
        [
            OnGround.HoldButton(FlyName, Icons.Fly, Upper[2], KeyTable.Fly),
            flying.HoldButton(FlyName, Icons.Walk, Lower[0], KeyTable.Fly),
        ];
        FlyInputs[0].Active = false;

        GetInButton = OnGround.Offer("GetInButton", Icons.Car, Offer, KeyTable.Vehicle);
        (GetInKind, GetInName) = AddNameTag(GetInButton.Node);
        MetroButton = OnGround.Offer("MetroButton", Icons.Metro, SecondOffer, KeyTable.Metro);
        OnGround.Transformation();
        AddVehiclePanels();

        root.Add(new MenuPanelManager { FirstOpen = Character.AsMenuPanel(isOpen: true) });
        root.Add<ControlsPanelManager>();
        root.Add<SwitchControl>();
        Cursor = hud.Service(new CursorCapture { ControlPanels = root, FreeKey = KeyTable.FreeCursor });
        hud.Service(new TransformerTransformAds());
    }

    /// <summary>Holds the mouse for looking round while play runs.</summary>
    public CursorCapture Cursor { get; }

    /// <summary>Shown whenever the hero is out of a vehicle, on the ground or in the air.</summary>
    public Node Character { get; }

    public Node OnGround { get; }

    public SprintButton Sprint { get; }

    public Node[] RopeButtons { get; }

    /// <summary>Taking off, hidden until the hero can fly, and landing.</summary>
    public Node[] FlyInputs { get; }

    public Button GetInButton { get; }

    /// <summary>The name of the vehicle that the get-in button takes, where several stand round the hero.</summary>
    public Label GetInName { get; }

    /// <summary>Over the name: what sort of vehicle it is, for a name that could be anybody's.</summary>
    public Label GetInKind { get; }

    public Button MetroButton { get; }

    /// <summary>
    /// A card over a button in the corner's column, clear of the offer beside it and of the screen's edge: a small line
    /// for the kind of vehicle, and its name under it.
    /// </summary>
    private static (Label Kind, Label Name) AddNameTag(Node button)
    {
        const float Width = 150,
            Height = 48,
            Gap = 6,
            KindHeight = 16,
            NameHeight = 26;
        var shift = (Width - button.Widget.Width) / 2 - 16;
        var card = button.Panel("NameTag", Dock.Top(-shift, -Height - Gap, Width, Height), Plates.Card);
        card.Get<Image>()!.CatchesPointer = false;
        return (
            card.Text("", Fonts.Tag, Dock.TopStrip(KindHeight, y: 4, sides: 8), color: Colors.Muted),
            card.Text("", Fonts.Strong, Dock.BottomStrip(NameHeight, y: 3, sides: 8))
        );
    }

    private static Node AddRope(Node layout) =>
        layout.ActionButton(ShootRopeName, Icons.Rope, Upper[0], KeyTable.Rope).Add<ShootRope>().Node;

    private Node HeroLayout(string name)
    {
        var layout = Character.Area(name);
        return layout.Add(new SubCharacterPanel { Sticks = layout.AimingControls(Icons.Target, aims: true) }).Node;
    }

    private SprintButton AddSprint()
    {
        var button = OnGround.ActionButton(SprintName, Icons.Sprint, Lower[1], KeyTable.Sprint).TakingHeldKey();
        var glow = button.Ornament(Plates.Glow, Dock.Fill(-22), Colors.Cyan).Hidden().Node;
        glow.Ornament(Plates.Ring, Dock.Fill(22), Colors.Cyan);
        glow.SiblingIndex = 0;
        // Under the runner and the key's cap, whose legend a glint over it would cut.
        var glints = button.Glints(5).Hidden().Node;
        glints.SiblingIndex = 1;
        return button.Add(new SprintButton { uiFX = glow, vfx = glints });
    }
}
