namespace Game.Missions;

/// <summary>Starts a quest when the hero comes by. The quest service puts it down and takes it away.</summary>
public sealed class QwestStart : Component, ITriggerListener
{
    public Qwest? Qwest;

    public void OnTriggerEnter(Collider other)
    {
        if (Qwest is not null && other.Node.Get<CharacterSensor>() is not null)
            GameEventManager.Instance.StartQwest(Qwest);
    }

    protected override void OnDisable() => Qwest = null;
}
