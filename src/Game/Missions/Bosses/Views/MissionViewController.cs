namespace Game.Missions;

/// <summary>Shows the windows and the health bar of a boss mission as the manager's channels call for them.</summary>
public sealed class MissionViewController : Component
{
    public required MissionManagerVariables m_Manager;
    public required StartMissionView m_StartMissionView;
    public required DefeatMissionView m_DefeatMissionView;
    public required Node m_WaitPanel;
    public required Node m_CompletePanel;
    public required BossView m_BossHpBar;

    // What is shown only during a fight, and what is hidden for it.
    public Node[] m_EnabledOnStart = [];
    public Node[] m_DisabledOnStart = [];

    private Node? window;
    private bool timeWasFreezed;

    private MissionConfigBase Mission => m_Manager.m_CurrentMission;

    public void OnMissionSelected() => Ask(m_StartMissionView);

    public void OnMissionDefeate() => Ask(m_DefeatMissionView);

    public void ConfirmMission()
    {
        Close();
        ShowOnly(m_WaitPanel);
        m_Manager.Instance.UserConfirmMission();
    }

    public void RejectMission()
    {
        Close();
        m_Manager.Instance.UserRejectMission();
    }

    /// <summary>Hides the open window, and resumes play if it was paused for that.</summary>
    public void Close()
    {
        ShowOnly(null);
        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
    }

    public void OnMissionStarted()
    {
        ShowOnly(null);
        m_BossHpBar.Setup(Mission.icon, Mission.title.ToUpperInvariant());
        if (m_Manager.m_CurrentBoss is { } boss)
            boss.m_HitEntity.DamageEvent += (_, _) => m_BossHpBar.SetValue(boss.GetHpStatus());
        ShowFight(true);
    }

    public void OnMissionComplete() => ShowOnly(m_CompletePanel);

    public void OnMissionEnded()
    {
        m_CompletePanel.Active = false;
        ShowFight(false);
    }

    /// <summary>
    /// A hero who lost in the arena wakes up in the city while the defeat is still on its way: the fight's bar goes at
    /// once, not when the defeat window comes.
    /// </summary>
    public void OnHeroBroughtBack()
    {
        if (m_BossHpBar.Node.Active)
            ShowFight(false);
    }

    protected override void OnFrame()
    {
        if (timeWasFreezed)
            Freeze();
    }

    private void Ask(MissionView view)
    {
        view.Fill(Mission);
        ShowOnly(view.Node);
        Freeze();
    }

    private void ShowOnly(Node? shown)
    {
        window?.Active = false;
        window = shown;
        shown?.Active = true;
    }

    private void ShowFight(bool on)
    {
        m_BossHpBar.Node.Active = on;
        foreach (var node in m_DisabledOnStart)
            node.Active = !on;
        foreach (var node in m_EnabledOnStart)
            node.Active = on;
    }

    private void Freeze()
    {
        if (GameplayUtils.OnPause)
            return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }
}
