/*
 * Runs DeadButtonCheck and ScreenFitCheck over one screen with known faults, and compares all
 * their findings, so a false alarm fails the test as surely as a missed fault.
 */
using Content.Screens;

namespace Tests.Ui;

public class ScreenCheckTests : ScreenTest
{
    [Fact]
    public void The_checks_find_dead_buttons_stray_widgets_and_long_texts_and_nothing_else()
    {
        var root = new Node("UI").Canvas();
        var body = root.Popup("Shop", "SHOP", 600, 400, closes: false).Body;
        body.Button("Dead", Tone.Primary, Dock.Sized(200, 60));
        body.Button("Far too long a caption", Tone.Advert, Dock.Sized(200, 60)).OnClick(() => { });
        // Stray has no handler either, but a component holds it in a property, so only Dead is
        // reported. Its offset of -6 pushes it past the right edge.
        root.Add(new Rule { Buttons = [root.Button("Stray", Tone.Primary, Dock.Right(-6, 0, 200, 60))] });
        var list = body.List("List", Dock.Fill());
        // Thirty rows of 50 are far taller than the popup; rows scrolled out of view must not
        // count as off the screen.
        for (var i = 0; i < 30; i++)
            list.Content.Node.Text("Row", Fonts.Body, Dock.Sized(0, 50));

        Assert.Equal(["Button on UI/Canvas/Shop/Board/Body/Dead has no handler"], new DeadButtonCheck().InTree(root));
        Assert.Collection(
            new ScreenFitCheck().InTree(root),
            finding => Assert.StartsWith("UI/Canvas/Stray is off the screen", finding),
            finding => Assert.Contains("too small for \"Far too long", finding)
        );
    }

    private sealed class Rule : Component
    {
        public required Button[] Buttons { get; init; }
    }
}
