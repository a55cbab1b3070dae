/*
 * A shot shows the flash for 0.2 seconds, then lands the inherited punch if the target is still in
 * reach.
 */
namespace Game.Npc;

/// <summary>A robot that shoots.</summary>
public sealed class TransformerGunEnemy : TransformerEnemy
{
    public required Node fireFx;

    public override void PlayHitFx() => Shoot(fireFx, "robot_attack", base.PlayHitFx);

    public override void ResetTimeAttack() => RetargetAsShooter();

    protected override void OnEnable() => fireFx.Active = false;
}
