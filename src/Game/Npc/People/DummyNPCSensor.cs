namespace Game.Npc;

/// <summary>The box in front of a calm walker, who waits until it has been empty for a second.</summary>
public sealed class DummyNPCSensor : Component, ITriggerListener
{
    private const float WaitSeconds = 1;

    private float counter;

    public bool CanMove => counter <= 0;

    void ITriggerListener.OnTriggerStay(Collider other) => counter = WaitSeconds;

    protected override void OnEnable() => counter = 0;

    protected override void OnFrame()
    {
        if (counter > 0)
            counter -= Clock.Delta;
    }
}
