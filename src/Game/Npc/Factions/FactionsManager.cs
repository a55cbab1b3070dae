/*
 * Answers how two factions stand to each other and changes the player's standing, keeping the data
 * itself in m_RelationManager. Changes made through ChangePlayerRelations raise the change event,
 * once for each faction touched. Crimes enter through PlayerAttackHuman or CommitedACrime and
 * lower the standing with the police and their friends, while SlowUpdate raises it again once
 * lastCrimeTime is far enough back. OnCreate registers the instance and loads the saved standings,
 * so Instance throws before that.
 */
namespace Game.Npc;

/// <summary>
/// Says who is friend and foe to whom. The player's standing with the police is the wanted level: crimes lower it, and
/// lying low raises it again.
/// </summary>
[RunOrder(-650)]
public sealed class FactionsManager : Component
{
    private const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    private const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds after a crime before the police begin to lose interest.</summary>
    private const float PolliceAttentionTime = 20;

    /// <summary>What a crime costs, and what each second of lying low gives back.</summary>
    private const float PoliceRelationWarmingValue = 0.5f;

    public required RelationManager m_RelationManager;
    public GameEvent? m_RelationChangeEvent;

    /// <summary>
    /// Victims already counted as a crime, so that further blows at the same one cost nothing more.
    /// An entry lasts until the victim goes back to the pool.
    /// </summary>
    private readonly HashSet<HitEntity> victimsList = [];
    private readonly SlowUpdateProc slowUpdateProc;
    private float lastCrimeTime;

    public FactionsManager() => slowUpdateProc = new(SlowUpdate, updateTime: 1);

    public static FactionsManager Instance =>
        Sole<FactionsManager>.Registered ?? throw new InvalidOperationException("FactionsManager is not initialized");

    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray(PlayerRelationsValuesArrayName);
    }

    /// <summary>
    /// The order of the cases matters. NoneFaction comes first, so two entities without a faction
    /// are Neutral and not Friendly. Equal factions come next and need no lookup. A pair with the
    /// player gives the same answer whichever side asks, and the rest is looked up among the NPC
    /// relations.
    /// </summary>
    public Relations GetRelations(Faction entityFaction, Faction targetFaction) =>
        (entityFaction, targetFaction) switch
        {
            (Faction.NoneFaction, _) or (_, Faction.NoneFaction) => Relations.Neutral,
            _ when entityFaction == targetFaction => Relations.Friendly,
            (Faction.Player, _) => GetPlayerRelations(targetFaction),
            (_, Faction.Player) => GetPlayerRelations(entityFaction),
            _ => GetNPCRelations(entityFaction, targetFaction),
        };

    public bool AreFriends(Faction one, Faction other) => GetRelations(one, other) == Relations.Friendly;

    public Relations GetPlayerRelations(Faction faction) =>
        m_RelationManager.GetPlayerRelations(faction).CurrentRelations;

    public Relations GetNPCRelations(Faction firstFac, Faction secondFac) =>
        m_RelationManager.GetNpcRelations(firstFac, secondFac);

    public float GetPlayerRelationsValue(Faction faction) =>
        m_RelationManager.GetPlayerRelations(faction).RelationValue;

    [Kept(Because.Offered)]
    public float GetPlayerRelationNormalized(Faction faction) =>
        GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    /// <summary>Adds to the player's standing.</summary>
    public void ChangePlayerRelations(Faction faction, float value)
    {
        m_RelationManager.GetPlayerRelations(faction).ChangeRelationValue(value);
        RelationChanged();
    }

    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        m_RelationManager.GetPlayerRelations(faction).CurrentRelations = newRelations;
        RelationChanged();
    }

    /// <summary>
    /// Only the friends are changed and not rootFaction itself, so callers that mean both change
    /// the root separately.
    /// </summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        foreach (var friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, amount);
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        foreach (var friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, newRelations);
    }

    /// <summary>How long the police still keep their standing up before it starts to recover; 0 once it does.</summary>
    public float SecondsBeforeThePoliceCoolDown => MathF.Max(0, lastCrimeTime + PolliceAttentionTime - Clock.Time);

    public void CommitedACrime()
    {
        // The time is noted even when the standing is not lowered, so each crime starts the wait
        // anew: after crimes at 100 s and 110 s, recovery waits until 130 s have passed.
        lastCrimeTime = Clock.Time;
        // Once the police are Hostile, further crimes take nothing more off, which limits how long
        // the recovery can become.
        if (!ABTestConfigure.DisableWanted && GetPlayerRelations(Faction.Police) != Relations.Hostile)
            ChangeStandingWithTheLaw(-PoliceRelationWarmingValue);
    }

    /// <summary>The first blow at somebody whom the police protect is a crime.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        // The order counts: a victim is entered in the list only if the police are friendly to its
        // faction, and Add returns false for one already there.
        if (GetNPCRelations(victim.Faction, Faction.Police) != Relations.Friendly || !victimsList.Add(victim))
            return;
        CommitedACrime();
        // Victims are pooled objects. If the entry stayed, the next person to use the same object
        // could be struck without it counting as a crime.
        ForgetOnReturn(victim);
    }

    public void RelationChanged() => m_RelationChangeEvent?.Raise();

    public void ResetPoliceRelations()
    {
        ChangePlayerRelations(Faction.Police, Relations.Neutral);
        ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
    }

    public void SavePlayerRelations()
    {
        // The two lists are stored under separate names and belong together: LoadPlayerRelations
        // reads both back, and ClearPlayerRelations clears both.
        var (factions, values) = (new List<int>(), new List<float>());
        m_RelationManager.SavePlayerRelations(factions, values);
        BaseProfile.StoreArray(factions, PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values, PlayerRelationsValuesArrayName);
    }

    public void LoadPlayerRelations() =>
        m_RelationManager.LoadPlayerRalationVariables(
            BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName),
            BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName)
        );

    protected override void OnCreate()
    {
        Sole<FactionsManager>.Registered = this;
        LoadPlayerRelations();
        // This must follow the load, because it overwrites the loaded standing with the police and
        // their friends. A wanted level is therefore not carried over from the save.
        ResetPoliceRelations();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        // Runs about once a second and stops as soon as the police value reaches 0. A value of -1
        // goes to -0.5 and then to 0, which takes two updates. The friends of the police get the
        // same amounts, but their own values are not checked.
        if (Clock.Time > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0)
            ChangeStandingWithTheLaw(PoliceRelationWarmingValue);
    }

    private void ChangeStandingWithTheLaw(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }

    /// <summary>
    /// The event belongs to this one return to the pool, and the list entry is removed whatever
    /// argument the callback receives.
    /// </summary>
    private void ForgetOnReturn(HitEntity victim) =>
        PoolManager.Instance.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));

    /// <summary>
    /// Goes through the friendly NPC pairs and takes the other side of each. For Police, a friendly
    /// pair of Police and Civilian yields Civilian. A pair without a partner becomes NoneFaction
    /// and is dropped, as is the faction itself, so that callers do not change it twice.
    /// </summary>
    private IEnumerable<Faction> FriendsOf(Faction faction) =>
        Enumerable
            .Range(0, m_RelationManager.CountNPCRelations)
            .Select(m_RelationManager.GetNPCRelation)
            .Where(pair => pair.TheirRelations == Relations.Friendly)
            .Select(pair => pair.PartnerOf(faction) ?? Faction.NoneFaction)
            .Where(partner => partner != faction && partner != Faction.NoneFaction);
}
