namespace Game.Inputs;

public sealed class HelicopterControlPanel : BoardedControlPanel
{
    public required AimingControls Sticks;

    /// <summary>The rockets fill it as they reload.</summary>
    public required Image ReloadIndicator;

    public HelicopterControlPanel() => GetInAnimationLength = 5;

    public static HelicopterControlPanel Instance => TheOnly<HelicopterControlPanel>();

    public override void OnOpen()
    {
        Sticks.SetOpen(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        Sticks.SetOpen(false);
        base.OnClose();
    }
}
