/*
 * Compares the amounts that the interface prints with the amounts that really move. The tests
 * prepare a city, often by storing wallet or achievement values before it starts, then act as a
 * player would and read both the text and the manager behind it. Sales are looked up or planted,
 * so the expected prices follow from the same managers the shop uses. Short-lived notices are
 * sampled through AfterFrame, because a single check after a wait would miss their states.
 */
using Content.Economy;
using Content.PickUps;
using Content.Screens;
using Content.Tables;

namespace Tests.Play;

/// <summary>What a log line, a shop label or a notice says is what the wallet and the reserves get.</summary>
public sealed class NumbersTests
{
    [Fact]
    public void A_golden_duck_says_what_the_wallet_gets_with_the_bonus()
    {
        using var game = Driver.InCity();
        game.StockTheStreets();
        var money = PlayerInfoManager.Money;
        game.Teleport(PlacedThings.Collectibles.First().Where);
        game.WaitUntil(() => game.Shows("You have collected 1 / 5 of Golden Ducks"), seconds: 5);
        game.Wait(1);

        var gain = PlayerInfoManager.Money - money;
        // The notice must quote the whole sum, not the bare 2000. The next check makes sure that
        // the bonus is more than zero, since otherwise both sums would agree without proving
        // anything.
        Assert.Equal(2000 + PlayerInfoManager.Instance.GetVipAmount(PlayerInfoType.Money, 2000), gain);
        Assert.True(gain > 2000);
        Assert.True(game.Shows($"{gain} money"));
    }

    [Fact]
    public void The_shop_counts_the_reserve_that_the_guns_draw_on_and_strikes_through_a_price_before_its_sale()
    {
        // Plenty of money and the highest level, so that neither price nor level stands in the way
        // of the purchases below.
        using var game = Driver.InCity(arrange: () =>
        {
            Driver.StoreInWallet(PlayerInfoType.Money, 50_000);
            Driver.StoreInWallet(PlayerInfoType.LvL, PlayerInfoManager.LevelMaxValue);
        });
        game.OpenShop();
        var ammo = (GameItemAmmo)game.SelectInShop("Magnum357");
        var reserve = AmmoManager.Instance.GetContainer(ammo.AmmoType)!;
        Assert.Equal("AMMOTYPE: .357", World.Find<ShopInfoPanelAmmo>()!.AmmoTypeText.Words);
        var shown = World.Find<ShopInfoPanelAmmo>()!.CurrAmmoAmountText;
        Assert.Equal(Amount(reserve.AmmoCount), shown.Words);
        var oldPrice = game.Shop.Links.BuySelectedItemButton.m_OldPriceLabel!;
        // This ammunition may or may not be on sale, so the old price is expected exactly when a
        // sale exists. An item picked for its sale covers the certain case further down.
        Assert.Equal(SalesManager.GetSale(ammo.ID) > 0, oldPrice.Node.IsLive);
        var before = reserve.AmmoCount;
        game.Click(game.Shop.Links.BuySelectedItemButton);
        Assert.Equal(before + ammo.ShopVariables.PerStackAmount, reserve.AmmoCount);
        Assert.Equal(Amount(reserve.AmmoCount), shown.Words);

        // Ammunition is left out because it can be bought again and again, while the last check
        // needs an item that is owned after one purchase.
        var onSale = ItemsManager
            .Instance.Items.Values.Where(item =>
                SalesManager.GetSale(item.ID) > 0 && game.Shop.ItemAvailableForBuy(item) && item is not GameItemAmmo
            )
            .First();
        game.SelectInShop(onSale.Node.Name);
        var button = game.Shop.Links.BuySelectedItemButton;
        Assert.True(button.m_OldPriceLabel!.Node.IsLive);
        Assert.Equal(StringsUtility.FormatNumber(onSale.ShopVariables.price), button.m_OldPriceLabel.Text);
        Assert.Equal(StringsUtility.FormatNumber(ShopManager.PriceOf(onSale)), button.m_PriceLabel.Text);
        var money = PlayerInfoManager.Money;
        var entry = game.Shop.CurrentSelectedItem!;
        Assert.True(entry.SaleImage.IsLive);
        game.Click(button);
        Assert.Equal(money - ShopManager.PriceOf(onSale), PlayerInfoManager.Money);
        // Owned, it has no price left for the badge to be taken from.
        Assert.False(entry.SaleImage.IsLive);

        static string Amount(int count) => $"CURRENT AMOUNT: {count}";
    }

    /// <summary>A badge cuts a price, so it stands only where that price shows on the buy button and can be paid.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_badge_stands_only_beside_a_price_that_can_be_paid(bool levelReached)
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 50_000));
        // A vehicle that needs more than level 1, costs money and not gems, and is not owned yet,
        // so the level alone decides whether it can be bought.
        var locked = ItemsManager.Instance.Items.Values.First(item =>
            item is GameItemVehicle { ShopVariables: { playerLvl: > 1, price: > 0, gemPrice: false } }
            && !game.Shop.BoughtAlredy(item)
        );
        if (levelReached)
            PlayerInfoManager.Level = locked.ShopVariables.playerLvl;
        // The sale is stored first and then read in by UpdateSales, both before the shop opens, so
        // this vehicle is on sale whatever was drawn for the day.
        BaseProfile.StoreValue(new Dictionary<int, int> { [locked.ID] = 10 }, SalesManager.currentSalesKey);
        SalesManager.Instance.UpdateSales();
        game.OpenShop();
        game.SelectInShop(locked.Node.Name);

        var (entry, button) = (game.Shop.CurrentSelectedItem!, game.Shop.Links.BuySelectedItemButton);
        // Below the level there is no badge and no old price, but "LVL - n" shows; once the level
        // is reached it is the other way round.
        Assert.Equal(levelReached, entry.SaleImage.IsLive);
        Assert.Equal(levelReached, button.m_OldPriceLabel!.Node.IsLive);
        Assert.Equal(!levelReached, game.Shows($"LVL - {locked.ShopVariables.playerLvl}"));
    }

    [Fact]
    public void The_level_tier_counts_the_level_the_hero_stands_at()
    {
        // The level is in place before the city starts and nobody levels up here, so the progress
        // has to come from the level held.
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.LvL, 4));
        game.RunFrames(2);
        Assert.Equal(4, AchievementManager.GetAchievementProgress(EAchievement.GetLevel));
        Assert.True(AchievementManager.Instance.achievementNotification.Active);
    }

    [Fact]
    public void A_tier_reached_during_a_pause_is_announced_afterwards_whole_and_never_in_an_empty_box()
    {
        // One short of the tier at 10, so the single report below completes it.
        using var game = Driver.InCity(arrange: () => Preferences.SetInt("achievement_KillEnemy", 9));
        var tracker = AchievementManager.Instance;
        var (box, message) = (tracker.box!, tracker.message!);
        // The text with the most letters stands for the worst case: with its margin it must fit
        // the full width of the box.
        var widest = AchievementData
            .Groups.SelectMany(group => group.achievements)
            .Select(tier => tier.Description + " Completed")
            .MaxBy(text => text.Length)!;
        message.Text = widest;
        Assert.InRange(message.TextSize.X + tracker.boxMargin, 0, tracker.boxWidth);

        game.Tap(Key.Escape);
        AchievementManager.Report(EAchievement.KillEnemy);
        game.Wait(1.5f);
        Assert.False(box.Node.Active);
        game.Tap(Key.Escape);

        var frames = new List<(float Width, bool IsEmpty)>();
        var wholeAndFitting = false;
        // Runs after each frame and skips those in which the box is not live. The flag remembers
        // whether the whole text ever stood there without overflowing, even if only for a moment.
        game.AfterFrame = () =>
        {
            if (!box.Node.IsLive)
                return;
            frames.Add((box.Width, message.Text.Length == 0));
            wholeAndFitting |= message.Text == "Defeat 10 enemies Completed" && !message.Overflows;
        };
        game.Wait(0.2f);
        Assert.True(box.Node.IsLive);
        game.WaitUntil(() => !box.Node.Active, seconds: 6);
        Assert.True(wholeAndFitting);
        // Grown out, it is empty only in the frame or two before the first letter comes.
        var open = frames.Max(frame => frame.Width);
        Assert.InRange(frames.Count(frame => frame.IsEmpty && frame.Width > open - 0.5f), 0, 3);
    }
}
