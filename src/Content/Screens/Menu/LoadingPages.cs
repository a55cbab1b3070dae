namespace Content.Screens;

/// <summary>The pages that stand on the screen while something loads.</summary>
public static class LoadingPages
{
    public static AsyncSceneLoader AddLoader(Node root, Node canvas)
    {
        var panel = canvas.Area("Loader");
        panel.Backdrop(Color.White).Sprite = Plates.Wallpaper;
        panel.Active = false;
        return root.Add(
            new AsyncSceneLoader
            {
                m_Panel = panel,
                bar = panel.FillBar("Bar", Colors.Gold, Dock.Bottom(0, 70, 560, 30)),
            }
        );
    }
}
