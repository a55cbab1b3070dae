namespace Game.Ui;

/// <summary>Keeps one of several panels open. A panel is known by its animator.</summary>
public sealed class MenuPanelManager : Component
{
    /// <summary>The animator's flag that says whether its panel is open.</summary>
    public const string AnimKey = "Open";

    public Animator? FirstOpen;

    private Animator? _currentPanelAnimator;

    public Animator? GetCurrentPanel() => _currentPanelAnimator;

    public void OpenPanel(Animator panel)
    {
        if (panel == _currentPanelAnimator)
            return;
        // A switch that comes before the start must still put away the panel that the scene was built with.
        if ((_currentPanelAnimator ?? FirstOpen) is { } open && open != panel)
        {
            SetOpen(open, false);
            open.Node.Active = false;
        }
        _currentPanelAnimator = panel;
        panel.Node.Active = true;
        SetOpen(panel, true);
        if (Node.Get<SoundSource>() is { IsRunning: true } switchSound)
            switchSound.Play();
    }

    /// <summary>Opens a panel, or goes back to <see cref="FirstOpen"/> if it is open already.</summary>
    [Kept(Because.Offered)]
    public void SwitchPanel(Animator panel) => OpenPanel(panel == _currentPanelAnimator ? FirstOpen ?? panel : panel);

    public void ResetSaves() => ProfileReset.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => Application.Quit();

    protected override void OnStart()
    {
        if (FirstOpen is not null && _currentPanelAnimator is null)
            OpenPanel(FirstOpen);
    }

    private static void SetOpen(Animator panel, bool isOpen)
    {
        if (panel.IsReady)
            panel.SetBool(AnimKey, isOpen);
    }
}
