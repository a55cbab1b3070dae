namespace Game.Modes;

/// <summary>The adapter that acts when it is asked to, whatever the mode.</summary>
[Kept(Because.Offered, "The mode adapter that waits to be called, which nothing does")]
public sealed class TransformerModeIntializer : ModeAdapter
{
    public void Initialize() => SwitchOff();
}
