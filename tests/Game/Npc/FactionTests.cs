/*
 * Checks how factions regard each other and the player, and how the player's standing falls with
 * crimes, recovers with time and survives a reload. The constructor loads a scene with a pool and
 * a factions manager, and tests load it again to imitate a new session. The managers are
 * singletons, so they are read through properties at each use, not kept from before a reload.
 */
using Content.Npc;

namespace Tests.Npc;

public sealed class FactionTests : IDisposable
{
    private readonly TestWorld world = new();

    private static FactionsManager Factions => FactionsManager.Instance;
    /// <summary>
    /// The wanted level is the player's standing with the police: 0 is clean and -10 is the floor.
    /// </summary>
    private static float Wanted => Factions.GetPlayerRelationsValue(Faction.Police);

    public FactionTests() => LoadScene();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Faction.NoneFaction, Faction.NoneFaction, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Gang, Relations.Friendly)]
    [InlineData(Faction.Gang, Faction.Player, Relations.Hostile)]
    [InlineData(Faction.Player, Faction.Police, Relations.Neutral)]
    [InlineData(Faction.Civilian, Faction.Police, Relations.Friendly)]
    [InlineData(Faction.Mafia, Faction.Yakuza, Relations.Neutral)]
    public void Relations_hold_in_either_order(Faction one, Faction other, Relations expected)
    {
        Assert.Equal(expected, Factions.GetRelations(one, other));
        Assert.Equal(expected, Factions.GetRelations(other, one));
    }

    [Fact]
    public void Crimes_stop_at_hostile_and_are_forgiven_a_little_each_second_after_twenty()
    {
        // Far more crimes than are needed to reach the floor, so a missing limit would show as a
        // value below -10.
        for (var i = 0; i < 25; i++)
            Factions.CommitedACrime();
        Assert.Equal((-10, -10), (Wanted, Factions.GetPlayerRelationsValue(Faction.Civilian)));

        world.Wait(19.5f);
        Assert.Equal(-10, Wanted);
        world.Wait(5);
        // About 4.5 seconds have passed beyond the twenty. At half a point a second that is four
        // or five steps up from -10, giving -8 or -7.5.
        Assert.InRange(Wanted, -8, -7.5f);
        world.Wait(30);
        Assert.Equal(0, Wanted);
    }

    [Fact]
    public void An_attack_is_a_crime_once_for_each_loan_of_a_protected_victim()
    {
        var pool = PoolManager.Instance;
        var template = new Template("Victim", root => root.Add(new HitEntity { Faction = Faction.Civilian }));
        var victim = pool.GetFromPool<HitEntity>(template);
        Factions.PlayerAttackHuman(victim);
        Factions.PlayerAttackHuman(victim);
        // The victim's second attack and this one on a gang member add nothing, so three attacks
        // cost a single half point.
        Factions.PlayerAttackHuman(world.Add().Add(new HitEntity { Faction = Faction.Gang }));
        Assert.Equal(-0.5f, Wanted);

        pool.ReturnToPool(victim);
        // Taking the victim from the pool again starts a new loan, so the same attack counts once
        // more.
        Factions.PlayerAttackHuman(pool.GetFromPool<HitEntity>(template));
        Assert.Equal(-1, Wanted);
    }

    [Fact]
    public void Saved_relations_come_back_without_the_wanted_level_until_they_are_cleared()
    {
        Factions.ChangePlayerRelations(Faction.Gang, 5);
        Factions.CommitedACrime();
        Factions.SavePlayerRelations();
        LoadScene();
        // The gang starts at -10 and gained 5, which was saved. The crime was saved too, yet the
        // police value returns as 0.
        Assert.Equal((-5, 0), (Factions.GetPlayerRelationsValue(Faction.Gang), Wanted));

        FactionsManager.ClearPlayerRelations();
        LoadScene();
        Assert.Equal(-10, Factions.GetPlayerRelationsValue(Faction.Gang));
    }

    /// <summary>
    /// Builds new relation tables each time, so only saved values can carry over between loads.
    /// </summary>
    private static void LoadScene() =>
        Scene.Load(
            new ScenePlan(
                "Street",
                scene =>
                {
                    scene.Add("Pools").Add<PoolManager>();
                    scene.Add("Factions").Add(new FactionsManager { m_RelationManager = FactionTables.Fresh() });
                }
            )
        );
}
