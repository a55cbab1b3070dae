namespace Game.Missions;

// Scrolling, zooming and pointing in the full view.
public sealed partial class MiniMap
{
    public const string HorizontalAxis = "Horizontal_Map";
    public const string VerticalAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    /// <summary>How far beyond the picture's edge the widest view reaches.</summary>
    private const float AdditionalBorderSize = 500;

    /// <summary>A click this near the waypoint takes it away.</summary>
    private const float ClearDistance = 64;

    private static readonly Rect ScrollLimits = Rect.Between(new(-900, -1000), new(500, 670));

    public void CentreOnCity() => Node.Position = WorldSpace.Node.Position.Flat;

    /// <summary>Sets the waypoint on the street nearest to a click, or clears it.</summary>
    /// <param name="offset">Of the click from the middle of the view, in metres.</param>
    public void LocateUserMark(Vector3 offset)
    {
        if (PlayerInteractionsManager.Instance.IsPlayerInMetro)
            return;
        var street = NearestTrafficPoint(Node.Position + offset);
        if (!Cast.Ray(DownAt(street), MiniMapCamera.FarClip, MiniMapCamera.Mask, out var hit))
            return;
        var point = hit.Point.Flat;
        UserMark.Active = !UserMark.Active || Vector3.Distance(point, UserMark.Position) > ClearDistance;
        if (UserMark.Active)
            UserMark.Position = point;
    }

    /// <inheritdoc cref="LocateUserMark" path="/param"/>
    public void MarkOnClick(Vector3 offset)
    {
        // The colliders are larger than the icons, so those of neighbours overlap.
        var point = Node.Position + offset;
        Cast.RayAll(DownAt(point), MiniMapCamera.FarClip, MiniMapCamera.Mask, new List<CastHit>())
            .Select(hit => hit.Collider.Node.Get<MarkButton>())
            .OfType<MarkButton>()
            .MinBy(button => (button.Node.Position - point).Flat.Length())
            ?.OnMarkClick();
    }

    private static Vector3 NearestTrafficPoint(Vector3 point)
    {
        if (Sole<TrafficManager>.Find() is not { Awaked: true } traffic)
            return point;
        var road = traffic.FindClosestRoadPointFullSearch(point)?.Point;
        var sidewalk = traffic.FindClosestPedestrianPointFullSearch(point)?.Point;
        return (DistanceTo(road) < DistanceTo(sidewalk) ? road : sidewalk) ?? point;

        float DistanceTo(Vector3? other) => (other - point)?.Length() ?? float.PositiveInfinity;
    }

    /// <summary>A step that would lead further beyond a limit is dropped.</summary>
    private static float Limited(float step, float position, float min, float max) =>
        (step < 0 && position < min) || (step > 0 && position > max) ? 0 : step;

    private Ray DownAt(Vector3 point) => new(point with { Y = MiniMapCamera.Node.Position.Y }, Vector3.Down);

    private void ScrollAndZoom()
    {
        var (size, centre) = (MiniMapCamera.OrthographicSize, Node.Position.XZ);
        var drag = new Vector2(VirtualInput.AxisOfControls(HorizontalAxis), VirtualInput.AxisOfControls(VerticalAxis));
        var step = -drag * ScrollSpeed * size;
        centre.X += Limited(step.X, centre.X, ScrollLimits.Min.X, ScrollLimits.Max.X);
        centre.Y += Limited(step.Y, centre.Y, ScrollLimits.Min.Y, ScrollLimits.Max.Y);
        Node.Position = centre.AtHeight(0);

        var widest = WorldSpace.Size.X / 2 + AdditionalBorderSize;
        var wanted = size + VirtualInput.Axis(ZoomAxis) * ZoomSpeed;
        MiniMapCamera.OrthographicSize = MathF.Max(MinOrthographicSize, MathF.Min(wanted, widest));
    }
}
