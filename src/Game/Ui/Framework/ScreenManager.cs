/*
 * Finds screens by type in the Screens list, where the first match wins, and initializes each one
 * when it is first shown.
 */
namespace Game.Ui;

/// <summary>Shows one full-page screen at a time.</summary>
public sealed class ScreenManager : Component
{
    public List<ScreenBase> Screens = [];

    private ScreenBase? currentScreen;

    public T? Show<T>()
        where T : ScreenBase
    {
        var screen = GetScreen<T>();
        if (screen is { IsInitialized: false })
            screen.Initialize();
        // Hiding comes before showing, so asking for the current screen again switches it off and
        // on. For a missing type the old screen is still hidden and null returned.
        currentScreen?.Hide();
        currentScreen = screen;
        if (screen is null)
            Log.Error("[PanelManager] Panel does not exist");
        screen?.Show();
        return screen;
    }

    public T? GetScreen<T>()
        where T : ScreenBase => Screens.OfType<T>().FirstOrDefault();

    public void HideAllScreen()
    {
        foreach (var screen in Screens.Where(screen => screen.IsShowing))
            screen.Hide();
    }

    [Kept(Because.Offered)]
    public void RefreshUI() => Screens.ForEach(screen => screen.RefreshUI());
}
