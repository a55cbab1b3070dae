namespace Game.Traffic;

/// <summary>Drives an enemy robot in its car form. Nobody sits in it.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    public override void DropPassangers()
    {
        if (DriverExit)
            return;
        DriverExit = true;
        Halt();
    }
}
