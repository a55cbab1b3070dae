/*
 * Builds an information card for each listed kind of item, plus a default one, and gathers them in
 * a ShopInfoPanelManager. Card makes the common frame and calls a fill function, which adds rows
 * to two columns: one on the card and one on a leaf beside it. Card then sets the type, name and
 * description that the panels share. Panels derived from ShopInfoPanelDefault also get an arrow
 * and an unfolding leaf from AddLeaf, which depends on what the fill function has already added.
 */
using Content.Economy;

namespace Content.Screens;

/// <summary>The card that describes the selected item, in a layout for each kind of item.</summary>
public static class ShopInfoPanels
{
    /// <summary>
    /// Fits a caption of 22 above a bar of 20 that is raised by 2, with 2 units to spare.
    /// </summary>
    private const float RowHeight = 46;

    /// <summary>
    /// A bar with no name or icon yet, which the skin panel uses as the template for its stat rows.
    /// </summary>
    private static readonly Template Bonus = new(
        "StatView",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(0, RowHeight) });
            MakeBar(root, "", null, Colors.Green);
        }
    );

    /// <summary>
    /// Clothes and accessories use the same fill function but get separate cards. To support
    /// another kind, add a Card entry with its own type. Rows appear in the order the fill function
    /// creates them.
    /// </summary>
    public static ShopInfoPanelManager Add(Node parent) =>
        parent.Add(
            new ShopInfoPanelManager
            {
                DefaultInfoPanelTemplate = Card(parent, ItemsTypes.None, Plain),
                InfoPanelsTemplates =
                [
                    Card(parent, ItemsTypes.Weapon, Weapon),
                    Card(
                        parent,
                        ItemsTypes.PatronContainer,
                        (facts, _) =>
                            new ShopInfoPanelAmmo { AmmoTypeText = Fact(facts), CurrAmmoAmountText = Fact(facts) }
                    ),
                    Card(parent, ItemsTypes.Clothes, Skin),
                    Card(parent, ItemsTypes.Accessory, Skin),
                    Card(
                        parent,
                        ItemsTypes.Vehicle,
                        (facts, _) =>
                            new ShopInfoPanelVehicle
                            {
                                m_MaxSpeedSlider = Bar(facts, "TOP SPEED", Icons.Car, Colors.Cyan),
                                m_AccelerationSlider = Bar(facts, "ACCELERATION", Icons.Bolt, Colors.Gold),
                            }
                    ),
                    Card(
                        parent,
                        ItemsTypes.PowerUp,
                        (facts, _) =>
                            new ShopInfoPanelPowerUp
                            {
                                RemainingTimeSlider = Gauge(facts, "TIME LEFT", Icons.Clock, Colors.Green),
                                RemainingCooldownSlider = Gauge(facts, "COOL-DOWN", Icons.Refresh, Colors.Red),
                            }
                    ),
                ],
            }
        );

    /// <summary>With no facts to list, the card has room for the picture, and the leaf explains the kinds.</summary>
    private static ShopInfoPanel Plain(Node facts, Node more)
    {
        const string help =
            "Powers work once they are equipped in a slot.\n\nBoosters wait at the foot of the screen until you use them.\n\nDeals take effect at once.";
        // The text goes on the leaf itself, not into its column of facts, so that column stays
        // empty and AddLeaf counts no facts.
        more.Parent!.Paragraph(help, Dock.Fill(18));
        // Setting the icon here puts the picture on the card, and AddLeaf then leaves it alone.
        return new ShopInfoPanelDefault { m_Icon = facts.Icon(null, Dock.Sized(0, 160)) };
    }

    /// <summary>
    /// Adds no rows itself: the panel receives the card's column as the holder, along with a row
    /// template and the stat definitions.
    /// </summary>
    private static ShopInfoPanel Skin(Node facts, Node more) =>
        new ShopInfoPanelSkin
        {
            m_StatViewTemplate = Bonus,
            m_StatViewHolder = facts,
            m_StatDefenitions = StatTables.Looks,
        };

    /// <summary>
    /// Three facts go to the leaf. At 30 each with two gaps of 2 they take 94, which fits its strip
    /// of 100.
    /// </summary>
    private static ShopInfoPanel Weapon(Node facts, Node more)
    {
        var damage = Bar(facts, "DAMAGE", Icons.Skull, Colors.Red);
        var speed = Bar(facts, "SPEED", Icons.Bolt, Colors.Gold);
        // The whole row is passed on as m_AmmoCount, so the caption, icon and number can be
        // switched together.
        var reserve = facts.Area("Reserve", Dock.Sized(0, RowHeight));
        reserve.Text("IN RESERVE", Fonts.Tag, Dock.Fill(new(48, 0, 100, 0)), Anchor.Left);
        return new ShopInfoPanelWeapons
        {
            DamageSlider = damage,
            AttackSpeedSlider = speed,
            DamageTypeText = Fact(more),
            DefenceIgnorenceText = Fact(more),
            AmmoTypeText = Fact(more),
            m_AmmoCount = reserve,
            m_AmmoIcon = reserve.Icon(null, Dock.Left(0, 0, 40, 40)),
            m_AmmoCountLabel = reserve.Text("", Fonts.Heading, Dock.Right(0, 0, 100, 36), Anchor.Right, Colors.Gold),
        };
    }

    /// <param name="fill">Fills the card's column of facts, and that of the leaf that unfolds beside it.</param>
    private static ShopInfoPanel Card(Node parent, ItemsTypes type, Func<Node, Node, ShopInfoPanel> fill)
    {
        // Named after the type, for example "WeaponInfo", and inactive from the start.
        var holder = parent.Area($"{type}Info");
        holder.Active = false;
        // The leaf is 284 wide and starts 292 to the left of the card, which leaves a gap of 8
        // between them.
        var leaf = holder.Area("More", Dock.TopLeft(-292, 0, 284, 300)).Panel("Leaf", Dock.Fill(), Plates.Glass);
        var card = holder.Panel("Card", Dock.Fill());
        // The facts begin at 192, below the description well that ends at 64 + 116 = 180.
        var panel = holder.Add(
            fill(
                card.Column("Facts", Dock.Fill(new(22, 192, 22, 16)), gap: 6, stretch: true),
                leaf.Column("Facts", Dock.BottomStrip(100, y: 8, sides: 16), gap: 2, stretch: true)
            )
        );
        panel.Type = type;
        panel.ItemName = card.Text("", Fonts.Heading, Dock.TopStrip(44, y: 16, sides: 22), color: Colors.Gold);
        panel.Description = card.Panel("Well", Dock.TopStrip(116, y: 64, sides: 16), Plates.Well)
            .Paragraph("", Dock.Fill(new(14, 6)), style: Fonts.Body with { Size = 17 });
        // Other panels have no arrow to unfold the leaf, so it is switched off for them and rows
        // added to its column would not be seen.
        leaf.Active = panel is ShopInfoPanelDefault;
        if (panel is ShopInfoPanelDefault unfolding)
            AddLeaf(unfolding, card, leaf);
        return panel;
    }

    /// <summary>
    /// Call this after the fill function has run, because it looks at the leaf's rows and at
    /// whether an icon is already set.
    /// </summary>
    private static void AddLeaf(ShopInfoPanelDefault panel, Node card, Node leaf)
    {
        var arrow = card.RoundButton(Icons.ArrowLeft, Dock.Left(-24, -10, 42, 42), Tone.Secondary)
            .OnClick(panel.ShowFullInfoToggle)
            .Named("Unfold");
        // "Facts" must match the name Card gives the leaf's column.
        var hasFacts = leaf.Require("Facts").Children.Count > 0;
        panel.m_Arrow = arrow.Picture.Node;
        // An icon set by the fill function is kept. Otherwise the picture goes on the leaf, and
        // with facts below it stops 116 from the bottom: their strip of 100, its offset of 8 and a
        // gap of 8.
        panel.m_Icon ??= leaf.Icon(null, Dock.Fill(new(20, 14, 20, hasFacts ? 116 : 14)));
        panel.m_FullInfoPanel = new(leaf.Add<Group>(), from: new(50, 0)) { m_AnimationSpeed = 5 };
    }

    private static Label Fact(Node column) => column.Text("", Fonts.Outlined(16), Dock.Sized(0, 30), Anchor.Left);

    /// <summary>
    /// The name serves as both the node's name and the visible caption.
    /// </summary>
    private static StatView Bar(Node column, string name, Sprite icon, Color color) =>
        MakeBar(column.Area(name, Dock.Sized(0, RowHeight)), name, icon, color);

    /// <summary>A bar that is set directly, without gliding.</summary>
    private static Slider Gauge(Node column, string name, Sprite icon, Color color) =>
        Bar(column, name, icon, color).With(bar => bar.Enabled = false).m_Slider;

    /// <summary>
    /// The bar starts at 0, so a new row shows no stale value. A null icon and an empty name are
    /// accepted, as the bonus template uses both.
    /// </summary>
    private static StatView MakeBar(Node row, string name, Sprite? icon, Color color) =>
        row.Add(
            new StatView
            {
                m_Icon = row.Icon(icon, Dock.Left(0, 0, 40, 40)),
                m_StatName = row.Text(name, Fonts.Tag, Dock.TopStrip(22).Inset(new(48, 0, 0, 0)), Anchor.Left),
                m_Slider = row.Bar("Bar", color, Dock.BottomStrip(20, y: 2).Inset(new(46, 0, 0, 0)))
                    .With(bar => bar.Value = 0),
                m_SliderFillSpeed = 6,
            }
        );
}
