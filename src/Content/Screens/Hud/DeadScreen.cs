namespace Content.Screens;

/// <summary>The black screen that follows the hero's death, with its typed message.</summary>
public static class DeadScreen
{
    public static PlayerDieManager.UILinks Add(Hud hud)
    {
        var panel = hud.Canvas.Node.Area("Dead", Dock.Fill());
        var black = panel
            .Area("BlackScreen", Dock.Fill())
            .Add(new Image { Color = Color.Black.WithAlpha(0), CatchesPointer = false });
        var message = panel.Text("", Fonts.Title, Dock.Center(0, 0, 900, 120));
        return new(panel.Add<Animator>(), black, message);
    }
}
