/*
 * Ties the emitters to the default player's flight: IsFlying decides the starting state, and four
 * signals then drive StartVFX and StopVFX.
 */
namespace Game.Character;

/// <summary>Plays while the scene's own hero is in super-flight.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    /// <summary>
    /// Holds the same signals and delegates that were added, so removal needs no second lookup
    /// through PlayerManager.
    /// </summary>
    private (Signal Trigger, Action Response)[] subscriptions = [];

    protected override bool PlaysFromTheStart => PlayerManager.Instance.DefaultPlayer.IsFlying;

    protected override void SetTriggerEvent()
    {
        var (motor, player) = (PlayerManager.Instance.DefaultAnimationController, PlayerManager.Instance.DefaultPlayer);
        // Enabling the player stops the effect too, so it plays again only on the next
        // StartSuperFlyEvent.
        subscriptions =
        [
            (motor.StartSuperFlyEvent, StartVFX),
            (motor.StopSuperFlyEvent, StopVFX),
            (player.PlayerDisableEvent, StopVFX),
            (player.PlayerEnableEvent, StopVFX),
        ];
        foreach (var (trigger, response) in subscriptions)
            trigger.Add(response);
    }

    protected override void UnsetTriggerEvent()
    {
        foreach (var (trigger, response) in subscriptions)
            trigger.Remove(response);
    }
}
