/*
 * Init scales the damage and calls Release, which a subclass may override to put off the blast.
 * Distance is measured only when Blast runs, so a hero who has left the radius by then is unhurt.
 */
namespace Game.Npc;

/// <summary>A blast that goes off where it appears.</summary>
public class SmashShot() : ShotWeapon(lifeTime: 2)
{
    public float m_Damage = 100;
    public float m_ExplosionRadius = 5;
    public DamageType dmgType;

    public override void Init(float damageMul, BossManager manager)
    {
        // Scales the field itself, so a second Init would multiply the damage again.
        m_Damage *= damageMul;
        Release();
    }

    protected virtual void Release() => Blast();

    protected bool IsHeroWithin(float metres) => Vector3.Distance(HeroPosition, Node.Position) < metres;

    protected void Blast()
    {
        if (IsHeroWithin(m_ExplosionRadius))
            PlayerManager.Instance.PlayerAsTarget.OnHit(dmgType, owner: null, m_Damage, HeroPosition, Vector3.Zero);
    }
}
