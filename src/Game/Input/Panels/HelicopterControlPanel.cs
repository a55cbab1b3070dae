namespace Game.Inputs;

public sealed class HelicopterControlPanel : BoardedControlPanel
{
    public required AimingControls Sticks;

    /// <summary>The rockets fill it as they reload.</summary>
    public required Image ReloadIndicator;

    /// <summary>Says how long the rotor still needs before the climb key lifts off; hidden once it can.</summary>
    public Label? LiftOffHint;

    /// <summary>The hint's words, with the whole seconds left as {0}.</summary>
    public string LiftOffFormat = "Lift-off in {0} s";

    public HelicopterControlPanel() => GetInAnimationLength = 5;

    public static HelicopterControlPanel Instance => TheOnly<HelicopterControlPanel>();

    /// <summary>The panel of the helicopter, if the HUD has one.</summary>
    public static HelicopterControlPanel? Registered =>
        Sole<HelicopterControlPanel>.Registered ??= World.Find<HelicopterControlPanel>(includeInactive: true);

    public void ShowLiftOff(float seconds)
    {
        if (LiftOffHint is null)
            return;
        LiftOffHint.Node.Parent!.Active = seconds > 0;
        if (seconds > 0)
            LiftOffHint.Text = string.Format(LiftOffFormat, MathF.Ceiling(seconds));
    }

    public override void OnOpen()
    {
        Sticks.SetOpen(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        ShowLiftOff(0);
        Sticks.SetOpen(false);
        base.OnClose();
    }
}
