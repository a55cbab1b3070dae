namespace Platform.Effects;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node, whose scale enlarges it. Switching it off clears it.</summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : RunningEffect
{
    private readonly LayerState[] layers = [.. effect.Layers.Select(layer => new LayerState(layer))];
    private readonly List<ParticleEmitter> family = [];
    private float time;
    private float playedFor;
    private float lastDeath;
    private Vector3? lastPosition;

    public ParticleEffect Effect => effect;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>While off, the effect plays on but lets nothing go by itself; <see cref="Emit"/> still does.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Particles a second for every streaming layer, in place of the effect's own rates.</summary>
    public Interval? Rate { get; set; }

    /// <summary>Whether bursts or streams are still to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing or has a particle left.</summary>
    public bool IsAlive => IsPlaying || time < lastDeath;

    /// <summary>Raised when the last particle is gone and no more will come, here and in the emitters played with it.</summary>
    public Signal Stopped { get; } = new();

    /// <summary>Starts this effect and those below it from their beginning. Living particles stay.</summary>
    public void Play()
    {
        foreach (var emitter in GatherFamily())
            emitter.Begin();
    }

    /// <summary>Lets no more go, here or below. Living particles play out.</summary>
    public void Stop()
    {
        foreach (var emitter in GatherFamily())
            emitter.IsPlaying = false;
    }

    /// <summary>Removes the living particles, here and below.</summary>
    [Kept(Because.Offered)]
    public void Clear()
    {
        foreach (var emitter in GatherFamily())
            emitter.Forget();
    }

    /// <summary>Lets go so many particles of each layer, now.</summary>
    public void Emit(int count)
    {
        if (!IsRunning)
            return;
        foreach (var layer in layers)
            for (var i = 0; i < count; i++)
                Spawn(layer, Node.Position, time);
        Wake();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable || IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        Forget();
    }

    internal override bool Advance()
    {
        var delta = Delta;
        time += delta;
        if (IsPlaying && delta > 0)
            Release(delta);
        if (IsFamilyAlive())
            return true;
        Forget();
        Stopped.Raise();
        return IsAlive;
    }

    private List<ParticleEmitter> GatherFamily()
    {
        family.Clear();
        Node.CollectInChildren(family);
        return family;
    }

    private bool IsFamilyAlive()
    {
        foreach (var emitter in family)
            if (emitter.IsRunning && emitter.IsAlive)
                return true;
        return IsAlive;
    }

    private void Begin()
    {
        (IsPlaying, playedFor, lastPosition) = (true, 0, null);
        Wake();
    }

    private void Forget()
    {
        foreach (var layer in layers)
            layer.Particles.Clear();
        (time, lastDeath, lastPosition) = (0, 0, null);
    }

    // Bursts wait for the end of the frame, since a pooled effect is often switched on before it is put in place.
    private void Release(float delta)
    {
        var (from, to) = (lastPosition ?? Node.Position, Node.Position);
        var before = playedFor;
        (playedFor, lastPosition, IsPlaying) = (playedFor + delta, to, false);
        foreach (var layer in layers)
        {
            var look = layer.Look;
            var streams = look.Streams && before < look.Delay + effect.Duration;
            IsPlaying |= streams || playedFor <= look.Delay;
            if (!Emits || playedFor <= look.Delay)
                continue;
            if (before <= look.Delay)
                for (var i = 0; i < look.Burst; i++)
                    Spawn(layer, to, time);
            if (streams)
                Stream(layer, from, to, delta);
        }
    }

    /// <summary>Spreads the frame's particles over its time and way, so that a fast emitter leaves no clumps.</summary>
    private void Stream(LayerState layer, Vector3 from, Vector3 to, float delta)
    {
        const float LongestStep = 10;
        if (Vector3.Distance(from, to) > LongestStep)
            from = to;
        var rate = (Rate ?? layer.Look.Rate).Draw(World.Service<EffectRunner>().Rng);
        var due = rate * delta + layer.Look.PerMetre * Vector3.Distance(from, to);
        for (layer.Owed += due; layer.Owed >= 1; layer.Owed--)
        {
            var ago = (layer.Owed - 1) / due;
            Spawn(layer, Vector3.Lerp(to, from, ago), time - ago * delta);
        }
    }

    private void Spawn(LayerState layer, Vector3 origin, float birth)
    {
        var (look, rng) = (layer.Look, World.Service<EffectRunner>().Rng);
        var (offset, direction) = look.Shape.Draw(rng);
        var frame = effect.IsLocal ? Quaternion.Identity : Node.Rotation;
        var scale = look.Scale * (effect.IsLocal ? 1 : Node.Scale.X);
        var particle = new Particle(
            birth,
            look.Life.Draw(rng),
            (effect.IsLocal ? default : origin) + frame * offset * scale,
            frame * direction * (look.Speed.Draw(rng) * scale),
            frame,
            scale,
            look.Size.Draw(rng) * scale,
            look.Angle.Draw(rng),
            look.Spin.Draw(rng),
            rng.Range(0, look.Mottle)
        );
        layer.Add(particle, time);
        lastDeath = MathF.Max(lastDeath, particle.Death);
    }

    private sealed class LayerState(ParticleLayer look)
    {
        public ParticleLayer Look => look;

        /// <summary>Oldest first. The dead are swept out only when their room is needed.</summary>
        public List<Particle> Particles { get; } = [];

        /// <summary>The fraction of a particle that the stream carries over to the next frame.</summary>
        public float Owed { get; set; }

        public void Add(in Particle particle, float now)
        {
            if (Particles.Count == Particles.Capacity)
                Sweep(now);
            Particles.Add(particle);
        }

        private void Sweep(float now)
        {
            var kept = 0;
            for (var i = 0; i < Particles.Count; i++)
                if (Particles[i].Death > now)
                    Particles[kept++] = Particles[i];
            Particles.RemoveRange(kept, Particles.Count - kept);
            Particles.EnsureCapacity(kept * 2);
        }
    }
}
