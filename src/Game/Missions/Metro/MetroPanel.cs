namespace Game.Missions;

/// <summary>The station chooser. While it is open play is paused, and the stations' icons are large and show the choice.</summary>
public sealed class MetroPanel : Component
{
    // The shares of what is left that the pulse covers in one frame.
    private const float ColorShare = 8 * Clock.Step;
    private const float ScaleShare = 2 * Clock.Step;

    public float MetroMapMarkScale;
    public Color m_DefaultColor = Color.White;
    public required Animator MetroPaneleAnimator;
    public required MenuPanelManager MenuManager;
    public required AnimationSetup AnimationSettings;

    private Metro? animatedMetro;
    private float timer;

    [Kept(Because.Offered)]
    public static MetroPanel Instance => MetroManager.Instance.MetroPanel;

    private static MetroManager Manager => MetroManager.Instance;

    public void Open()
    {
        if (!PlayerManager.Instance.Player.IsDead)
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    public void CheckSelected()
    {
        if (!IsRunning)
            return;
        foreach (var metro in Manager.Metros)
        {
            if (metro == Manager.CurrentMetro)
                metro.MetroMark.SetCurrent();
            else if (metro == Manager.TerminusMetro)
                metro.MetroMark.Select();
            else
                metro.MetroMark.DisableSelected();
        }
    }

    protected override void OnEnable()
    {
        UIGame.Instance.Pause();
        foreach (var metro in Manager.Metros)
            metro.MetroMark.FixedScale = MetroMapMarkScale;
        CheckSelected();
    }

    protected override void OnDisable()
    {
        // The scene may be ending under the open panel.
        if (Sole<MetroManager>.Registered is not { IsRunning: true })
            return;
        UIGame.Instance.Resume();
        foreach (var metro in Manager.Metros)
            (metro.MetroMark.FixedScale, metro.MetroMark.Icon.Tint) = (null, m_DefaultColor);
        animatedMetro = null;
        MiniMap.Instance?.ChangeMapSize(fullScreen: false);
    }

    protected override void OnFrame()
    {
        if (Manager.TerminusMetro is not { } terminus)
            return;
        if (animatedMetro != terminus)
            animatedMetro?.MetroMark.FixedScale = MetroMapMarkScale;
        animatedMetro = terminus;
        Pulse(terminus.MetroMark);
    }

    private void Pulse(MarkForMiniMap mark)
    {
        timer = Scalar.Repeat(timer + Clock.Step, AnimationSettings.timePerFrame);
        var (color, scale) =
            timer < AnimationSettings.timePerFrame / 2
                ? (AnimationSettings.StartColor, MetroMapMarkScale * AnimationSettings.Scale)
                : (AnimationSettings.EndColor, MetroMapMarkScale);
        mark.Icon.Tint = Color.Mix(mark.Icon.Tint, color, ColorShare);
        mark.FixedScale = Scalar.Mix(mark.FixedScale ?? MetroMapMarkScale, scale, ScaleShare);
    }

    /// <summary>The chosen station swells towards the first colour and shrinks towards the second.</summary>
    /// <param name="timePerFrame">Seconds for one pulse.</param>
    public sealed record AnimationSetup(Color StartColor, Color EndColor, float Scale = 2, float timePerFrame = 2);
}
