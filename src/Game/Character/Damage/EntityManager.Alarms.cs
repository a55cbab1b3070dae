/*
 * Tells people about a crime. OverallAlarm limits how often one disturber can raise a general
 * alarm, gathers the people in range through FindAllClosestNPCs and alerts cowards, police and
 * friends of the victim. SingleAlarm alerts the victim alone, with no time limit.
 */
namespace Game.Character;

public sealed partial class EntityManager
{
    /// <summary>Seconds between two general alarms of one disturber.</summary>
    private const float CallOverallReloadTime = 2;

    /// <summary>
    /// Time of each disturber's last general alarm. An entry goes when the disturber returns to its
    /// pool or is forgotten.
    /// </summary>
    private readonly Dictionary<HitEntity, float> overallCallers = [];

    /// <summary>Makes the people who are near a crime react to it.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (disturber is null)
            return;
        // Only a disturber without an entry gets the pool callback, so repeated alarms do not
        // stack callbacks. After an alarm at 10 s, one at 11.5 s is dropped and one at 12 s
        // passes.
        if (!overallCallers.TryGetValue(disturber, out var lastAlarm))
            ForgetAlarmOnReturn(disturber);
        else if (Clock.Time - lastAlarm < CallOverallReloadTime)
            return;
        // Stamped before the search, so an alarm that reaches nobody still starts the wait.
        overallCallers[disturber] = Clock.Time;
        foreach (var person in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (person == disturber)
                continue;
            if (
                person.BaseNPC.SpecificNpcLinks.SmartActionType == ActionType.Coward
                || person.Faction == Faction.Police
            )
                person.OnStatusAlarm(disturber);
            if (victim is not null && person != victim && AreFriends(person, victim))
                person.OnStatusAlarm(disturber);
        }
    }

    [Kept(Because.Offered)]
    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber.Exists() && victim.OrNull() is BaseStatusNPC person)
            person.OnStatusAlarm(disturber);
    }

    /// <summary>The city people within a radius who are not on the player's side.</summary>
    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 position, float radius, bool onPlayerSignlineOnly) =>
        [
            .. enemies
                .OfType<BaseStatusNPC>()
                .Where(person => person.Faction != Faction.Player && IsAround(person, position, radius))
                .Where(person => !onPlayerSignlineOnly || PlayerManager.Instance.OnPlayerSignline(person, radius)),
        ];

    /// <summary>
    /// Applies only to a disturber on loan from a pool, whose entity may be lent again and must not
    /// inherit the old wait.
    /// </summary>
    private void ForgetAlarmOnReturn(HitEntity disturber)
    {
        if (Sole<PoolManager>.Find() is { } pool && pool.LoanOf(disturber.Node) is not null)
            pool.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));
    }
}
