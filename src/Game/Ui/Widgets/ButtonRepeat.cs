namespace Game.Ui;

/// <summary>Clicks the button on its node again and again while it is held.</summary>
public sealed class ButtonRepeat : Component, IPointerDown, IPointerUp
{
    /// <summary>Seconds from the press to the first repeat.</summary>
    public float m_repeatDelay = 1;

    /// <summary>Seconds between repeats, over an age that grows by one frame's time with each of them.</summary>
    public Curve m_RepeatRetriggerIntervalCurve = Curve.Constant(0.1f);

    private float? nextTrigger;
    private float repeatActivetime;

    public void OnPointerDown(Touch touch) => (nextTrigger, repeatActivetime) = (Clock.RealTime + m_repeatDelay, 0);

    public void OnPointerUp(Touch touch) => nextTrigger = null;

    protected override void OnFrame()
    {
        if (nextTrigger is not { } due || Clock.RealTime < due)
            return;
        nextTrigger = Clock.RealTime + m_RepeatRetriggerIntervalCurve.At(repeatActivetime);
        repeatActivetime += Clock.UnscaledDelta;
        Node.Require<Button>().Click();
    }
}
