namespace Game.Inputs;

public sealed class TankControlPanel : BoardedControlPanel
{
    /// <summary>The cannon fills it as it reloads.</summary>
    public required Image ReloadIndicator;

    public static TankControlPanel Instance => TheOnly<TankControlPanel>();
}
