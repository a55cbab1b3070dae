namespace Game.Inputs;

/// <summary>Holds an axis at one value for as long as its widget is pressed: a pedal, climb, the next station.</summary>
[RunOrder(KeyControl.RunOrder)]
public sealed class AxisButton(ControlButtonManager manager, float value) : Component, IPointerDown, IPointerUp
{
    private bool isHeld;

    public void OnPointerDown(Touch touch)
    {
        isHeld = true;
        manager.SetAxis(value);
    }

    public void OnPointerUp(Touch touch) => LetGo();

    /// <summary>Takes the axis back after the opposite button has been let go.</summary>
    protected override void OnFrame()
    {
        if (isHeld)
            manager.SetAxis(value);
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (isHeld)
            manager.SetAxis(0);
        isHeld = false;
    }
}
