namespace Game.Npc;

/// <summary>A part of a body, which passes its hits on to the whole.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    public HitEntity? RerouteEntity;

    /// <summary>Multiplies all damage but that of blows.</summary>
    public float DamageCounter = 1;

    public override HitEntity Whole => RerouteEntity ?? this;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        var multiplier = damageType == DamageType.MeleeHit ? 1 : DamageCounter;
        RerouteEntity?.OnHit(damageType, owner, damage * multiplier, hitPos, hitVector, defenceReduction);
    }
}
