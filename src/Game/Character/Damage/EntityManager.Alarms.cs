namespace Game.Character;

public sealed partial class EntityManager
{
    /// <summary>Seconds between two general alarms of one disturber.</summary>
    private const float CallOverallReloadTime = 2;

    private readonly Dictionary<HitEntity, float> overallCallers = [];

    /// <summary>Makes the people who are near a crime react to it.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (disturber is null)
            return;
        if (!overallCallers.TryGetValue(disturber, out var lastAlarm))
            ForgetAlarmOnReturn(disturber);
        else if (Clock.Time - lastAlarm < CallOverallReloadTime)
            return;
        overallCallers[disturber] = Clock.Time;
    }

    private void ForgetAlarmOnReturn(HitEntity disturber)
    {
        if (Sole<PoolManager>.Find() is { } pool && pool.LoanOf(disturber.Node) is not null)
            pool.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));
    }
}
