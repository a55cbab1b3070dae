namespace Game.Weapons;

/// <summary>After a while, lets the stream of the emitter on its node die down.</summary>
public sealed class FadeOutParticles : Component
{
    public float DelayBeforeFade;

    /// <summary>The share of the rate with which the fade starts. It loses 1 in a second.</summary>
    public float StartedFadeProgress = 1;

    private ParticleEmitter emitter = null!;
    private Interval emission;
    private float delayTimer;
    private float fadeOutProgress;

    protected override void OnCreate()
    {
        emitter = Node.Require<ParticleEmitter>();
        emission = emitter.Rate ?? emitter.Effect.Layers[0].Rate;
    }

    protected override void OnEnable()
    {
        (delayTimer, fadeOutProgress) = (DelayBeforeFade, StartedFadeProgress);
        (emitter.Rate, emitter.Emits) = (emission, true);
    }

    protected override void OnFrame()
    {
        if (!emitter.Emits || (delayTimer -= Clock.Delta) > 0)
            return;
        emitter.Rate = emission * fadeOutProgress;
        fadeOutProgress -= Clock.Delta;
        emitter.Emits = fadeOutProgress > 0;
    }
}
