namespace Platform.Ui;

/// <summary>Keeps its widget's width and height in proportion.</summary>
public sealed class AspectFitter : Layout
{
    /// <summary>Width over height.</summary>
    public float Aspect
    {
        get;
        set => Set(ref field, value);
    } = 1;

    public AspectRule Rule
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Arrange(List<Widget> items)
    {
        if (Aspect <= 0)
            return;
        if (Rule == AspectRule.HeightFromWidth)
            Widget.Height = Widget.Width / Aspect;
        else if (Rule == AspectRule.WidthFromHeight)
            Widget.Width = Widget.Height * Aspect;
        else if (Node.Parent?.Get<Widget>()?.Size is { } room)
        {
            var height =
                Rule == AspectRule.InsideParent
                    ? MathF.Min(room.Y, room.X / Aspect)
                    : MathF.Max(room.Y, room.X / Aspect);
            // Stretched anchors make every change of the parent a change of this widget, which fits it again.
            Widget.Place = new(
                Vector2.Zero,
                Vector2.One,
                Widget.Pivot,
                default,
                new Vector2(height * Aspect, height) - room
            );
        }
    }
}

public enum AspectRule
{
    InsideParent,
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}
