namespace Content.Screens;

/// <summary>The black screen that follows the hero's death, with its typed message.</summary>
public static class DeadScreen
{
    public static PlayerDieManager.UILinks Add(Hud hud)
    {
        var panel = hud.AddPanel("Dead");
        // It lets the pointer through, so that the mouse still turns the camera round the fallen hero.
        var black = panel.Node.Ornament(null, Dock.Fill(-200), Color.Black.WithAlpha(0)).Named("BlackScreen");
        black.Widget.MayLeaveScreen = true;
        var message = panel.Node.Text("", Fonts.Banner, Dock.Center(0, 0, 1100, 120));
        message.Color = Colors.Gold;
        var fate = panel.Node.Text("", Fonts.Heading, Dock.Center(0, -90, 1000, 60));
        fate.Color = Colors.Paper;
        return new(hud.Panels, panel, black, message) { FateText = fate };
    }
}
