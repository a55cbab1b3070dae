/*
 * Fills the vitals and wallet regions once, in the constructor, and exposes the bars and the
 * portrait for other code to drive. Each bar gets a StatBar component, which takes its label
 * afterwards. The order of the steps matters: the armour's strip is built inside the health bar,
 * so health comes first, and labels and icons follow the strip that they share the bar with.
 */
namespace Content.Screens;

/// <summary>The hero's card: portrait, level, health, armour, stamina and experience; and across from it the wallet.</summary>
public sealed class HudVitals
{
    /// <summary>
    /// The portrait is 72 wide, which leaves 20 for the icons that jut out to the left of the bars
    /// by up to 16. The bars end at 92 + 176 = 268, within the region's 270.
    /// </summary>
    private const float BarsLeft = 92;
    private const float BarWidth = 176;

    /// <summary>The height of the armour's strip over the health bar, its rim included.</summary>
    private const float ArmorStrip = 12;

    /// <summary>
    /// Dark keeps the overlay unseen. The trigger moves to the blink, which starts at 0.75 opacity
    /// and fades out, then returns to Dark to wait for the next trigger.
    /// </summary>
    private static readonly AnimationMachine Blinking = new(
        "StatBlink",
        machine =>
        {
            var dark = machine.State("Dark", Flash("Dark", 0));
            var blink = machine.State(StatBar.BlinkTrigger, Flash(StatBar.BlinkTrigger, 0.75f));
            dark.To(blink, 0).On(StatBar.BlinkTrigger);
            blink.To(dark, 0).After(1);
        }
    );

    private readonly Node card;

    public HudVitals(Hud hud)
    {
        // Set before any helper runs, since they add their widgets to it.
        card = hud.Vitals;
        // The bars span 4 to 28, 33 to 52 and 57 to 74 from the top, so changing one height means
        // moving those below to keep the gaps of 5.
        Health = AddBar("Health", Colors.Health, top: 4, height: 24);
        Armor = AddArmor();
        // A change of armour does not redraw the health, whose label must make way.
        (Health.topLayer, Health.DoSlowUpdate, Health.SlowUpdateRate) = (Armor, true, 0.03f);
        Health.displayText = AddNumbers(Health, Fonts.Tag);
        // Placed on the health bar, not on the armour's strip, which is too low for it. Both
        // labels fill the same spot, so only one may show at a time.
        Armor.displayText = AddNumbers(Health, Fonts.Tag);
        Health.Node.Icon(Icons.Heart, Dock.Left(-16, 0, 30, 30));

        Stamina = AddBar("Stamina", Colors.Stamina, top: 33, height: 19);
        Stamina.displayText = AddNumbers(Stamina, Fonts.Outlined(12));
        Stamina.Node.Icon(Icons.Bolt, Dock.Left(-14, 0, 26, 26));

        AddExperience();
        Avatar = AddPortrait();

        // The row fills from the left in the order of these calls. With the pause button of 48
        // that PauseMenu adds, and gaps of 8, it takes 104 + 132 + 4 + 104 + 48 + 32 = 424 of the
        // wallet's 440.
        AddCursorHint(hud.Wallet);
        hud.Wallet.MoneyCounter(Dock.Sized(132, 38));
        hud.Wallet.Area("Gap", Dock.Sized(4, 0));
        hud.Wallet.GemCounter(Dock.Sized(104, 38));
    }

    public StatBar Health { get; }

    public StatBar Armor { get; }

    public StatBar Stamina { get; }

    public Image Avatar { get; }

    private static void AddCursorHint(Node row)
    {
        var hint = row.Row("CursorHint", Dock.Sized(104, 24), gap: 5, Anchor.Left);
        hint.KeyCap(KeyTable.FreeCursor, Dock.Square(24));
        hint.Word("cursor", Fonts.Tag);
    }

    /// <summary>
    /// Falls from the peak to 0 on the node's own group; a peak of 0 gives a clip that holds it
    /// invisible.
    /// </summary>
    private static Clip Flash(string name, float peak) =>
        new Clip(name, 0.35f).Set<Group>("", nameof(Group.Alpha), Ease.Out, (0, peak), (1, 0f));

    /// <summary>
    /// The left inset of 14 starts the text where the heart ends: it begins at -16 and is 30 wide.
    /// </summary>
    private static Label AddNumbers(Component bar, TextStyle font) =>
        bar.Node.Text("", font, Dock.Fill(new(14, 0, 6, 0)));

    private StatBar AddBar(string name, Color color, float top, float height)
    {
        var bar = card.Bar(name, color, Dock.TopLeft(BarsLeft, top, BarWidth, height)).Node;
        var blink = bar.Ornament(Plates.BarFill, Dock.Fill(3)).Named("Blink").Node;
        // The overlay has a group of its own, so blinking fades it alone and not the bar beneath.
        blink.Add(new Group { Alpha = 0 });
        return bar.Add(new StatBar { BlinkingAnimator = blink.Add(new Animator { Machine = Blinking }) });
    }

    /// <summary>
    /// Armour lies over the health that it protects, as a strip along the bar's foot, so the health above it stays in
    /// sight while the armour's label stands in for the health's.
    /// </summary>
    private StatBar AddArmor()
    {
        var bar = Health.Node.Bar("Armor", Colors.Armor, Dock.BottomStrip(ArmorStrip));
        bar.Value = 0;
        // Without its own image the strip shows the health behind it wherever the armour is spent.
        bar.Node.Require<Image>().Enabled = false;
        return bar.Node.Add(new StatBar { prefix = $"{StatBar.ArmorPrefix} ", DoBlink = false });
    }

    private void AddExperience()
    {
        var bar = card.Bar("Experience", Colors.Experience, Dock.TopLeft(BarsLeft, 57, BarWidth, 17));
        bar.Node.Add(new PlayerExperienceDisplay { SliderLink = bar, TextLink = AddNumbers(bar, Fonts.Outlined(11)) });
        bar.Node.Text("XP", Fonts.Tag, Dock.Left(-16, 0, 30, 20), color: Colors.Experience.Lighter(0.5f));
    }

    private Image AddPortrait()
    {
        // Built from back to front: picture, porthole rim, then the level chip, which hangs 10
        // below the frame.
        var frame = card.Ornament(Plates.Disc, Dock.TopLeft(0, 0, 72, 72), Colors.Card).Named("Portrait").Node;
        var portrait = frame.Icon(Icons.Person, Dock.Fill(3)).With(picture => picture.CornerRadius = 36);
        frame.Ornament(Plates.Porthole, Dock.Fill());
        var chip = frame.Ornament(Plates.Chip, Dock.Bottom(0, -10, 58, 24), Colors.Experience).Named("Level").Node;
        chip.Add(
            new PlayerIntInfoDisplay
            {
                InfoType = PlayerInfoType.LvL,
                TextLink = chip.Text("", Fonts.Tag, Dock.Fill(new(4, 0))),
                m_Prefix = "LV ",
            }
        );
        return portrait;
    }
}
