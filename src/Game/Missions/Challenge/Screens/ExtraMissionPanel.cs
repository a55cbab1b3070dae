namespace Game.Missions;

/// <summary>A level map that stands by itself, outside the menu's screens, and loads the game when a level is chosen.</summary>
[Kept(Because.Offered, "A level map for use outside the menu's screens; the menu opens SelectMissionScreen")]
public sealed class ExtraMissionPanel : Component
{
    public required LevelMap map;
    public required LoadSceneController loadSceneController;

    protected override void OnCreate() => map.LevelChosen.Add(loadSceneController.Load);
}
