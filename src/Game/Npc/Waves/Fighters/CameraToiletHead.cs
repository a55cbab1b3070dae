namespace Game.Npc;

/// <summary>Plumbing that spits fire from a distance, and follows the hero however far.</summary>
public sealed class CameraToiletHead : ToiletEnemy
{
    public required Node fireFx;

    protected override bool CanBeLeftBehind => false;

    public override void PlayHitFx() => Shoot(fireFx, "DRUIDSH", base.PlayHitFx);

    public override void ResetTimeAttack() => RetargetAsShooter();

    protected override void OnEnable() => fireFx.Active = false;
}
