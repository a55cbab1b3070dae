namespace Game.Weapons;

/// <summary>Shows and sounds every explosion in the scene.</summary>
public sealed class ExplosionSFX : Component
{
    /// <summary>Seconds after which a flash goes back to its pool.</summary>
    public float TemplateDestructTime = 8;

    private readonly List<ParticleEmitter> emmiters = [];

    [Kept(Because.Offered)]
    public static ExplosionSFX Instance => Sole<ExplosionSFX>.Require();

    /// <param name="template">The flash; without one, or when all are in use, the service's own particles show.</param>
    public void Emit(Vector3 position, Template? template, Sound? customSound = null, float customVolume = 1)
    {
        if (customSound is null)
            PointSoundManager.Instance?.PlaySoundAtPoint(position, TypeOfSound.Explosion);
        else
            PointSoundManager.Instance?.PlaySoundAtPoint(position, customSound, customVolume);

        var pool = PoolManager.Instance;
        if (template is not null && pool.CanLend(template))
        {
            pool.ReturnToPoolWithDelay(pool.GetFromPool(template, position, Quaternion.Identity), TemplateDestructTime);
            return;
        }
        Node.Position = position;
        foreach (var emitter in emmiters)
            emitter.Emit(1);
    }

    protected override void OnCreate()
    {
        Sole<ExplosionSFX>.Registered = this;
        Node.CollectInChildren(emmiters);
    }
}
