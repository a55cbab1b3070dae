namespace Platform.Effects;

/// <summary>Advances the emitters and trails that have something to do, once everything else has moved.</summary>
internal sealed class EffectRunner
{
    private readonly List<RunningEffect> awake = [];

    public EffectRunner() => World.At(Stage.Effects, Advance);

    /// <summary>Effects roll their own numbers, so that one spark more never changes how a run goes.</summary>
    public Rng Rng { get; } = new(World.Current.Options.Seed);

    public void Wake(RunningEffect effect)
    {
        if (!effect.IsAwake)
            awake.Add(effect);
        effect.IsAwake = true;
    }

    private void Advance()
    {
        // By index: a notice of one effect may wake others.
        var kept = 0;
        for (var i = 0; i < awake.Count; i++)
        {
            var effect = awake[i];
            effect.IsAwake = effect.IsRunning && effect.Advance();
            if (effect.IsAwake)
                awake[kept++] = effect;
        }
        awake.RemoveRange(kept, awake.Count - kept);
    }
}
