namespace Game.Missions;

/// <summary>The state of a fight against a number of waves, wherever the hero is.</summary>
public sealed class QwestDefensePoint : TaskPoint
{
    private const float BreatherSeconds = 1.5f;

    /// <summary>How many waves have been sent.</summary>
    public int waveCount;
    public int totalWaves;

    /// <summary>Whether a boss is still to come after the last wave.</summary>
    public bool hasBoss;

    /// <summary>Seconds until the first wave.</summary>
    public float delayStart = BreatherSeconds;

    public void Initialize(int waves, bool hasBoss) =>
        (waveCount, totalWaves, delayStart, this.hasBoss) = (0, waves, BreatherSeconds, hasBoss);

    public void EndTask()
    {
        if (Task is not null)
            GameEventManager.Instance.Event.DefenseCompleteEvent(Task);
    }

    protected override void OnFrame()
    {
        if (delayStart > 0)
            delayStart -= Clock.Delta;
    }
}
