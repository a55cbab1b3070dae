namespace Content.Sounds;

/// <summary>How loud each family of sounds is at volume 1, in the decibels of <see cref="Loudness.Of"/>.</summary>
public static class Levels
{
    public const double Blast = -10;
    public const double Skill = -12;
    public const double Shot = -14;
    public const double Music = -13;
    public const double Hit = -16;
    public const double Voice = -17;
    public const double Jingle = -17;
    public const double Engine = -19;
    public const double Handling = -22;
    public const double Click = -23;
    public const double Step = -26;

    /// <summary>
    /// The hero's own steps: heard from the camera a few metres off, mostly at the running step's share of this, and
    /// still to be picked out over the traffic and the radio.
    /// </summary>
    public const double Footstep = -20;
    public const double Ambience = -24;
}
