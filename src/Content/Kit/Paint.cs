namespace Content.Kit;

/// <summary>The colour and finish of one shape. Any <see cref="Color"/> is a matt paint.</summary>
/// <param name="Top">If given, the colour fades to this from the shape's lowest point to its highest.</param>
public readonly record struct Paint(Color Color, Finish Finish = default, Color? Top = null)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The same paint, untouched by the renderer's tint.</summary>
    public Paint Fixed => this with { Finish = Finish with { KeepsColor = 255 } };

    public Paint UpTo(Color top) => this with { Top = top };

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount), Top = Top?.Darker(amount) };
}

/// <summary>Turns colours into paints: <c>Palette.Red.Glossy</c>.</summary>
public static class Paints
{
    extension(Color color)
    {
        public Paint Glossy => new(color, Finish.Paint);
        public Paint Metallic => new(color, Finish.Metal);
        public Paint Glassy => new(color, Finish.Glass);
        public Paint Glowing => new(color, Finish.Lamp);

        /// <inheritdoc cref="Paint.Fixed"/>
        public Paint Fixed => new Paint(color).Fixed;

        /// <summary>A gradient from this colour at the bottom of a shape to another at its top.</summary>
        public Paint UpTo(Color top) => new(color, Top: top);
    }
}
