namespace Platform.Effects;

/// <summary>An effect that keeps a time of its own, and costs nothing while it has nothing to show.</summary>
public abstract class RunningEffect : BatchRenderer
{
    /// <summary>Whether it goes on while play is paused.</summary>
    public bool IsUnscaled { get; set; }

    internal bool IsAwake { get; set; }

    private protected float Delta => IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>Plays one frame, and says whether more are needed.</summary>
    internal abstract bool Advance();

    private protected void Wake() => World.Service<EffectRunner>().Wake(this);
}
