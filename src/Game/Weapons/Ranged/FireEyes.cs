namespace Game.Weapons;

/// <summary>Beams from both eyes, whose animation runs only while they fire.</summary>
public sealed class FireEyes : RangedWeapon
{
    public required Node SecondMuzzle;
    public required Animator weaponAnimator;

    public override void Attack(HitEntity? owner)
    {
        base.Attack(owner);
        weaponAnimator.Speed = 1;
    }

    public override void EndAttack()
    {
        base.EndAttack();
        weaponAnimator.Speed = 0;
    }
}
