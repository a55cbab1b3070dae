namespace Game.Inputs;

/// <summary>
/// Keeps one of the control panels below it in force, through the <see cref="MenuPanelManager"/> on its node. Sticks own
/// their axes only while they are enabled, so this also decides which of them feeds the shared names.
/// </summary>
public sealed class ControlsPanelManager : Component
{
    private Dictionary<ControlsType, ControlPanel>? panels;
    private ControlPanel? activePanel;

    /// <summary>Found even while another of the HUD's panels hides the controls.</summary>
    public static ControlsPanelManager Instance =>
        Sole<ControlsPanelManager>.Registered ??=
            World.Find<ControlsPanelManager>(includeInactive: true) ?? Sole<ControlsPanelManager>.Require();

    public ControlPanel ActivePanel => activePanel ??= GetControlPanel(PanelManager);

    private MenuPanelManager PanelManager => Node.Require<MenuPanelManager>();

    /// <summary>The panel that a switcher opens first, looking through nested switchers.</summary>
    public static ControlPanel GetControlPanel(MenuPanelManager switcher)
    {
        var first = switcher.FirstOpen?.Node;
        return first?.Get<ControlPanel>()
            ?? GetControlPanel(
                first?.Get<MenuPanelManager>()
                    ?? throw new ArgumentException($"Can't find ControlPanel component or MenuPanelManager on {first}")
            );
    }

    public Node GetControlPanel(ControlsType controlsType) => SetUpPanels()[controlsType].Node;

    /// <exception cref="KeyNotFoundException">There is no panel of that kind.</exception>
    public void SwitchPanel(ControlsType controlsType)
    {
        var panel = (panels ?? SetUpPanels())[controlsType];
        if (panel == ActivePanel)
            return;
        ActivePanel.OnClose();
        PanelManager.OpenPanel(panel.PanelAnimator);
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        (ActivePanel as SubPanelsController)?.OnOpen(subPanelIndex);
    }

    protected override void OnCreate()
    {
        Sole<ControlsPanelManager>.Registered = this;
        SetUpPanels();
        ActivePanel.OnOpen();
    }

    private Dictionary<ControlsType, ControlPanel> SetUpPanels() =>
        panels = Node.GetAllInChildren<ControlPanel>(includeInactive: true)
            .Where(panel => panel is not SubPanel)
            .ToDictionary(panel => panel.ControlsType);
}
