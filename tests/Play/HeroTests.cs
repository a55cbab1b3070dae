/*
 * Checks where and in what state the hero returns after a death or after a spell as another hero.
 * Deaths are staged through the Driver, the tests wait for the screen or the hero's state, and
 * AssertNear then compares the position with a named place.
 */
using Content.City;
using Content.Hero;

namespace Tests.Play;

public sealed class HeroTests
{
    [Fact]
    public void Killed_by_the_police_the_hero_wakes_at_their_door_poorer_and_no_longer_wanted()
    {
        using var game = Driver.InCity();
        PlayerInfoManager.Money = 1500;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);

        // The killer is a bare entity whose police faction decides the place of waking: the other
        // death test names no killer and ends at the hospital.
        game.KillHero(game.Add().Add(new HitEntity { Faction = Faction.Police }));
        Assert.True(game.Hero.CurrentRagdoll?.IsLive);
        game.WaitUntil(() => game.Shows("BACK ON YOUR FEET"), seconds: 5);
        game.WaitUntil(() => game.Shows("-1000"), seconds: 5);

        // 1500 less the 1000 shown on screen.
        Assert.Equal(500, PlayerInfoManager.Money);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetRelations(Faction.Player, Faction.Police));
        AssertNear(Places.At(Spot.PoliceDoor), game);
    }

    [Fact]
    public void A_second_death_behind_the_black_screen_is_not_the_end()
    {
        using var game = Driver.InCity();
        game.KillHero();
        game.WaitUntil(() => !game.Hero.IsDead, seconds: 5);

        // The hero is alive again here, but the HUD need not be back yet, so the wait below asks
        // for both.
        game.KillHero();

        game.WaitUntil(() => !game.Hero.IsDead && game.IsHudShown, seconds: 12);
        AssertNear(Places.At(Spot.HospitalDoor), game);
    }

    [Fact]
    public void A_lent_hero_takes_the_place_of_the_own_and_leaves_nothing_behind()
    {
        using var game = Driver.InCity();
        var (manager, own) = (PlayerManager.Instance, game.Hero);

        manager.SwitchPlayer(PlayerTemplates.Titan);
        var (lent, lentRagdoll) = (game.Hero, manager.PlayerRagdoll);
        Assert.False(own.Node.IsLive);
        // Moves the lent hero, so that the own one must take over this place on the reset.
        game.Teleport(Places.At(Spot.HospitalDoor));
        manager.ResetPlayer();
        game.RunFrames(2);

        Assert.Same(own, game.Hero);
        Assert.True(own.Node.IsLive && lent.IsDestroyed && lentRagdoll.IsDestroyed);
        AssertNear(Places.At(Spot.HospitalDoor), game);
    }

    private static void AssertNear(Standpoint place, Driver game) =>
        Assert.InRange(Vector3.Distance(place.Position, game.HeroPosition), 0, 1);
}
