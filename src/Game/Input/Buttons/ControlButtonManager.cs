namespace Game.Inputs;

/// <summary>Owns, while it is enabled, an axis that several <see cref="AxisButton"/>s write.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = ThirdPersonInput.VerticalName;

    private VirtualAxis? virtualAxis;

    public void SetAxis(float value) => virtualAxis?.Value = value;

    protected override void OnEnable() => virtualAxis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable() => virtualAxis?.Remove();
}
