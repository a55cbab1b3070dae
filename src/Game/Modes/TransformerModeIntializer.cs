namespace Game.Modes;

/// <summary>The adapter that acts when it is asked to, whatever the mode.</summary>
public sealed class TransformerModeIntializer : ModeAdapter
{
    public void Initialize() => SwitchOff();
}
