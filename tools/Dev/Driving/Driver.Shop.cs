using Content.Screens;

namespace Dev;

public sealed partial class Driver
{
    public ShopManager Shop => ShopManager.Instance;

    /// <summary>An item of the catalogue, by the name of its node.</summary>
    public GameItem Item(string name) =>
        ItemsManager.Instance.Items.Values.First(item => item.Node.Name == name && !item.ShopVariables.isDivision);

    /// <summary>Stores a wallet's counter; for <c>arrange</c>.</summary>
    public static void StoreInWallet(PlayerInfoType type, int value) =>
        BaseProfile.StoreValue(value, type + PlayerInfoManager.SavedInfoSubstring);

    /// <summary>Gives the hero an ability, and puts it into the first free slot of its kind.</summary>
    public void GrantAbility(string name)
    {
        var ability = (GameItemAbility)Item(name);
        Shop.Give(ability);
        StuffManager.Instance.EquipAbility(ability, Array.IndexOf(PlayerAbilityManager.Slots(ability.IsActive), null));
        RunFrames(2);
    }

    public void OpenShop()
    {
        WaitUntil(() => Sole<PreviewManager>.Registered is not null, seconds: 1);
        Tap(KeyTable.Shop);
        WaitUntil(() => ShopManager.IsOpen, seconds: 1);
        RunFrames(2);
    }

    /// <summary>Closes whatever is on top.</summary>
    public void GoBack() => Tap(KeyTable.Back);

    /// <summary>Clicks an item's category, turns the wheel until its entry has come round, and clicks that if need be.</summary>
    public GameItem SelectInShop(string name)
    {
        var item = Item(name);
        if (!Shop.GetShopItem(item.ID, out var entry, out var category))
            throw new PlayFailure($"The shop does not list {name}.");
        Click(category);
        var carousel = category.Container.Require<Pager>();
        PointAt(category.Container.Widget.ScreenRect.Center);
        for (var turns = carousel.PageCount; turns > 0 && Shop.CurrentSelectedItem != entry; turns--)
            Scroll(Math.Sign(carousel.Page - entry.Node.SiblingIndex));
        WaitUntil(() => Shop.CurrentSelectedItem == entry, seconds: 0.1f);
        // The plate of a locked item takes a moment to leave the buy button.
        Wait(0.2f);
        return item;
    }

    public GameItem BuyInShop(string name)
    {
        var item = SelectInShop(name);
        Click(Shop.Links.BuySelectedItemButton);
        return item;
    }

    /// <summary>Clicks a slot of the open dialog; of an ability's two rows, the one that takes it.</summary>
    public void ChooseSlot(int index) =>
        Click(
            Shop.Links.DialogPanelPlaceholder.GetAllInChildren<DialogSlotHelper>()
                .First(slot => slot.SlotIndex == index && slot.Node.Require<Button>().Interactable)
        );
}
