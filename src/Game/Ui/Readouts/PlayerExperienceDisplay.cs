namespace Game.Ui;

/// <summary>How far the next level is.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    /// <summary>The scene's if null.</summary>
    public LevelManager? levelManager;
    public Slider? SliderLink;
    public Label? TextLink;
    public bool showPercent;

    private int shownGoal;

    private int Goal => (levelManager ?? LevelManager.Instance).ExpForNextLevel;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    /// <summary>A level-up may move the goal after the experience has been shown.</summary>
    protected override void OnFrame()
    {
        if (Goal != shownGoal)
            Display();
    }

    protected override void Display()
    {
        shownGoal = Goal;
        if (shownGoal <= 0)
            return;
        TextLink?.Text = showPercent
            ? $"{(int)((float)InfoValue / shownGoal * 100)}%"
            : $"{StringsUtility.FormatNumber(InfoValue)}/{StringsUtility.FormatNumber(shownGoal)}";
        SliderLink?.Max = shownGoal;
        SliderLink?.Value = InfoValue;
    }
}
