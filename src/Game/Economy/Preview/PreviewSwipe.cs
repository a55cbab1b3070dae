namespace Game.Economy;

/// <summary>Feeds a drag over the room to the turntables.</summary>
public sealed class PreviewSwipe : Component, IPointerDrag
{
    /// <summary>A drag across the whole screen turns them once and a half.</summary>
    private const float AxisPerScreenWidth = 1.8f;

    private VirtualAxis? axis;

    public void OnDrag(Touch touch)
    {
        // Taken only now, since the stick that it shares its name with may not have been put away when the shop opens.
        if (axis is null && !VirtualInput.HasAxis(PreviewRotator.SwipeAxis))
            axis = VirtualInput.RegisterAxis(PreviewRotator.SwipeAxis);
        axis?.Value = touch.Motion.X / Screen.Width * AxisPerScreenWidth;
    }

    protected override void OnLateFrame() => OnDisable();

    protected override void OnDisable()
    {
        axis?.Remove();
        axis = null;
    }
}
