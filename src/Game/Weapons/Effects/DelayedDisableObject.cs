namespace Game.Weapons;

/// <summary>Switches its node off some seconds after each time that it is switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    public float Delay;

    private float delayTimer;

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if ((delayTimer -= Clock.Delta) <= 0)
            Node.Active = false;
    }
}
