namespace Game.Core;

/// <summary>
/// A street prop. It stands fast until something hits it hard or throws it, and is a loose body from then on. When its
/// sector is switched off it is put back for the next visit.
/// </summary>
public class PseudoDynamicObject : Component, IStashed, IContactListener
{
    public required PDORigidbody PhysicsBody;

    /// <summary>The least that knocks it loose, in newton-seconds.</summary>
    public float StayImpulse;
    public int bodyMass;

    /// <summary>A prop without one is never put back.</summary>
    public PdoConfiguration? m_Config;

    private Animator? m_Animation;
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public bool IsLoose => !PhysicsBody.ControlledBody.IsKinematic;

    /// <param name="force">An impulse.</param>
    /// <param name="direction">An impulsive torque.</param>
    public void ReplaceOnDynamic(Vector3 force = default, Vector3 direction = default)
    {
        m_Animation?.Enabled = false;
        PhysicsBody.SetSimulation(RigidbodyState.Dynamic);
        PhysicsBody.ControlledBody.AddForce(force, ForceKind.Impulse);
        PhysicsBody.ControlledBody.AddTorque(direction, ForceKind.Impulse);
    }

    void IContactListener.OnContactEnter(Contact contact) => GiveWay(contact);

    // Contacts look a step ahead, so the brunt of a hit may come in its second step.
    void IContactListener.OnContactStay(Contact contact) => GiveWay(contact);

    protected override void OnCreate() =>
        (initialPosition, initialRotation, m_Animation) = (Node.Position, Node.Rotation, Node.Get<Animator>());

    protected override void OnEnable()
    {
        m_Animation?.Enabled = true;
        PhysicsBody.Setup(bodyMass);
    }

    protected override void OnDisable()
    {
        if (m_Config is null)
            return;
        m_Config.Remove(this);
        if (Node.IsLive || !IsLoose)
            return;
        PhysicsBody.SetSimulation(RigidbodyState.Static);
        Node.SetPose(initialPosition, initialRotation);
    }

    private void GiveWay(in Contact contact)
    {
        if (IsLoose || contact.OtherBody is not { } hitter || contact.Impulse.Length() < StayImpulse)
            return;
        // The hitter has just been stopped as if by a wall, and gets its speed back to plough on.
        hitter.Velocity = contact.RelativeVelocity;
        ReplaceOnDynamic();
    }
}
