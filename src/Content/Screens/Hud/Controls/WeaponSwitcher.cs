namespace Content.Screens;

/// <summary>The weapon in hand between its two neighbours, and the panel of all slots that a press on it opens.</summary>
public sealed class WeaponSwitcher
{
    /// <summary>Light, because most weapons are too dark for the HUD's glass.</summary>
    private static readonly Sprite Plate = Plates.CardOf(Colors.Card.Lighter(0.3f));

    private static readonly AnimationMachine Motions = new(
        "WeaponSwitcher",
        machine =>
        {
            var idle = machine.State("Idle", new Clip("Idle", 1).Scale("Current", Ease.Linear, (0, 1), (1, 1)));
            foreach (var clip in new[] { Swing("Left", 9), Swing("Right", -9), Swing("Select", 0) })
                machine.State(clip.Name, clip).To(idle, 0.02f).After(1);
        }
    );

    /// <param name="onFoot">The panel that shows while the hero can use weapons.</param>
    public WeaponSwitcher(Hud hud, Node onFoot)
    {
        var node = onFoot.Area("QuickChangeWeapon", Hud.WeaponCorner);
        var left = Neighbour(node, "Left", Dock.Left(0, 0, 66, 54), wheel: 1);
        var right = Neighbour(node, "Right", Dock.Right(0, 0, 66, 54), wheel: -1);
        var current = node.Pressable("Current", Dock.Center(0, 3, 116, 78), Plate);
        Widget = node.Add(
            new QuickChangeWeapon
            {
                _animator = node.Add(new Animator { Machine = Motions, UsesUnscaledTime = true }),
                changeLeft = left,
                changeRight = right,
                openChangeWeapon = current,
                leftWeapon = Slot(left.Node, Fonts.Outlined(12)),
                currentWeapon = Slot(current.Node, Fonts.Outlined(16)),
                rightWeapon = Slot(right.Node, Fonts.Outlined(12)),
                noti = current.Node.Badge("NEW").Node.Parent!,
                dryHint = DryHint(node),
            }
        );
        Widget.noti.Active = false;

        // Under the tutorials' canvas, not with the popups: the first tutorial lifts one of its slots over the dimming.
        var layer = hud.Canvas.Node.Parent!.Canvas("WeaponChoice", CanvasOrder.Hud + 1);
        var popup = layer.Popup("ChooseWeaponPanel", "WEAPONS", width: 680, height: 390);
        popup.Node.Active = false;
        Panel = popup.Node.Add<ChooseWeaponPanel>();
        Slots = popup.Body.Grid("Slots", Dock.Fill(), new(148, 140), columns: 4);
        popup.Close!.WithKey(KeyTable.Back).OnClick(Panel.ClosePanel).Node.Add(new Shortcut { Key = KeyTable.Weapons });
        current.WithKey(KeyTable.Weapons).OnClick(Panel.OpenPanel);
    }

    public QuickChangeWeapon Widget { get; }

    public ChooseWeaponPanel Panel { get; }

    /// <summary>The grid in <see cref="Panel"/>, with room for eight buttons.</summary>
    public Node Slots { get; }

    /// <summary>A note beside the switcher, for a gun that is out of ammunition in a fight.</summary>
    private static Node DryHint(Node switcher)
    {
        var box = switcher.Panel("DryHint", Dock.Left(-408, 0, 400, 44), Plates.Card);
        box.Active = false;
        box.Text(
            $"Out of ammo: the wheel or {KeyTable.Weapons} takes another weapon",
            Fonts.Strong,
            Dock.Fill(new(12, 4, 12, 4)),
            Anchor.Left
        );
        return box;
    }

    private static Clip Swing(string name, float degrees) =>
        new Clip(name, 0.22f)
            .Scale("Current", Ease.Out, (0, 0.85f), (0.5f, 1.1f), (1, 1))
            .Turn("Current", Ease.OutBack, (0, new(0, 0, degrees)), (1, Vector3.Zero));

    private static Button Neighbour(Node parent, string name, Place place, int wheel)
    {
        var button = parent.Pressable(name, place, Plate);
        button.Face.Color = Colors.Muted.WithAlpha(0.8f);
        button.Node.Add(new WheelShortcut { Direction = wheel });
        button.Node.Icon(wheel > 0 ? Icons.ArrowLeft : Icons.ArrowRight, Dock.Bottom(0, -13, 22, 22));
        return button;
    }

    private static QuickChangeWeapon.WeaponInfo Slot(Node plate, TextStyle font) =>
        new(
            plate.Icon(null, Dock.Share(0.06f, 0.26f, 0.94f, 1)).Hidden(),
            plate.Text("", font, Dock.Share(0.08f, 0.15f, 0.92f, 0.45f), Anchor.Right).Hidden(),
            plate.Icon(null, Dock.Share(0.08f, 0.12f, 0.92f, 0.97f)).Hidden()
        );
}
