namespace Game.Npc;

/// <summary>Sits on a bone of a lying body: turns hits into pushes, and hard knocks into harm to the whole.</summary>
public sealed class RagdollDamageReciever : HitEntity, IContactListener
{
    /// <summary>Contacts slower than this, in m/s, do nothing.</summary>
    private const float ImpactKnockingTreshold = 6;

    /// <summary>A hit pushes at its damage, capped at the counter, over the reducer, in m/s.</summary>
    private const float MaxVelocityCounter = 15;
    private const float AppliedForceReducer = 20;

    public required RagdollStatus RdStatus;

    /// <summary>The ragdoll's root.</summary>
    public required Node rootParent;

    /// <summary>On the chest: what lets people and sensors notice the body.</summary>
    public Node? RecieverSensor;
    public float DamageMultiplier = 1;

    public override HitEntity Whole => RdStatus;

    public Body BodyPartRigidbody => field ??= Node.Require<Body>();

    [Kept(Because.Offered)]
    public float Magnitude => BodyPartRigidbody.Velocity.Length();

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (IsDestroyed)
            return;
        RdStatus.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);
        RdStatus.ApplyForce(
            BodyPartRigidbody,
            hitVector.Normalized * MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer
        );
        SpecifficEffect(hitPos);
    }

    /// <summary>Only the whole body can die.</summary>
    public override void OnDie() { }

    void IContactListener.OnContactEnter(Contact contact)
    {
        var impact = Impact.Speed(contact);
        if (!IsDestroyed && impact >= ImpactKnockingTreshold && CanHurt(contact.Other.Node))
            RdStatus.OnHit(DamageType.Collision, null, impact, contact.Point, contact.Normal);
    }

    protected override void OnStart() => Health.Setup();

    private bool CanHurt(Node other)
    {
        if (other.IsUnder(rootParent) || (Faction == Faction.Player && other.Layer == Layers.Debris))
            return false;
        // Getting up presses the limbs against the ground harder than any fall.
        return !Layers.Static.Contains(other.Layer) || RdStatus.wakeUper.CurrentState == RagdollState.Ragdolled;
    }
}
