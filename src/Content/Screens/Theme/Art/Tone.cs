namespace Content.Screens;

/// <summary>The colour of a button, which says what it does.</summary>
public sealed class Tone(string name, Color color)
{
    /// <summary>The thing to do: play, buy, claim.</summary>
    public static readonly Tone Primary = new(nameof(Primary), Colors.Green);

    public static readonly Tone Secondary = new(nameof(Secondary), Colors.Blue);

    /// <summary>Closes, quits or loses something.</summary>
    public static readonly Tone Danger = new(nameof(Danger), Colors.Red);

    public static readonly Tone Reward = new(nameof(Reward), Colors.Gold);

    /// <summary>Paid for by watching an advertisement.</summary>
    public static readonly Tone Advert = new(nameof(Advert), Colors.Purple);

    /// <summary>Stays in the background, as a tab that is not chosen.</summary>
    public static readonly Tone Quiet = new(nameof(Quiet), Color.Hex(0x2B47B5));

    public static readonly Tone Paper = new(nameof(Paper), Colors.Paper);

    public Sprite Plate { get; } = Plates.ButtonOf(color, name);
    public Sprite Disc { get; } = Plates.RoundButtonOf(color, name + "Disc");
}
