namespace Game.Ui;

/// <summary>Pulses a warning over the screen for as long as any <see cref="Danger"/> lasts.</summary>
public sealed class DangerIndicator : Component
{
    /// <summary>Carries the image that pulses.</summary>
    public required Node Panel;

    /// <summary>Seconds from one end of the pulse to the other.</summary>
    public float Duration = 1;
    public float MaxAlpha = 1;
    public float MinAlpha;

    private Danger dangers;
    private Image? panelImage;
    private bool increase = true;

    public static DangerIndicator Instance => Sole<DangerIndicator>.Require();

    public bool IsActive => dangers != 0;

    public void Activate(Danger danger = Danger.Height) => Show(dangers | danger);

    public void Deactivate(Danger danger = Danger.Height) => Show(dangers & ~danger);

    protected override void OnCreate()
    {
        Sole<DangerIndicator>.TryRegister(this);
        panelImage = Panel.Get<Image>();
        if (panelImage is null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Show(0);
    }

    protected override void OnFrame()
    {
        if (!IsActive || panelImage is null)
            return;
        if (increase ? panelImage.RenderAlpha < MaxAlpha : panelImage.RenderAlpha > MinAlpha)
            return;
        increase = !increase;
        panelImage.CrossFade(increase ? MaxAlpha : MinAlpha, Duration);
    }

    private void Show(Danger present)
    {
        dangers = present;
        Panel.Active = IsActive;
    }
}
