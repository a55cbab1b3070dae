/*
 * Turns pointer events on the full map into two virtual axes that scroll it and, on release, into
 * an offset in metres from the view's centre for the MiniMap.
 */
namespace Game.Missions;

/// <summary>The surface of the full map: a drag scrolls it, and a click sets the waypoint or works a mark.</summary>
public sealed class TouchPadForUserMark : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;
    private bool isDrag;

    private Rect MainRect => Node.Widget.ScreenRect;

    public void OnPointerDown(Touch touch) => isDrag = false;

    public void OnDrag(Touch touch)
    {
        isDrag = true;
        // Both components are divided by the height, so a drag scrolls equally in x and y at any
        // resolution.
        Scroll(touch.Motion / MainRect.Height);
    }

    public void OnPointerUp(Touch touch)
    {
        if (!IsRunning || MiniMap.Instance is not { } map)
            return;
        // The orthographic size is half the view's height: at 550, a view 1100 pixels high gives
        // one metre per pixel.
        var metresPerPixel = 2 * map.MiniMapCamera.OrthographicSize / MainRect.Height;
        var offset = ((touch.Position - MainRect.Center) * metresPerPixel).AtHeight(0);
        if (!isDrag)
            map.LocateUserMark(offset);
        map.MarkOnClick(offset);
    }

    protected override void OnEnable() =>
        (horizontal, vertical) = (
            VirtualInput.RegisterAxis(MiniMap.HorizontalAxis),
            VirtualInput.RegisterAxis(MiniMap.VerticalAxis)
        );

    protected override void OnDisable()
    {
        horizontal?.Remove();
        vertical?.Remove();
    }

    /// <summary>
    /// Clears the axes each frame, or the last motion would stay on them once the pointer rests.
    /// </summary>
    protected override void OnLateFrame() => Scroll(Vector2.Zero);

    private void Scroll(Vector2 viewHeights)
    {
        horizontal?.Value = viewHeights.X;
        vertical?.Value = viewHeights.Y;
    }
}
