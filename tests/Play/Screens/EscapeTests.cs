using Content.Screens;

namespace Tests.Play;

/// <summary>Escape leaves every screen of play for what lies under it, doing what that screen's own way out does.</summary>
public class EscapeTests
{
    /// <param name="Open">Reaches the screen from the city.</param>
    /// <param name="Shown">Words, or the path of a node, that are on the screen only while it is open.</param>
    /// <param name="Under">Words of the screen that Escape leaves for; none for play itself.</param>
    /// <param name="Left">Checks what leaving did, such as what it paid.</param>
    private sealed record Case(
        Action<Driver> Open,
        string Shown,
        string? Under = null,
        Action? Arrange = null,
        bool Offers = false,
        Action<Driver>? Left = null
    );

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["pause menu"] = new(game => game.Tap(KeyTable.Back), "PAUSED"),
        ["keys page of the pause menu"] = new(Keys, "Pages/Well/Keys"),
        ["shop"] = new(game => game.OpenShop(), "SHOP"),
        ["slot dialog in the shop"] = new(
            game => Buy(game, "Tarsel74"),
            "CHOOSE A SLOT",
            Under: "SHOP",
            Arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 10_000)
        ),
        ["exchange in the shop"] = new(game => Buy(game, "Tarsel74"), "EXCHANGE", Under: "SHOP"),
        ["notice in the shop"] = new(LevelNotice, "Defeat enemies and finish quests", Under: "SHOP"),
        ["upgrades"] = new(game => game.Tap(KeyTable.Upgrades), "UPGRADES"),
        ["quests"] = new(game => game.Tap(KeyTable.Quests), "QUESTS"),
        ["achievements"] = new(game => game.Tap(KeyTable.Achievements), "ACHIEVEMENTS"),
        ["map"] = new(game => game.Tap(KeyTable.Map), "MAP"),
        ["weapons"] = new(game => game.Tap(KeyTable.Weapons), "WEAPONS"),
        ["level up"] = new(
            LevelUp,
            "CLAIM",
            Offers: true,
            // The plain claim's reward, as the CLAIM button pays it.
            Left: _ => Assert.Equal((2000, 6), (PlayerInfoManager.Money, PlayerInfoManager.Gems))
        ),
        ["daily bonus calendar"] = new(
            game => game.WaitForPopup<DailyBonusesManager>(seconds: 3.1f),
            "DAILY BONUS",
            Arrange: Driver.ForgetDailyBonus
        ),
        ["out of breath"] = new(
            game =>
            {
                game.Hero.stats.stamina.Set(0);
                game.WaitForPopup<RefillStaminaManager>();
            },
            "OUT OF BREATH",
            Offers: true
        ),
        ["first tutorial, looking round"] = new(
            game => game.Wait(1.5f),
            "Scroll the screen to look around",
            Under: "PAUSED",
            Arrange: () => Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.LookAround
        ),
        ["first tutorial, shop button"] = new(
            game => game.Wait(1.5f),
            "Use this button to open shop",
            Under: "PAUSED",
            Arrange: () => Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.OpenShop
        ),
    };

    public static TheoryData<string> Screens => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_leaves_each_screen_of_play(string screen)
    {
        var test = Cases[screen];
        using var game = Driver.InCity(arrange: test.Arrange, offers: test.Offers);
        test.Open(game);
        game.RunFrames(2);
        Assert.True(IsShown(game, test.Shown), string.Join(" | ", game.VisibleTexts));

        game.Tap(KeyTable.Back);
        game.RunFrames(3);
        test.Left?.Invoke(game);
        if (test.Under is null)
        {
            Assert.False(IsShown(game, test.Shown), string.Join(" | ", game.VisibleTexts));
            Assert.True(game.IsPlayRunning);
        }
        else if (test.Under != "PAUSED")
        {
            Assert.False(IsShown(game, test.Shown), string.Join(" | ", game.VisibleTexts));
            Assert.True(game.Shows(test.Under), string.Join(" | ", game.VisibleTexts));
        }
        else
        {
            // A tutorial's step that play runs under leaves for the pause menu, which it leaves free to use, and
            // shows again on resuming.
            Assert.Contains(game.PressableControls(), control => control.Node.Name == "RESUME");
            game.Tap(KeyTable.Back);
            game.RunFrames(3);
            Assert.True(IsShown(game, test.Shown) && game.IsPlayRunning, string.Join(" | ", game.VisibleTexts));
        }
    }

    private static bool IsShown(Driver game, string shown) =>
        shown.Contains('/') ? World.FindNode(shown)?.IsLive == true : game.Shows(shown);

    private static void Keys(Driver game)
    {
        game.Tap(KeyTable.Back);
        game.Click("CONTROLS");
    }

    private static void Buy(Driver game, string item)
    {
        game.OpenShop();
        game.BuyInShop(item);
        game.Wait(0.5f);
    }

    /// <summary>The notice that the level which a locked power asks for opens.</summary>
    private static void LevelNotice(Driver game)
    {
        game.OpenShop();
        game.SelectInShop("Flight");
        game.Click(game.Shop.Links.InfoRequirementPanel.m_LvlObject);
        game.Wait(0.5f);
    }

    private static void LevelUp(Driver game)
    {
        LevelManager.Instance.AddExperience(1100);
        game.WaitForPopup<LevelUpPanel>(seconds: 1.1f);
    }
}
