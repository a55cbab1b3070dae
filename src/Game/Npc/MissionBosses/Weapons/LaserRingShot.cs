/*
 * Launches a shot, waits, and looks at the boss again before the next, so its death cuts the
 * volley short. With 5 shots they leave at about 0, 0.5, 1, 1.5 and 2 seconds.
 */
namespace Game.Npc;

/// <summary>A volley: so many other shots from the boss's eyes, one after another.</summary>
public sealed class LaserRingShot() : ShotWeapon(lifeTime: 15)
{
    public const float SecondsApart = 0.5f;

    public int countShot = 5;
    public required Template m_ShotTemplate;

    public override void Init(float damageMul, BossManager manager) => Run(Cast(damageMul, manager));

    private IEnumerable<Wait> Cast(float damageMul, BossManager manager)
    {
        for (; countShot > 0 && manager is { IsDestroyed: false, m_HitEntity.IsDead: false }; countShot--)
        {
            Launch(m_ShotTemplate, manager.m_StateController.eyes, damageMul, manager);
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
