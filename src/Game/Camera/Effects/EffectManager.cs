namespace Game.Cameras;

/// <summary>Owns the shakes and kicks on the camera's node, one of each class, and lays them over the mode's pose.</summary>
[RunOrder(CameraOrder.Services)]
public sealed class EffectManager : Component
{
    private readonly List<CameraEffect> effects = [];

    public static EffectManager Instance => Sole<EffectManager>.Require();

    [Kept(Because.Offered)]
    public CameraEffect? Create(CameraEffectType kind) =>
        kind switch
        {
            CameraEffectType.Explosion => Create<ExplosionCFX>(),
            CameraEffectType.Stomp => Create<Stomp>(),
            CameraEffectType.Earthquake => Create<Earthquake>(),
            CameraEffectType.Yes => Create<Yes>(),
            CameraEffectType.No => Create<No>(),
            CameraEffectType.FireKick => Create<FireKick>(),
            CameraEffectType.SprintShake => Create<SprintShake>(),
            CameraEffectType.Skill => Create<SkillShake>(),
            _ => null,
        };

    /// <summary>The effect of that class with the values it last had, made if there is none yet.</summary>
    public T Create<T>()
        where T : CameraEffect, new()
    {
        var effect = Node.GetOrAdd<T>();
        Register(effect);
        return effect;
    }

    public void Register(CameraEffect effect)
    {
        if (effects.Contains(effect))
            return;
        effects.Add(effect);
        effect.Init();
    }

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    [Kept(Because.Offered)]
    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    public void PostUpdate()
    {
        foreach (var effect in effects)
            if (effect.Playing)
                effect.PostUpdate();
    }

    protected override void OnCreate() => Sole<EffectManager>.Registered = this;
}
