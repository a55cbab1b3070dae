namespace Content.Screens;

/// <summary>The type scale, from large to small. Outlined styles can be read over anything, the city included.</summary>
public static class Fonts
{
    public static readonly TextStyle Banner = Outlined(60);
    public static readonly TextStyle Title = Outlined(34);
    public static readonly TextStyle Heading = Outlined(25);
    public static readonly TextStyle Strong = Outlined(19);
    public static readonly TextStyle Tag = Outlined(14);

    /// <summary>For sentences on a panel.</summary>
    public static readonly TextStyle Body = new()
    {
        Size = 19,
        LineHeight = 1.3f,
        Icons = Icons.All,
    };

    public static readonly TextStyle Small = Body with { Size = 15 };
    public static readonly TextStyle KeyCap = new()
    {
        Typeface = Typeface.Heavy,
        Size = 13,
        Icons = Icons.All,
    };

    public static TextStyle Outlined(float size) =>
        new()
        {
            Typeface = Typeface.Heavy,
            Size = size,
            Outline = 0.045f + 0.8f / size,
            Shadow = 0.07f,
            EdgeColor = Colors.Ink,
            Icons = Icons.All,
        };
}
