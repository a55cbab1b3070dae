namespace Game.Npc;

public abstract class BossWeapon : Component
{
    public Clip? weaponAnimationClip;

    /// <summary>A weapon without one never fires.</summary>
    public Sound? weaponShotClip;

    public abstract void Shot(float damageMul, BossManager manager);

    public abstract bool IsReady();
}
