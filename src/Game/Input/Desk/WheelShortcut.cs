namespace Game.Inputs;

/// <summary>Lets a turn of the mouse wheel click the widget on its node.</summary>
public sealed class WheelShortcut : KeyControl
{
    /// <summary>1 for a turn away from the player, -1 for one towards them.</summary>
    public required int Direction;

    protected override void OnFrame()
    {
        if (Mouse.Wheel * Direction > 0)
            Pointer.Tap(Node);
    }
}
