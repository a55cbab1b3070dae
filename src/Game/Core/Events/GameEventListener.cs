namespace Game.Core;

/// <summary>Answers a <see cref="GameEvent"/> for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent Event;
    public required Action Response;

    public void OnEventRaised() => Guard.Run(Response);

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
