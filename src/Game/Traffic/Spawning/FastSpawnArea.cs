/*
 * Stamps one time, shared by the zones, while a collider tagged as the player stays inside; no
 * exit event is needed, since the stamp goes stale after a second.
 */
namespace Game.Traffic;

/// <summary>A trigger zone in which robot cars come for the hero every second.</summary>
public sealed class FastSpawnArea : Component, ITriggerListener
{
    private const float FadeSeconds = 1;

    private static readonly SceneLocal<float?> LastTimeTriggerStay = new();

    public bool DebugLog;

    /// <summary>
    /// A null stamp also compares as false.
    /// </summary>
    public static bool PlayerInArea => Clock.Time - LastTimeTriggerStay.Value < FadeSeconds;

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.Node.Name);
        if (other.Node.Tag != Tags.Player)
            return;
        LastTimeTriggerStay.Value = Clock.Time;
        if (DebugLog)
            Log.Info("Игрок в зоне.");
    }
}
