namespace Game.Missions;

/// <summary>Writes the map's zoom axis. A notch of the wheel stands for a short pinch.</summary>
public sealed class ZoomPinch : Component, IPointerWheel
{
    private const float PinchPerNotch = 6;

    public string AxisName = MiniMap.ZoomAxis;

    private VirtualAxis? axis;

    public void OnWheel(float notches) => axis?.Value = -notches * PinchPerNotch;

    protected override void OnEnable() => axis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable() => axis?.Remove();

    protected override void OnLateFrame() => axis?.Value = 0;
}
