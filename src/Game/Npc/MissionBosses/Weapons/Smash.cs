namespace Game.Npc;

/// <summary>Lets go one <see cref="ShotWeapon"/> of any kind, and then reloads.</summary>
public sealed class Smash : BossWeapon
{
    public float reloadTime = 1;
    public required Node m_ShotPosition;
    public required Template m_ShotTemplate;

    /// <summary>When the reloading is over.</summary>
    private float lastShotTime;

    public override bool IsReady() => Clock.Time > lastShotTime;

    public override void Shot(float damageMul, BossManager manager)
    {
        if (!IsReady())
            return;
        lastShotTime = Clock.Time + reloadTime;
        ShotWeapon.Launch(m_ShotTemplate, m_ShotPosition, damageMul, manager);
    }
}
