namespace Content.Waves;

/// <summary>A fixture's attack: it draws back, trembles there for a moment, strikes, and gets its breath back.</summary>
/// <param name="Seconds">From one blow to the next.</param>
/// <param name="WindUpSeconds">The warning that the hero gets.</param>
public sealed record Lunge(float Seconds, float WindUpSeconds, Stance WindUp, Stance Blow);
