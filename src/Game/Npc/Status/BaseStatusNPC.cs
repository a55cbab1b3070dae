namespace Game.Npc;

/// <summary>The health of somebody in the street. A hit alarms the people around, and death leaves a pick-up.</summary>
public class BaseStatusNPC : HitEntity, IInitable, IContactListener
{
    private const float AlarmShoutRange = 20;

    /// <summary>A lesser <see cref="Impact"/> does nothing.</summary>
    private const float ImpactKnockingTreshold = 10;

    /// <summary>Being carried sideways faster than this, in m/s, counts as a knock.</summary>
    private const float MinVelocityToFall = 8;

    /// <summary>Seconds after being enabled in which the speed is not judged.</summary>
    private const float CheckSpeedTime = 2;

    private readonly SlowUpdateProc slowUpdateProc;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    public BaseStatusNPC() => slowUpdateProc = new(CheckSpeed, updateTime: 1);

    public BaseNPC BaseNPC => field ??= Node.Require<BaseNPC>();

    public virtual void Init()
    {
        Initialization();
        (KilledByAbility, LastHitOwner, LastDamage) = (WeaponNameList.None, null, 0);
    }

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        EntityManager.Instance.OverallAlarm(owner, this, Node.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        base.OnDie();
        DropPickup();
        PoolManager.Instance.ReturnToPool(this);
    }

    void IContactListener.OnContactEnter(Contact contact)
    {
        var impact = Impact.On(Node, contact);
        if (impact < ImpactKnockingTreshold)
            return;
        var driver = contact.Other.Node.Get<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, impact, contact.Point, contact.Normal);
        // A body that the knock has killed lies there already.
        if (!Dead)
            OnImpactSpecific();
    }

    /// <summary>Follows a hard knock.</summary>
    protected virtual void OnImpactSpecific() { }

    protected virtual void DropPickup() => PickUpManager.Instance.DropSpoils(Node);

    protected override void OnEnable() => (lastPosition, checkSpeedTimer) = (Node.Position, CheckSpeedTime);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void CheckSpeed()
    {
        var speed = (Node.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Node.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnImpactSpecific();
    }
}
