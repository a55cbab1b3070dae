namespace Platform.Effects;

/// <summary>What a <see cref="ParticleEmitter"/> plays: layers, drawn in order. Never changes, so it can be shared.</summary>
public sealed record ParticleEffect(params IReadOnlyList<ParticleLayer> Layers)
{
    /// <summary>For how long its streaming layers go on. An effect of bursts alone ends after the last of them.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether particles move with the emitter; otherwise they stay where they were let go.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Both at once, the second drawn over the first.</summary>
    public static ParticleEffect operator +(ParticleEffect below, ParticleEffect above) =>
        below with
        {
            Layers = [.. below.Layers, .. above.Layers],
        };

    public ParticleEffect Scaled(float factor) => Map(layer => layer with { Scale = layer.Scale * factor });

    public ParticleEffect Delayed(float seconds) => Map(layer => layer with { Delay = layer.Delay + seconds });

    /// <summary>Multiplies every colour, which suits the effects that are white.</summary>
    public ParticleEffect Tinted(Color tint) => Map(layer => layer with { Color = layer.Color.Map(own => own * tint) });

    public ParticleEffect Map(Func<ParticleLayer, ParticleLayer> change) =>
        this with
        {
            Layers = [.. Layers.Select(change)],
        };
}
