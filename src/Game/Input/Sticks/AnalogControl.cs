namespace Game.Inputs;

/// <summary>
/// A stick or a pad. It owns its named axes exactly while it is enabled, and comes to rest when the pointer lifts, when
/// it is disabled and when the window's focus changes.
/// </summary>
public abstract class AnalogControl : Component, IPointerDown, IPointerUp
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = ThirdPersonInput.HorizontalName;
    public string VerticalAxisName = ThirdPersonInput.VerticalName;

    private VirtualAxis? horizontalVirtualAxis;
    private VirtualAxis? verticalVirtualAxis;

    /// <summary>1 for each axis that is in use and 0 for the other.</summary>
    public Vector2 UsedAxes => new(UseX ? 1 : 0, UseY ? 1 : 0);

    public bool IsHeld => Finger is not null;

    /// <summary>The press that the control follows.</summary>
    protected Touch? Finger { get; private set; }

    private bool UseX => AxesToUse != AxisOption.OnlyVertical;
    private bool UseY => AxesToUse != AxisOption.OnlyHorizontal;

    public virtual void OnPointerDown(Touch touch) => Finger = touch;

    public void OnPointerUp(Touch touch) => Rest();

    public virtual void Rest()
    {
        Finger = null;
        Publish(Vector2.Zero);
    }

    protected override void OnEnable()
    {
        horizontalVirtualAxis = UseX ? VirtualInput.RegisterAxis(HorizontalAxisName) : null;
        verticalVirtualAxis = UseY ? VirtualInput.RegisterAxis(VerticalAxisName) : null;
        Application.FocusChanged.Add(OnFocusChanged);
    }

    protected override void OnDisable()
    {
        Rest();
        horizontalVirtualAxis?.Remove();
        verticalVirtualAxis?.Remove();
        Application.FocusChanged.Remove(OnFocusChanged);
    }

    protected void Publish(Vector2 value)
    {
        horizontalVirtualAxis?.Value = value.X;
        verticalVirtualAxis?.Value = value.Y;
    }

    private void OnFocusChanged(bool hasFocus) => Rest();
}
