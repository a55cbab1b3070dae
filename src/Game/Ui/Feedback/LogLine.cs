namespace Game.Ui;

/// <summary>Moves a line of the message log: it fades in, gives way to each newer line, and fades out.</summary>
public sealed class LogLine : Component, IInitable
{
    private const float RowsPerSecond = 8;

    /// <summary>The alpha over the line's age in seconds.</summary>
    public required Curve Alpha;

    private float age;
    private float row;

    public void Init() => (age, row, Node.Require<Label>().RenderAlpha) = (0, 0, 0);

    public void DeInit() { }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var label = Node.Require<Label>();
        label.RenderAlpha = Alpha.At(age);

        var newerLines = Node.Parent!.Children.Count - 1 - Node.SiblingIndex;
        var step = Scalar.Clamp(newerLines - row, 0, RowsPerSecond * Clock.Delta);
        row += step;
        label.Widget.AnchoredPosition -= new Vector2(0, step * label.Widget.Height);
    }
}
