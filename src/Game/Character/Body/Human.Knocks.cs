namespace Game.Character;

// What knocks a body off its feet, and what shields it from that.
public partial class Human : IContactListener
{
    /// <summary>Being carried sideways faster than this, in m/s, knocks the body down.</summary>
    private const float MinVelocityToFall = 22;

    /// <summary>Seconds after being enabled in which the speed is not judged.</summary>
    private const float CheckSpeedTime = 2;
    private const float SpeedCheckPeriod = 1;

    /// <summary>Contacts slower than this, in m/s, do nothing.</summary>
    public float CollisionThreshold = 10;

    private int rdCollInvulCount;
    private int rdExpInvulCount;
    private SlowUpdateProc slowUpdateProc = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    /// <summary>Shields from being knocked down by collisions. It counts: every true needs its own false.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => Count(ref rdCollInvulCount, value);
    }

    /// <summary>As <see cref="RDCollInvul"/>, for explosions.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => Count(ref rdExpInvulCount, value);
    }

    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set => (RDCollInvul, RDExpInvul) = (value, value);
    }

    public virtual void OnContactEnter(Contact contact)
    {
        if (RagdollWakeUper is null || IsInWater)
            return;
        var damage = Impact.On(Node, contact, vehiclesHitHarder: this is not Player);
        if (damage < CollisionThreshold)
            return;
        var driver = contact.OtherBody?.Node.Get<DrivableVehicle>()?.GetVehicleStatus().GetVehicleDriver();
        OnHit(DamageType.Collision, driver, damage, contact.Point, contact.Normal.Normalized);
        OnHardContact();
    }

    /// <summary>Follows a contact that did harm.</summary>
    protected virtual void OnHardContact()
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    protected virtual void VelocityCheck()
    {
        var speed = (Node.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Node.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    private static void Count(ref int shields, bool raise) => shields = Math.Max(0, shields + (raise ? 1 : -1));
}
