namespace Platform.Effects;

/// <summary>A colour that changes from 0 to 1, given by keys in rising order.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] keys)
{
    public static implicit operator ColorRamp(Color color) => new((0, color));

    /// <summary>Holds a colour up to <paramref name="from"/> and then fades it to nothing.</summary>
    public static ColorRamp Fading(Color color, float from = 0) => new((from, color), (1, color.WithAlpha(0)));

    public Color At(float fraction)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (fraction < to.At)
                return Color.Mix(from.Color, to.Color, Scalar.Fraction(from.At, to.At, fraction));
        }
        return keys[^1].Color;
    }

    public ColorRamp Map(Func<Color, Color> change) => new([.. keys.Select(key => (key.At, change(key.Color)))]);
}
