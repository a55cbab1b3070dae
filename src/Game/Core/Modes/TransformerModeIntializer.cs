namespace Game.Core;

/// <summary>The adapter that acts when it is asked to, whatever the mode.</summary>
public sealed class TransformerModeIntializer : ModeAdapter
{
    public void Initialize() => SwitchOff();
}
