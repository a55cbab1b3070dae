namespace Game.Modes;

/// <summary>The adapter for what must never start in the robot mode, such as a tutorial that would stop the clock.</summary>
[RunOrder(RunOrder)]
public sealed class TransformerModeIntialize : ModeAdapter
{
    /// <summary>After the hero, and before everything in the usual order.</summary>
    private const int RunOrder = -100;

    protected override void OnStart()
    {
        if (IsRobotMode)
            SwitchOff();
    }
}
