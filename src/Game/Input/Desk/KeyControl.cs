namespace Game.Inputs;

/// <summary>Lets keys or the captured mouse stand in for the control on its node, while nothing covers that.</summary>
[RunOrder(RunOrder)]
public abstract class KeyControl : Component
{
    /// <summary>Before the camera reads the frame's input.</summary>
    public const int RunOrder = -950;

    protected bool IsInReach => !Pointer.IsTyping && Pointer.IsUncovered(Node);
}
