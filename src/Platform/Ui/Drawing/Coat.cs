namespace Platform.Ui;

/// <summary>What the groups, clippers and controls above a graphic do to its picture.</summary>
/// <param name="Shift">Moves the picture, in pixels, without moving the widget.</param>
internal readonly record struct Coat(Color Tint, Shade Shade, Matrix3x2 Shift, Rect? Clip)
{
    /// <summary>This coat with whatever one more node adds.</summary>
    public Coat On(Node node)
    {
        var coat = this;
        foreach (var component in node.Components)
            coat = component switch
            {
                Group { IsRunning: true } group => coat with { Tint = coat.Tint.WithAlpha(coat.Tint.A * group.Alpha) },
                Clipper { IsRunning: true, Widget.ScreenRect: var area } => coat with
                {
                    Clip = coat.Clip?.Intersection(area) ?? area,
                },
                Control { IsRunning: true } control => control.Dress(coat),
                _ => coat,
            };
        return coat;
    }
}
