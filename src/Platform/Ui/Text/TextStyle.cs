namespace Platform.Ui;

/// <summary>How letters look. Styles are shared and never change.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public Typeface Typeface { get; init; } = Typeface.SemiBold;
    public float Size { get; init; } = 20;

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The width of a rim round the letters, as a fraction of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a shadow drops below the letters, as a fraction of the size.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color EdgeColor { get; init; } = Color.Black;

    /// <summary>The sprites that a text can name, which it does in any case of letters.</summary>
    public IReadOnlyList<Sprite> Icons { get; init; } = [];
}
