/*
 * Builds the two dialogs in which a player picks a slot, one for weapons and one for abilities.
 * Frame puts a dialog component into a hidden popup and returns the body, and AddSlot fills that
 * body with clickable cards. Slot and dialog refer to each other: the slot knows its dialog and
 * index, and the dialog lists the slot among its helpers.
 */
using Content.Weapons;

namespace Content.Screens;

/// <summary>The dialogs that ask which slot a weapon or an ability goes into.</summary>
public static class SlotDialogs
{
    /// <summary>
    /// A slot card is 112 wide and 112 + 16 = 128 high, so the ability rows of 132 leave 4 to
    /// spare.
    /// </summary>
    private const float Side = 112;

    public static ShopDialogPanel[] Add(Node parent) => [AddWeaponDialog(parent), AddAbilityDialog(parent)];

    private static WeaponDialogPanel AddWeaponDialog(Node parent)
    {
        var dialog = new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon] };
        // Slot indexes come from HeroWeapons.ChosenSlots, not from a running count, so they need
        // not start at 0 or be consecutive.
        var row = Frame(parent, dialog, width: 820, height: 240).Row("Slots", Dock.Fill());
        // The helper's slot and the fists' are not the player's to fill.
        foreach (var (index, type) in HeroWeapons.ChosenSlots)
            AddSlot(row, dialog, index, HeroWeapons.CaptionOf(type), new DialogWeaponSlotHelper());
        return dialog;
    }

    private static SuperPowerDialogPanel AddAbilityDialog(Node parent)
    {
        var dialog = new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] };
        var body = Frame(parent, dialog, width: 700, height: 370);
        // Both rows count their slots from 0, so an index alone is ambiguous: the Active flag
        // tells active slot 0 from passive slot 0.
        AddRow(Dock.TopStrip(Side + 20), "ACTIVE", PlayerAbilityManager.ActiveSlots, isActive: true);
        AddRow(Dock.BottomStrip(Side + 20), "PASSIVE", PlayerAbilityManager.PassiveSlots, isActive: false);
        return dialog;

        void AddRow(Place place, string name, int count, bool isActive)
        {
            var row = body.Row(name, place);
            for (var index = 0; index < count; index++)
                AddSlot(row, dialog, index, name, new DialogSuperpowerSlotHelper { Active = isActive });
        }
    }

    /// <summary>
    /// The popup is named after the dialog's runtime type, and both its close button and the Back
    /// key call Deinit.
    /// </summary>
    private static Node Frame(Node parent, ShopDialogPanel dialog, float width, float height)
    {
        var popup = parent.Popup(dialog.GetType().Name, "CHOOSE A SLOT", width, height);
        popup.Node.Active = false;
        popup.Node.Add(dialog);
        popup.Close!.WithKey(KeyTable.Back).OnClick(dialog.Deinit);
        return popup.Body;
    }

    private static void AddSlot(Node row, ShopDialogPanel dialog, int index, string name, DialogSlotHelper slot)
    {
        var card = row.Pressable($"Slot{index}", Dock.Sized(Side, Side + 16), Plates.GreenCard)
            .OnClick(slot.OnClick)
            .Node;
        card.Text(name, Fonts.Tag, Dock.BottomStrip(22, y: 12, sides: 6));
        // Drawn before the icon so that it lies behind it, with a rim of 4 units showing on all
        // sides.
        card.Ornament(Plates.Well, Dock.Fill(new(10, 10, 10, 36)));
        (slot.DialogPanel, slot.SlotIndex) = (dialog, index);
        slot.ItemIcon = card.Icon(null, Dock.Fill(new(14, 14, 14, 40)));
        (slot.NotAvailavleColor, slot.HighlightedColor) = (Colors.Steel, Colors.Gold);
        // Registering the helper here lets the dialog reach its slots; a card left out of the list
        // would be unknown to it.
        dialog.DialogHelpers.Add(card.Add(slot));
    }
}
