/*
 * Covers the small parts of the play screen: number and message texts, menu panels, the money
 * counter and the tooltip. Texts are checked by direct calls, panels and counter in a bare
 * TestWorld, and the tooltip in the full city, because it needs a real control to sit beside.
 */
using Content.Screens;

namespace Tests.Ui;

public class HudWidgetTests
{
    /// <summary>
    /// Four digits are kept, so 12.505 becomes 12.51. The unit is chosen before rounding, which is
    /// why 999,999 reads 1000k and not 1M.
    /// </summary>
    [Theory]
    [InlineData(-500, "-500")]
    [InlineData(9999, "9999")]
    [InlineData(12_505, "12.51k")]
    [InlineData(99_999, "100k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_250_000, "1.25M")]
    [InlineData(100_050_000, "100.1M")]
    public void Numbers_are_shortened(int number, string text) =>
        Assert.Equal(text, StringsUtility.FormatNumber(number));

    [Theory]
    [InlineData(
        MessageType.Collect,
        "You have collected 1 / 5 of Golden Ducks",
        "You have collected 1 / 5 of Golden Ducks"
    )]
    [InlineData(MessageType.Collect, "3", "+3")]
    [InlineData(MessageType.Gems, "5", "+5 Gems")]
    [InlineData(MessageType.HealthPack, "25", "+25HP")]
    [InlineData(MessageType.Money, "2000", "2000 money")]
    public void A_log_line_marks_a_gain_with_a_plus_only_before_an_amount(
        MessageType kind,
        string said,
        string shown
    ) => Assert.Equal(shown, InGameLogManager.Compose(kind, said).Text);

    [Fact]
    public void Switching_to_a_panel_opens_it_and_switching_again_opens_the_first()
    {
        using var world = new TestWorld();
        var canvas = world.Add().Canvas();
        var (first, second) = (canvas.Area("First").AsMenuPanel(), canvas.Area("Second").AsMenuPanel());
        var panels = canvas.Add(new MenuPanelManager { FirstOpen = first });
        world.RunFrames();

        panels.SwitchPanel(second);
        Assert.True(second.GetBool("Open") && !first.Node.Active);
        // Asking for the panel that is already open acts as "back" and leads to FirstOpen.
        panels.SwitchPanel(second);
        Assert.True(first.GetBool("Open") && !second.Node.Active);
    }

    [Fact]
    public void A_counter_that_outlasts_the_scene_goes_on_counting()
    {
        using var world = new TestWorld();
        var scene = new ScenePlan("Game", _ => { });
        Scene.Load(scene);
        var wallet = world.Add().Add<PlayerInfoManager>();
        var label = wallet.Node.Canvas().MoneyCounter(Dock.Sized(120, 40));
        world.RunFrames();

        // Loading again replaces the scene while wallet and label live on, so their link must
        // survive it.
        Scene.Load(scene);
        wallet.SetInfoValue(PlayerInfoType.Money, 25000);
        Assert.Equal("25k", label.Text);
    }

    [Fact]
    public void A_tooltip_sits_towards_the_middle_and_goes_although_play_is_paused()
    {
        using var game = Driver.InCity();
        var (tooltip, control) = (UIDescriptor.Instance, World.FindNode("Wallet/Money")!.Widget);
        GameplayUtils.PauseGame();
        tooltip.ShowInfo(control, "Your money", showedTime: 0.2f);
        // The tooltip's far corner touches the control's near one, within a unit.
        Assert.True(Vector2.Distance(control.ScreenRect.Min, tooltip.Container.Widget.ScreenRect.Max) < 1);
        // The 0.2 seconds must run out on a clock that pausing does not stop.
        game.Wait(0.3f);
        Assert.False(game.Shows("Your money"));
    }
}
