/*
 * Starts and stops a group of particle emitters when a subclass's events fire. OnStart brings the
 * emitters to the state that PlaysFromTheStart asks for and then calls SetTriggerEvent; OnDestroy
 * stops them and calls UnsetTriggerEvent, so a subclass supplies the subscriptions and their
 * removal.
 */
namespace Game.Character;

/// <summary>A set of emitters that are started and stopped together by whatever a subclass listens to.</summary>
public abstract class TriggerableVFX : Component
{
    public bool ShowDebug;
    public ParticleEmitter[] ParticleSystems = [];

    protected virtual bool PlaysFromTheStart => false;

    public void StartVFX()
    {
        Report("We are starting..");
        foreach (var emitter in ParticleSystems)
            emitter.Play();
    }

    public void StopVFX()
    {
        Report("We are stopping..");
        foreach (var emitter in ParticleSystems)
            emitter.Stop();
    }

    protected abstract void SetTriggerEvent();

    protected abstract void UnsetTriggerEvent();

    protected override void OnStart()
    {
        if (PlaysFromTheStart)
            StartVFX();
        else
            StopVFX();
        // Comes last, so that no event can be overridden by the starting state.
        SetTriggerEvent();
    }

    protected override void OnDestroy()
    {
        StopVFX();
        UnsetTriggerEvent();
    }

    private void Report(string text)
    {
        if (ShowDebug && GameManager.ShowDebugs)
            Log.Info(text);
    }
}
