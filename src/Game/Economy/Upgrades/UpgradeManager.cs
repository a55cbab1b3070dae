/*
 * Shows one group of stats at a time and spends upgrade points on them. Enabling the component
 * rebuilds the tabs, opens the first group and starts listening to the point counter. CreateView
 * fills m_Records with the rows of the open group, and UpdateViews redraws from that list after a
 * purchase, a change of points or a toggle of the skill info. The points and levels themselves
 * live in PlayerInfoManager and StatsManager.
 */
namespace Game.Economy;

/// <summary>The screen on which upgrade points are spent.</summary>
public sealed class UpgradeManager : Component
{
    /// <summary>A pip that has been reached.</summary>
    public required Sprite unlockedSprite;
    public required IReadOnlyList<UpgradeGroup> m_StatGroups;
    public required StatIconList m_StatDefenition;
    public required UpgradeList m_StatList;
    public required TabViewController m_TabController;
    public required Template m_StatGroupButtonObject;
    public required Node m_TabButtonHolder;
    public required Node m_ContentHolder;
    public required Template m_StatItemViewObject;
    public required Label m_Title;
    public required SoundSource audioSource;
    public required Sound btnClick;
    public required Sound upgradeCompleted;

    private readonly List<(StatItemView view, StatsMas stat)> m_Records = [];
    private bool isShowSkillInfo;

    /// <summary>
    /// Strictly below the top, because RaiseStat adds one: with a TopLevel of 5, level 4 can still
    /// be raised and level 5 cannot.
    /// </summary>
    public static bool CanRaiseStat(StatsMas stat) =>
        PlayerInfoManager.UpgradePoints > 0 && StatsManager.GetStat(stat.stat) < stat.TopLevel;

    public void Init()
    {
        InitTabButtons();
        SetGroup(0);
    }

    public void SetGroup(int index)
    {
        m_TabController.m_CurrentTab = index;
        m_Title.Text = m_StatGroups[index].m_UpgradeGroup;
        CreateView(m_StatGroups[index]);
        UpdateViews();
    }

    /// <summary>Also refills health and stamina.</summary>
    public void RaiseStat(StatsMas stat)
    {
        if (!CanRaiseStat(stat))
            return;
        PlayerInfoManager.UpgradePoints--;
        StatsManager.SaveStat(stat.stat, StatsManager.GetStat(stat.stat) + 1);
        PlayerInteractionsManager.Instance.Player.UpdateStats(true);
        // Taking the point has already redrawn the rows through OnSPvalueChange, but before the
        // new level was saved, so it takes this second pass to show it.
        UpdateViews();
    }

    public void HideOrShowSkillInfo()
    {
        isShowSkillInfo = !isShowSkillInfo;
        UpdateViews();
    }

    protected override void OnEnable()
    {
        Init();
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, OnSPvalueChange);
    }

    /// <summary>
    /// The wallet may be gone by now, so a missing one is skipped here, whereas OnEnable requires
    /// it.
    /// </summary>
    protected override void OnDisable() =>
        Sole<PlayerInfoManager>.Find()?.RemoveOnValueChangedEvent(PlayerInfoType.UpgradePoints, OnSPvalueChange);

    private void OnSPvalueChange(int points) => UpdateViews();

    private void InitTabButtons()
    {
        m_TabButtonHolder.DestroyChildren();
        m_TabController.Clear();
        foreach (var (index, group) in m_StatGroups.Index())
        {
            var tab = m_StatGroupButtonObject.Create(m_TabButtonHolder).Require<StatGroupButton>();
            tab.SetIcon(group.m_Icon);
            tab.SetText(group.m_UpgradeGroup);
            // Each pass of the loop has its own index, so the button keeps opening its own group.
            Bind(tab.m_Button, () => SetGroup(index), btnClick);
            m_TabController.AddTabObserver(tab.m_Background, tab.Node, null);
        }
    }

    private void CreateView(UpgradeGroup group)
    {
        m_ContentHolder.DestroyChildren();
        // The old records point at the rows just destroyed, and UpdateViews would go on writing to
        // them.
        m_Records.Clear();
        // OfType drops nulls, so a stat for which GetStatMas gives null gets no row.
        foreach (var stat in group.Stats.Select(m_StatList.GetStatMas).OfType<StatsMas>())
        {
            var row = m_StatItemViewObject.Create(m_ContentHolder).Require<StatItemView>();
            row.SetLook(m_StatDefenition.GetDefinition(stat.stat));
            Bind(row.m_RaiseButton, () => RaiseStat(stat), upgradeCompleted);
            m_Records.Add((row, stat));
        }
    }

    private void Bind(Button button, Action act, Sound sound)
    {
        button.Clicked.Add(act);
        button.Clicked.Add(() => audioSource.PlayOneShot(sound));
    }

    private void UpdateViews()
    {
        foreach (var (view, stat) in m_Records)
        {
            view.SetRaiseButton(CanRaiseStat(stat));
            view.SetLevel(StatsManager.GetStat(stat.stat), stat.TopLevel, unlockedSprite);
            view.ShowSkillInfo(isShowSkillInfo);
        }
    }
}
