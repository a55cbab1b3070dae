using static Game.Inputs.ThirdPersonInput;

namespace Content.Screens;

/// <summary>The sticks, pads and buttons that the control panels are put together from.</summary>
public static class ControlPieces
{
    private static readonly Color Shade = Colors.Ink.WithAlpha(0.42f);

    extension(Node panel)
    {
        /// <summary>The whole screen behind the panel's other controls, so add it first.</summary>
        public TouchPad LookPad()
        {
            var node = panel.TouchArea("LookPad", Dock.Fill());
            node.Add<MouseLook>();
            return node.Add(new TouchPad { HorizontalAxisName = HorizontalRName, VerticalAxisName = VerticalRName });
        }

        public Joystick MoveStick(AxisOption axes = AxisOption.Both)
        {
            var node = panel.TouchArea("MoveStick", Hud.StickCorner);
            var dish = node.Ornament(Plates.Disc, Dock.Square(116), Shade).Named("Base");
            dish.Node.Ornament(Plates.Hoop, Dock.Fill(), Colors.White.WithAlpha(0.55f));
            var thumb = node.Ornament(Tone.Paper.Disc, Dock.Square(46), Colors.White.WithAlpha(0.92f)).Named("Thumb");
            node.KeyCap(KeyTable.Left, Dock.Center(-57, 0, 24, 24));
            node.KeyCap(KeyTable.Right, Dock.Center(57, 0, 24, 24));
            if (axes == AxisOption.Both)
            {
                node.KeyCap(KeyTable.Forward, Dock.Center(0, 57, 24, 24));
                node.KeyCap(KeyTable.Backward, Dock.Center(0, -57, 24, 24));
            }
            node.Add(
                new StickKeys
                {
                    Up = [KeyTable.Forward, Key.Up],
                    Down = [KeyTable.Backward, Key.Down],
                    Left = [KeyTable.Left, Key.Left],
                    Right = [KeyTable.Right, Key.Right],
                }
            );
            return node.Add(
                new Joystick
                {
                    AxesToUse = axes,
                    MovementRange = 30,
                    StaticPosition = true,
                    Picture = new(thumb.Widget, dish.Widget),
                }
            );
        }

        /// <summary>A look pad, a stick, and a fire button that also steers the aim while it is dragged.</summary>
        /// <param name="aims">Whether firing is also aiming, as it is on foot.</param>
        public AimingControls AimingControls(Sprite fireIcon, bool aims)
        {
            var (look, move) = (panel.LookPad(), panel.MoveStick());
            var fire = panel.Area("AimPad", ActionSlots.Main).Add<Button>().Node;
            var face = fire.Panel("Base", Dock.Square(fire.Widget.Width), Plates.GlassDisc);
            var icon = fire.Icon(fireIcon, Dock.Square(fire.Widget.Width * 0.64f));
            fire.KeyCap(KeyTable.Fire);
            fire.Add(new MouseTrigger { ButtonName = FireName, Keys = [KeyTable.Fire] });
            if (aims)
                fire.Add(new MouseTrigger { ButtonName = AimName, Keys = [KeyTable.Fire, KeyTable.Aim] });

            var aim = fire.Add(
                new JoyPad
                {
                    Enabled = false,
                    HorizontalAxisName = HorizontalRName,
                    VerticalAxisName = VerticalRName,
                    MovementRange = 44,
                    Picture = new(icon.Widget, face.Widget),
                    PadControlStyle = ControlStyle.Look,
                    JoySensitivity = 0.004f,
                    JoySensitivityLimit = 0.4f,
                }
            );
            fire.Add(
                new LookControlsSwitcher
                {
                    TouchPad = look,
                    JoyPad = aim,
                    InputButtons = aims ? [AimName, FireName] : [FireName],
                }
            );
            return new(aim, look, move);
        }

        /// <summary>A silent round button with its key, for a rule that acts while it is held.</summary>
        public Node ActionButton(string name, Sprite icon, Place place, Key key, Tone? tone = null)
        {
            var button = panel.RoundButton(icon, place, tone).Named(name).WithKey(key);
            button.Sound = null;
            return button.Node;
        }

        /// <summary>Holds the virtual button that it is named after.</summary>
        public Node HoldButton(string name, Sprite icon, Place place, Key key) =>
            panel.ActionButton(name, icon, place, key).Add(new ButtonHandler(name)).Node;

        /// <summary>As <see cref="HoldButton"/>, worked by a button of the captured mouse.</summary>
        public Node TriggerButton(string name, Sprite icon, Place place, Key mouseButton)
        {
            var node = panel.RoundButton(icon, place).Named(name).With(button => button.Sound = null).Node;
            node.KeyCap(mouseButton);
            node.Add(new MouseTrigger { ButtonName = name, Keys = [mouseButton] });
            return node.Add(new ButtonHandler(name)).Node;
        }

        /// <summary>Two buttons that hold one axis at 1 and at -1.</summary>
        public ControlButtonManager AxisButtons(string axis, AxisEnd positive, AxisEnd negative)
        {
            var manager = panel.Area(axis).Add(new ControlButtonManager { AxisName = axis });
            foreach (var (end, value) in new[] { (positive, 1), (negative, -1) })
                manager
                    .Node.ActionButton(end.Name, end.Icon, end.Place, end.Key)
                    .TakingHeldKey()
                    .Add(new AxisButton(manager, value));
            return manager;
        }

        /// <summary>A golden button that stays hidden until a rule has something to offer with it.</summary>
        public Button Offer(string name, Sprite icon, Place place, Key key) =>
            panel.RoundButton(icon, place, Tone.Reward).Named(name).WithKey(key).Hidden();

        /// <summary>Hidden until the hero turns out to be a robot.</summary>
        public Node Transformation()
        {
            var node = panel.Offer("Transformation", Icons.Transform, ActionSlots.Offer, KeyTable.Transform).Node;
            return node.Add(new TransformationButton { imgAds = node.AdvertMark().Hidden() }).Node;
        }
    }

    extension(Node button)
    {
        /// <summary>Also presses it if its key is down already when it appears.</summary>
        public Node TakingHeldKey() => button.Require<Shortcut>().With(key => key.TakesHeldKey = true).Node;

        /// <summary>A ring round the button that a gun fills as it reloads.</summary>
        public Image ReloadRing() =>
            button.Dial(Colors.Gold).Named("ReloadIndicator").With(ring => ring.Node.SiblingIndex = 0);
    }

    public readonly record struct AxisEnd(string Name, Sprite Icon, Place Place, Key Key);
}
