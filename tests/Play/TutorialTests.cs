/*
 * Plays the tutorial from step 0 to its end with mouse clicks alone. The first steps pass at a tap
 * anywhere, the shop steps need their own buttons in a fixed order, and the last ones pass at taps
 * again. The saved step number, the messages, the player's money and items and the state of the
 * buttons show whether each stage was reached.
 */
namespace Tests.Play;

public class TutorialTests
{
    /// <summary>
    /// Listed in the order in which the steps show them; the test taps once per message.
    /// </summary>
    private static readonly string[] Messages =
    [
        "Scroll the screen to look around",
        "Use this joystick to move",
        "Use this button to sprint",
        "Use this button to jump",
    ];

    [Fact]
    public void A_new_player_is_led_through_the_first_tutorial_by_the_mouse_alone()
    {
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = 0);
        var tutorial = World.Find<Tutorial>()!;
        var money = PlayerInfoManager.Money;

        foreach (var message in Messages)
        {
            Assert.True(game.Shows(message), message);
            game.ClickAt(new(60, 300));
        }
        Assert.True(game.Shows("Use this button to open shop"));
        // The money for the shop arrives with the step that opens it, before anything is bought.
        Assert.Equal(money + Tutorial.ShopMoney, PlayerInfoManager.Money);

        // The shop's steps end only on their own buttons: a tap on the dimming does nothing.
        game.ClickAt(new(60, 300));
        Assert.Equal((int)Tutorial.TutorialStep.OpenShop, Tutorial.UserTutorialStep);
        foreach (var target in new[] { tutorial.shopButton, tutorial.shopPistonsTab, tutorial.buyVarrinButton })
        {
            game.Click(target);
            game.Wait(0.5f);
        }
        Assert.True(game.Shows("Equip Varrin"), string.Join(" | ", game.VisibleTexts));
        game.Click(tutorial.equipVarrinButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Buy some ammo"));
        // The trigger stays locked until ammo is bought, so the step cannot be skipped.
        Assert.False(tutorial.triggerEquipVarrinButton.Interactable);
        game.Click(tutorial.buyAmmoButton);
        game.Wait(0.5f);
        Assert.True(tutorial.triggerEquipVarrinButton.Interactable);
        game.Click(tutorial.closeShopButton);
        game.Wait(0.5f);
        game.Click(tutorial.swapWeaponButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Select Varrin"));
        game.Click(tutorial.selectWeaponButton);
        game.Wait(0.5f);
        Assert.Equal((int)Tutorial.TutorialStep.Shoot, Tutorial.UserTutorialStep);

        // A frame runs after each tap, so that the tutorial can move on before the next one.
        while (Tutorial.IsUnfinished)
        {
            game.ClickAt(new(60, 300));
            game.RunFrames();
        }
        Assert.False(tutorial.Node.Active);
        Assert.False(Tutorial.IsOnTutorial);
        Assert.Equal(17, Tutorial.UserTutorialStep);
        Assert.Equal(3, game.Shop.GetBIValue(game.Item("FirstAidKit")));
        Assert.Equal(2, game.Shop.GetBIValue(game.Item("EnergyDrink")));
        // Every lifted control is home again.
        var overlays = World.Find<InGameTutorial>()!.Node.Parent!;
        // The overlays' own buttons carry a TutorialGuide; a button without one would be a game
        // control that was not put back.
        Assert.DoesNotContain(overlays.GetAllInChildren<Button>(), button => button.Node.Get<TutorialGuide>() is null);
    }
}
