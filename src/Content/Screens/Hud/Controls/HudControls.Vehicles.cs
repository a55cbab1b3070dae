/*
 * Builds a control panel for each kind of vehicle under the root node, which must be set
 * beforehand. AddVehiclePanels pairs a kind with a fill method, and AddPanel makes the panel and
 * its get-out button, runs that method and stamps the kind on the component it returns. The fill
 * methods place the sticks and buttons and hand their references to that component.
 */
using static Content.Screens.ActionSlots;
using static Game.Inputs.ThirdPersonInput;

namespace Content.Screens;

public sealed partial class HudControls
{
    private readonly Dictionary<ControlsType, Button> getOutButtons = [];

    /// <summary>Each vehicle panel's way out. The panels of the car and the robot's forms leave it to a rule to show.</summary>
    public IReadOnlyDictionary<ControlsType, Button> GetOutButtons => getOutButtons;

    /// <summary>
    /// Uses the upper slots because the bicycle's pedal, brake and jump already take Main, Lower[0]
    /// and Lower[1].
    /// </summary>
    private static void AddLean(Node panel) =>
        panel.AxisButtons(
            "Lean",
            new("LeanForward", Icons.LeanForward, Upper[0], KeyTable.LeanForward),
            new("LeanBack", Icons.LeanBack, Upper[1], KeyTable.LeanBack)
        );

    private static Joystick AddSteering(Node panel, AxisOption axes = AxisOption.Both)
    {
        // Goes in before the stick, since it fills the panel and would otherwise lie over it.
        panel.LookPad();
        return panel.MoveStick(axes);
    }

    private void AddVehiclePanels()
    {
        AddPanel(ControlsType.Car, Car);
        AddPanel(ControlsType.Moto, Motorbike);
        AddPanel(ControlsType.Bike, Bicycle);
        AddPanel(ControlsType.Tank, Tank);
        AddPanel(ControlsType.Copter, Helicopter);
        AddPanel(ControlsType.Mech, Mech);
        // Both robot forms reuse the car's layout, so their panels differ from it only in the kind
        // set by AddPanel.
        AddPanel(ControlsType.CarRobot, Car);
        AddPanel(ControlsType.PlaneRobot, Car);
    }

    private void AddPanel(ControlsType kind, Func<Node, Node, ControlPanel> fill)
    {
        var panel = root.Area($"{kind}").AsMenuPanel().Node;
        // Made before the fill method runs, because most of those methods store its node in their
        // component.
        var getOut = getOutButtons[kind] = panel.Offer("GetOutButton", Icons.Exit, Offer, KeyTable.Vehicle);
        panel.Add(fill(panel, getOut.Node)).ControlsType = kind;
        // Over the look pad, which would swallow its clicks.
        getOut.Node.SiblingIndex = panel.Children.Count - 1;
        // Added last, so it already lies over the look pad. It shares the Offer slot with the
        // get-out button, and both start hidden.
        panel.Transformation();
    }

    /// <summary>
    /// Leaves getOut unused, but needs the parameter to match the delegate that AddPanel takes.
    /// </summary>
    private static CarControlPanel Car(Node panel, Node getOut)
    {
        AddSteering(panel);
        return new();
    }

    private static BikeControlPanel Motorbike(Node panel, Node getOut)
    {
        var stick = AddSteering(panel);
        // The first button holds the axis at 1 and the second at -1. Main is free for leaning here
        // because the stick works both axes.
        panel.AxisButtons(
            "Lean",
            new("LeanForward", Icons.LeanForward, Main, KeyTable.LeanForward),
            new("LeanBack", Icons.LeanBack, Lower[0], KeyTable.LeanBack)
        );
        return new()
        {
            Joysticks = [stick],
            GetOutButton = getOut,
            GetInAnimationLength = 2,
        };
    }

    private static BikeControlPanel Bicycle(Node panel, Node getOut)
    {
        // Horizontal only, because Pedal and Brake below hold the vertical axis at 1 and -1.
        var stick = AddSteering(panel, AxisOption.OnlyHorizontal);
        AddLean(panel);
        panel.HoldButton(JumpName, Icons.Jump, Lower[1], KeyTable.Jump);
        return new()
        {
            Joysticks = [stick],
            ButtonManager = panel.AxisButtons(
                VerticalName,
                new("Pedal", Icons.Bicycle, Main, KeyTable.Forward),
                new("Brake", Icons.Down, Lower[0], KeyTable.Backward)
            ),
            GetOutButton = getOut,
            GetInAnimationLength = 2,
        };
    }

    private static TankControlPanel Tank(Node panel, Node getOut)
    {
        AddSteering(panel);
        return new()
        {
            ReloadIndicator = panel.TriggerButton(FireName, Icons.Target, Main, KeyTable.Fire).ReloadRing(),
            GetOutButton = getOut,
            GetInAnimationLength = 3,
        };
    }

    private static HelicopterControlPanel Helicopter(Node panel, Node getOut)
    {
        // Brings its own look pad, stick and fire button in Main, so AddSteering is not called as
        // well.
        var sticks = panel.AimingControls(Icons.Target, aims: false);
        panel.AxisButtons(
            "Vertical_Heli",
            new("Climb", Icons.Up, Lower[0], KeyTable.Climb),
            new("Descend", Icons.Down, Lower[1], KeyTable.Descend)
        );
        // Over the middle of the bottom edge, clear of the sticks and the buttons.
        var hint = panel.Ornament(Plates.Card, Dock.Bottom(0, 130, 460, 40)).Named("LiftOffHint").Node;
        hint.Active = false;
        // The doubled braces come out of the interpolation as {0}, left for the seconds, while the
        // key's name is filled in at once.
        return new()
        {
            Sticks = sticks,
            ReloadIndicator = panel.TriggerButton("Fire2", Icons.Rocket, Upper[0], KeyTable.Aim).ReloadRing(),
            GetOutButton = getOut,
            LiftOffHint = hint.Text("", Fonts.Small),
            LiftOffFormat = $"The rotor is spinning up: {KeyTable.Climb} lifts off in {{0}} s",
        };
    }

    private static MechControlPanel Mech(Node panel, Node getOut)
    {
        var sticks = panel.AimingControls(Icons.Target, aims: false);
        var turning = panel.AxisButtons(
            "Turn",
            new("RotateRight", Icons.ArrowRight, Lower[0], KeyTable.TurnRight),
            new("RotateLeft", Icons.ArrowLeft, Lower[1], KeyTable.TurnLeft)
        );
        // AxisButtons returns only its manager, so the buttons are looked up under its node by the
        // names given above; change both together.
        var (right, left) = (turning.Node.Require("RotateRight"), turning.Node.Require("RotateLeft"));
        right.Active = left.Active = false;
        return new()
        {
            Sticks = sticks,
            RotateRight = right,
            RotateLeft = left,
            GetOutButton = getOut,
            GetInAnimationLength = 3,
        };
    }
}
