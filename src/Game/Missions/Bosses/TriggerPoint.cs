namespace Game.Missions;

/// <summary>Tells when the hero walks up to it.</summary>
public sealed class TriggerPoint : Component, ITriggerListener
{
    public required Collider m_Collider;

    /// <summary>Whether it then keeps quiet until it is <see cref="Reset"/>.</summary>
    public bool m_Once = true;

    public bool triggered { get; private set; }

    public Signal m_OnCharacterEnter { get; } = new();

    public Signal m_OnTriggerReset { get; } = new();

    public void Reset()
    {
        (triggered, m_Collider.Enabled) = (false, true);
        m_OnTriggerReset.Raise();
    }

    public void OnTriggerEnter(Collider other)
    {
        // A driver could not be taken anywhere until he had got out.
        if (
            (triggered && m_Once)
            || other.Node.Get<CharacterSensor>() is null
            || PlayerInteractionsManager.Instance.inVehicle
        )
            return;
        (triggered, m_Collider.Enabled) = (true, !m_Once);
        m_OnCharacterEnter.Raise();
    }
}
