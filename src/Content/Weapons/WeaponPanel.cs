/*
 * Builds a button under the given grid for each entry of HeroWeapons.Slots and gives it a
 * UIWeaponHelper, which holds the button's parts and receives its clicks.
 */
using Content.Screens;

namespace Content.Weapons;

/// <summary>The buttons of the weapon panel, one for each of the hero's slots.</summary>
public static class WeaponPanel
{
    private static readonly Sprite Empty = new(
        "EmptySlot",
        new(64),
        """<path d="M24 32h16" stroke="#fff" stroke-opacity=".4" stroke-width="4" stroke-linecap="round"/>"""
    );

    public static void Fill(Node grid)
    {
        foreach (var (index, type) in HeroWeapons.Slots.Index())
        {
            var button = grid.Pressable($"Slot{index}", Dock.Fill(), Plates.Card);
            button.Node.Text(HeroWeapons.CaptionOf(type), Fonts.Outlined(15), Dock.Share(0.04f, 0.08f, 0.96f, 0.28f));
            // The helper takes the Image already on the button's node, so the button must be made
            // first. The weapon icon starts without a sprite.
            var helper = new UIWeaponHelper
            {
                RelatedSlotIndex = index,
                Button = button,
                ButtonIcon = button.Node.Require<Image>(),
                WeaponIcon = button.Node.Icon(null, Dock.Share(0.07f, 0.3f, 0.93f, 0.9f)),
                EmptySlotIcon = Empty,
                selectedIcon = Plates.GoldCard,
                unSelectedIcon = Plates.Card,
            };
            // Add hands back the helper it put on the node, so the click goes to that same
            // instance.
            button.OnClick(button.Node.Add(helper).OnClick);
        }
    }
}
