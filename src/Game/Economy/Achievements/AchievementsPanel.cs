namespace Game.Economy;

/// <summary>Lists the achievements, those with a reward to claim on top. Play is paused while it is open.</summary>
public sealed class AchievementsPanel : Component
{
    public required Template achievementUITemplate;
    public required ScrollList list;
    public required Button closeBtn;

    /// <summary>The confetti of a claim.</summary>
    public required Sparkles fx;

    /// <summary>Pressed by a row's Go button, after the panel has closed.</summary>
    public Button? playBtn;

    private readonly List<AchievementUI> achievementUIs = [];

    public void OpenPanel()
    {
        fx.Node.Active = false;
        Node.Active = true;
        BuildRows();
        Sole<UIGame>.Find()?.Pause();
    }

    public void ClosePanel()
    {
        Node.Active = false;
        AchievementManager.Instance.CheckAllCompletedAchievement();
        Sole<UIGame>.Find()?.Resume();
    }

    public void GoAndPlay()
    {
        ClosePanel();
        playBtn?.Clicked.Raise();
    }

    public void Confetii() => fx.Replay();

    protected override void OnCreate() => closeBtn.Clicked.Add(ClosePanel);

    private void BuildRows()
    {
        foreach (var (index, group) in AchievementManager.Instance.data.Index())
        {
            if (index == achievementUIs.Count)
                achievementUIs.Add(NewRow());
            var row = achievementUIs[index];
            row.Node.Active = !group.notShow;
            if (!group.notShow)
                row.Setup(group);
        }
        list.Offset = 0;
    }

    private AchievementUI NewRow()
    {
        var row = achievementUITemplate.Create(list.Content.Node).Require<AchievementUI>();
        row.btnGo.Clicked.Add(GoAndPlay);
        row.btnClaim.Clicked.Add(Confetii);
        return row;
    }
}
