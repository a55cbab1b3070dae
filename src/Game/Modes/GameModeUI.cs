namespace Game.Modes;

/// <summary>The HUD's adapter. It waits for the first frame, when every button has started and shown itself.</summary>
public sealed class GameModeUI : ModeAdapter
{
    public required Node btnShop;

    protected override void OnFrame()
    {
        Enabled = false;
        if (!IsRobotMode)
            return;
        btnShop.Active = false;
        achievementManager = Sole<AchievementManager>.Find();
        levelManager = Sole<LevelManager>.Find();
        helperItemManager = Sole<HelperItemManager>.Find();
        SwitchOff();
    }
}
