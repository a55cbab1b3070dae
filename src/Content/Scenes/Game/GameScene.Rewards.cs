/*
 * Adds the rewards and the offers of help to the HUD: boosters, helper buttons, achievements, the
 * calendar, gift popups and video offers. AddRewards calls the other methods, and needs the
 * catalogue and the level manager, so it follows AddCatalogue and AddEconomy. The order of its
 * calls also decides how popups overlap.
 */
using Content.Economy;
using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private readonly Made<HelperItemManager> helpers = new(nameof(AddRewards));
    private readonly Made<SubMissionsManager> subMissions = new(nameof(AddRewards));
    private readonly Made<AchievementManager> achievements = new(nameof(AddRewards));

    private void AddRewards()
    {
        BoosterBar.Add(hud, catalogue);
        helpers.Set(HelperButtons.Add(hud, catalogue));
        subMissions.Set(ChecklistCard.Add(hud));
        achievements.Set(AchievementsScreen.Add(hud));
        AddHelpOffers();

        // Where two popups are open at once, the later one here lies on top.
        var ammunition = catalogue.All<GameItemAmmo>();
        RefillPopups.AddStamina(hud);
        hud.Root.buyAmmoPanel = RefillPopups.AddAmmo(hud, ammunition);
        CalendarScreen.Add(hud, DailyBonuses());
        hud.Root.freeGiftsUI = GiftPopups.AddChoice(hud);
        hud.Root.popupReceive = GiftPopups.AddReceipt(hud);
        // AddLevels made the manager without its panel, which is filled in only here.
        levels.Value.levelUpPanel = LevelUpPopup.Add(hud, ammunition);
    }

    private DailyBonus[] DailyBonuses()
    {
        // An entry has either an icon and one amount, or an item through WithItem with money, gems
        // or both beside it.
        return
        [
            new(Wares.Cash.Icon, Money: 1_000),
            WithItem("FirstAidKit", money: 1_500),
            new(Icons.Gem, Gems: 5),
            WithItem("Armor", money: 2_500),
            new(Wares.Hoard.Icon, Money: 6_000),
            WithItem("SurvivalPack", gems: 8),
            WithItem("SPAS", money: 10_000, gems: 15),
        ];

        // Takes the icon from the item itself; an amount left out is 0. The SPAS entry gives the
        // weapon, 10,000 money and 15 gems.
        DailyBonus WithItem(string name, int money = 0, int gems = 0)
        {
            var item = catalogue.Item<GameItem>(name);
            return new(item.ShopVariables.ItemIcon, money, gems, item);
        }
    }

    private void AddHelpOffers()
    {
        var helps = AddManager(new HelpfullAdsManager()).Node;
        // The two FreeOffer calls add their HUD buttons while this array is being built, before
        // any help is attached to a node.
        HelpfulAds[] kinds =
        [
            new TimeAds { Message = "Time is running out! Watch a video for some more?" },
            new HealingAds { Message = "Watch a video to get some health back?" },
            new SecondBreathAds { Message = "Watch a video to catch your breath?" },
            new RepairAds { Message = "Watch a video to have your vehicle mended?" },
            new AmmoAds { Message = "Watch a video for more ammunition?" },
            new RessurectAds { Message = "Watch a video to get back on your feet?" },
            new MoneyAds { Message = "Watch a video for 300 {money}?" },
            FreeOffer(HelpfullAdsType.FreeMoney, 1_000, Icons.Money, KeyTable.FreeMoney),
            FreeOffer(HelpfullAdsType.FreeGems, 2, Icons.Gem, KeyTable.FreeGems),
        ];
        // Each help gets its own child, named after its type, under the manager's node.
        foreach (var help in kinds)
            helps.Child($"{help.HelpType()}").Add(help);
    }

    /// <summary>The help that answers a HUD button, which is added too.</summary>
    private MoneyAds FreeOffer(HelpfullAdsType type, int amount, Sprite icon, Key key)
    {
        // This one flag steers the manager, the help and the wording, so they cannot disagree. For
        // FreeGems with 2 the message reads "Watch a video and get 2 {gem} for free?"; the braces
        // survive because they stand in a nested string.
        var byGems = type == HelpfullAdsType.FreeGems;
        var button = hud.AddMenuButton(icon, key).Named($"{type}Button");
        button.Node.SmallAdvertMark();
        // These come and go, so they stand at the row's free end.
        button.Node.SiblingIndex = 0;
        // The manager holds the button's node as well as answering its click.
        button.OnClick(hud.Service(new FreeMoneyManager { ByGems = byGems, MoneyButton = button.Node }).ButtonClick);
        // Only returned here; AddHelpOffers puts it on a node. AdsType has to be set because
        // several offers share the MoneyAds class.
        return new()
        {
            AdsType = type,
            ByGems = byGems,
            AddedMoney = amount,
            Message = $"Watch a video and get {amount} {(byGems ? "{gem}" : "{money}")} for free?",
        };
    }
}
