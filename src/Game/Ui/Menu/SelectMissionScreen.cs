/*
 * Leads back to the main menu or, once the map raises LevelChosen, puts the loading screen up and
 * starts the load through the shared LoadSceneController.
 */
namespace Game.Ui;

/// <summary>The screen of the challenge levels.</summary>
public sealed class SelectMissionScreen : ScreenBase
{
    public required LevelMap map;
    public required Button btnBack;

    protected override void OnCreate()
    {
        btnBack.Clicked.Add(() => UIManager.Instance.ShowScreen<MainMenuScreen>());
        map.LevelChosen.Add(StartLevel);
    }

    private static void StartLevel()
    {
        UIManager.Instance.ShowScreen<LoadingScreen>();
        UIManager.Instance.LoadSceneController.Load();
    }
}
