/*
 * Fills the booster row of the HUD and registers the BoosterManager that runs it. Add pairs the
 * Boosters table with the key table, and AddButton turns each pair into a round button that
 * carries an item container and a BoosterUI. The first-aid button also gets a red ring and two
 * clips, which the manager finds by the names in its own constants, and AddHint supplies the note
 * for low health.
 */
using Content.Economy;

namespace Content.Screens;

public static class BoosterBar
{
    /// <summary>
    /// Serves both as the path in the clips and as the name of the ring's node. If the two
    /// differed, the clips would not find the Group that they fade.
    /// </summary>
    private const string Pulse = "Pulse";

    /// <summary>
    /// Key times are fractions of the clip's length: the button is largest at 0.4 of 0.6, which is
    /// 0.24 into each loop.
    /// </summary>
    private static readonly Clip Suggest = new Clip(BoosterManager.SuggestClip, 0.6f) { Loops = true }
        .Scale("", Ease.InOut, (0, 1), (0.4f, 1.22f), (1, 1))
        .Set<Group>(Pulse, nameof(Group.Alpha), Ease.InOut, (0, 0.3f), (0.4f, 1f), (1, 0.3f));

    /// <summary>
    /// Puts back what Suggest changes, scale 1 and ring alpha 0, so that the button does not stay
    /// enlarged or ringed.
    /// </summary>
    private static readonly Clip Rest = new Clip(BoosterManager.DefaultClip, 0.1f)
        .Scale("", Ease.Linear, (0, 1), (1, 1))
        .Set<Group>(Pulse, nameof(Group.Alpha), Ease.Linear, (0, 0f), (1, 0f));

    /// <summary>In the order of their keys. The repair kit is last, since it is there only in a vehicle.</summary>
    private static readonly (EBooster Kind, Sprite Icon)[] Boosters =
    [
        (EBooster.FirstAidKit, Icons.FirstAid),
        (EBooster.Armor, Icons.Shield),
        (EBooster.EnergyDrink, Icons.Drink),
        (EBooster.RepairKit, Icons.Repair),
    ];

    public static void Add(Hud hud, Catalogue catalogue)
    {
        var bar = hud.Boosters.Row("Bar", Dock.Fill(new(0, 0, 0, 8)), gap: 9, Anchor.Left);
        // Zip pairs by position and stops at the shorter list, so the key table must keep this
        // order. The item is looked up by the name of the enum member, such as "FirstAidKit".
        var buttons = Boosters
            .Zip(
                KeyTable.Boosters,
                (booster, key) => AddButton(bar, booster.Icon, key, catalogue.Item<GameConsumeItem>($"{booster.Kind}"))
            )
            .ToArray();
        buttons[^1].Hidden();

        // Relies on the first-aid kit being first in Boosters, just as the hidden button above
        // relies on the repair kit being last.
        var firstAid = buttons[0].Node;
        var pulse = firstAid.Ornament(Plates.Ring, Dock.Fill(-4), Colors.Red).Named(Pulse).Node;
        pulse.Add(new Group { Alpha = 0 });
        // Moves the ring before the button's other children, so that it is drawn beneath the icon
        // and the count.
        pulse.SiblingIndex = 0;
        // The doubled braces in the hint come out as a plain {0}, which leaves a place for the
        // number of kits to be formatted in later.
        hud.Service(
            new BoosterManager
            {
                boostersHolder = bar,
                boosterUIs = buttons,
                Containers = [.. buttons.Select(button => button.Node.Require<JointConsumeItemContainer>())],
                firstAidKit = firstAid.Add(new ClipPlayer { Clips = [Suggest, Rest] }),
                firstAidHint = AddHint(hud.Boosters),
                firstAidHintWithKits = $"Low on health: {KeyTable.Boosters[0]} uses a first-aid kit ({{0}} left)",
                firstAidHintForAdvert = $"Low on health: {KeyTable.Boosters[0]} heals you for an advertisement",
            }
        );
    }

    /// <summary>A note over the bar that the booster manager fills and shows while the hero is low on health.</summary>
    private static Label AddHint(Node boosters)
    {
        var box = boosters.Panel("FirstAidHint", Dock.TopLeft(0, -50, 430, 44), Plates.Card);
        box.Active = false;
        return box.Text("", Fonts.Strong, Dock.Fill(new(12, 4, 12, 4)), Anchor.Left);
    }

    private static BoosterUI AddButton(Node bar, Sprite icon, Key key, GameConsumeItem item)
    {
        var button = bar.RoundButton(icon, Dock.Square(52)).WithKey(key).Named($"{item.eBooster}Booster");
        button.Node.Add(
            new JointConsumeItemContainer
            {
                _GameConsumeItem = item,
                txtValue = button.Node.Text("", Fonts.Strong, Dock.TopRight(-6, -8, 40, 24), Anchor.Right),
                watchAdIcons = button.Node.SmallAdvertMark(),
            }
        );
        return button.Node.Add(new BoosterUI { btn = button, eBooster = item.eBooster });
    }
}
