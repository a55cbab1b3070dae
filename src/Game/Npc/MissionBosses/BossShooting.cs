namespace Game.Npc;

/// <summary>Plays a weapon's clip, and fires the weapon when the clip comes to its blow.</summary>
public sealed class BossShooting : Component
{
    public required BossAnimationController m_AnimationController;
    public required IReadOnlyList<BossWeapon> weapons;
    public required SoundSource m_ShootingAudio;
    public BossManager manager = null!;

    private int m_WeaponIndex;

    /// <summary>Does nothing during another attack, or while the weapon reloads.</summary>
    public void Atack(int weaponIndex)
    {
        var weapon = weapons[weaponIndex];
        if (!m_AnimationController.CanPlayAction() || !weapon.IsReady() || weapon.weaponAnimationClip is not { } clip)
            return;
        m_WeaponIndex = weaponIndex;
        m_AnimationController.PlayAction(clip, ActionHandler);
    }

    public void ActionHandler()
    {
        var weapon = weapons[m_WeaponIndex];
        if (weapon.weaponShotClip is not { } sound || !weapon.IsReady())
            return;
        m_ShootingAudio.PlayOneShot(sound);
        weapon.Shot(damageMul: 1, manager);
    }
}
