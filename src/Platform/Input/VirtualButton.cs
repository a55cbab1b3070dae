namespace Platform.Input;

/// <summary>The state of one named button of <see cref="VirtualInput"/>.</summary>
internal sealed class VirtualButton
{
    private VirtualInput.Source holders;
    private int pressFrame = -1;
    private int releaseFrame = -1;
    private bool isNewToPhysics;
    private bool awaitsStep;

    public bool IsHeld { get; private set; }

    public bool WasPressed =>
        Clock.IsInPhysicsStep ? isNewToPhysics && Clock.FrameCount >= pressFrame : Clock.FrameCount == pressFrame;

    public bool WasReleased => Clock.FrameCount == releaseFrame;

    public void Set(VirtualInput.Source source, bool isDown, int edgeFrame)
    {
        var wasDown = holders != 0;
        holders = isDown ? holders | source : holders & ~source;
        if (isDown && !wasDown)
            (IsHeld, isNewToPhysics, awaitsStep, pressFrame) = (true, true, true, edgeFrame);
        else
            LetGoIfSeen(edgeFrame);
    }

    public void EndStep()
    {
        isNewToPhysics &= Clock.FrameCount < pressFrame;
        // Steps that read a copy made during the frame's updates only see the press in a later frame.
        awaitsStep &= Clock.FrameCount <= pressFrame;
    }

    /// <summary>Runs after the frame's physics steps, if any, and before its updates.</summary>
    public void EndSteps()
    {
        if (Clock.Scale == 0 && Clock.FrameCount > pressFrame)
            isNewToPhysics = awaitsStep = false;
        LetGoIfSeen(Clock.FrameCount);
    }

    private void LetGoIfSeen(int edgeFrame)
    {
        if (IsHeld && holders == 0 && !awaitsStep)
            (IsHeld, releaseFrame) = (false, edgeFrame);
    }
}
