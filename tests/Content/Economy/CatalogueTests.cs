using Content.Economy;

namespace Tests.Economy;

public sealed class CatalogueTests
{
    private static readonly ItemsTypes[] Kinds =
    [
        .. Enum.GetValues<ItemsTypes>().Where(kind => kind != ItemsTypes.None),
    ];

    /// <summary>The tree alone, never brought to life, since its items look for the shop when they are.</summary>
    private static Catalogue Build(TestWorld world)
    {
        var root = world.Add("Items");
        root.Active = false;
        return new(root.Add(new ItemsManager()));
    }

    [Fact]
    public void Every_item_is_stored_by_its_own_id_and_shown_with_a_picture_name_and_line()
    {
        using var world = new TestWorld();
        var catalogue = Build(world);
        var all = catalogue.All<GameItem>();
        var items = all.Where(item => !item.ShopVariables.isDivision).ToList();

        Assert.DoesNotContain(all, item => item.ID == 0);
        Assert.Empty(all.GroupBy(item => item.ID).Where(ids => ids.Count() > 1).Select(ids => ids.Key));
        Assert.Empty(Kinds.Except(items.Select(item => item.Type)));
        Assert.All(
            items.Where(item => !item.ShopVariables.HideInShop),
            item =>
                Assert.True(
                    item.ShopVariables is { Name.Length: > 0, Description.Length: > 0, ItemIcon: not null },
                    item.Node.Name
                )
        );
    }

    [Fact]
    public void What_is_bought_again_and_again_costs_something_and_reaches_the_hero_at_once()
    {
        using var world = new TestWorld();
        var items = Build(world).All<GameItem>().Where(item => !item.ShopVariables.isDivision).ToList();

        // A free stack would be given again at every click, and a stack kept back would never reach the gun or bar.
        Assert.All(
            items.Where(item => item.ShopVariables.MaxAmount != 1),
            item => Assert.True(item.ShopVariables.price > 0, item.Node.Name)
        );
        Assert.All(
            items.Where(item => item.Type is ItemsTypes.PatronContainer or ItemsTypes.Consume),
            item =>
                Assert.True(item.ShopVariables is { gemPrice: false, MaxAmount: 0, InstantEquip: true }, item.Node.Name)
        );
        // Otherwise EQUIP would pay out once more at every press.
        Assert.All(
            items.Where(item => item is GameItemPack or GameItemBonus { BonusType: not BonusTypes.WeaponSlot }),
            item => Assert.True(item.ShopVariables.InstantEquip, item.Node.Name)
        );
        Assert.All(
            items.OfType<GameItemPowerUp>(),
            item => Assert.True(item.ShopVariables is { InstantEquip: false, MaxAmount: > 0 }, item.Node.Name)
        );
    }
}
