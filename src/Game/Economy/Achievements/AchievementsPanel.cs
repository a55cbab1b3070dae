namespace Game.Economy;

/// <summary>Lists the achievements, those with a reward to claim on top.</summary>
public sealed class AchievementsPanel : PausingPopup
{
    public required Template achievementUITemplate;
    public required ScrollList list;
    public required Button closeBtn;

    /// <summary>The confetti of a claim.</summary>
    public required Sparkles fx;
    public required SoundSource claimSound;

    private readonly List<AchievementUI> achievementUIs = [];

    public void OpenPanel()
    {
        fx.Node.Active = false;
        OpenAndPause();
        BuildRows();
    }

    public void ClosePanel()
    {
        AchievementManager.Instance.CheckAllCompletedAchievement();
        CloseAndResume();
    }

    /// <summary>The panel lies over the street, so closing it is all that it takes to play on.</summary>
    public void GoAndPlay() => ClosePanel();

    public void Confetii()
    {
        fx.Replay();
        claimSound.Play();
    }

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
