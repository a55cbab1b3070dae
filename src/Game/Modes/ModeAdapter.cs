namespace Game.Modes;

/// <summary>Switches off the parts of the game scene that the robot mode does not have. Any link may be left empty.</summary>
public abstract class ModeAdapter : Component
{
    public IReadOnlyList<Node> disableObjects = [];
    public QuickChangeWeapon? quickChangeWeapon;
    public AchievementManager? achievementManager;
    public LevelManager? levelManager;
    public HelperItemManager? helperItemManager;
    public SubMissionsManager? subMissionsManager;

    protected static bool IsRobotMode => GameMaster.GameMode == EGameMode.Transformer;

    protected void SwitchOff()
    {
        foreach (var node in disableObjects)
            node.Active = false;
        quickChangeWeapon?.Disable();
        achievementManager?.Disable();
        levelManager?.Disable();
        helperItemManager?.Disable();
        subMissionsManager?.Disable();
    }
}
