/*
 * Brings the hero down from different heights and checks who is hurt. The first test takes off the
 * landing ability, restarts with the arrival by air, and goes on from harmless jumps to a fall
 * that knocks down and one that kills. The second grants the quake and reads a bystander's last
 * hit to tell a blast from none.
 */
using Content.Characters;
using Content.Screens;

namespace Tests.Play;

public sealed class LandingTests
{
    [Fact]
    public void Without_hero_landings_the_arrival_and_a_jump_are_harmless_but_a_fall_knocks_down_or_kills()
    {
        using var game = Driver.InCity();
        // Both the ability and the arrival flag are set before the restart, so that the new run
        // begins with them.
        StuffManager.Instance.UnequipAbility((GameItemAbility)game.Item("HeroLanding"), withSkin: false);
        ABTestConfigure.EnablePlane.Value = true;
        game.RestartInCity();
        var (health, street) = (game.Hero.Health, Driver.OpenRoad);
        Assert.False(game.Motor.useSuperheroLandings);

        game.WaitUntil(() => game.Motor.IsGliding, seconds: 3);
        game.WaitUntil(() => game.Motor.AnimOnGround, seconds: 10);
        game.Wait(1.5f);
        Assert.Equal(health.Max, health.Current);

        game.StandAt(street);
        for (var jump = 0; jump < 10; jump++)
        {
            game.Hero.RefillStamina();
            if (jump == 5)
                game.Press(KeyTable.Forward);
            game.Tap(KeyTable.Jump);
            // Each wait is one clock step longer than the last, so the jumps do not all repeat the
            // same timing. Forward is held from the sixth on, which covers standing and moving
            // jumps.
            game.Wait(1.6f + jump * Clock.Step);
            // The jump's number is paired with the health so that a failure names the jump.
            Assert.Equal((jump, health.Max), (jump, health.Current));
        }
        game.Release(KeyTable.Forward);

        game.Teleport(street.Position + Vector3.Up * 8);
        game.WaitUntil(() => game.Hero.CurrentRagdoll is not null, seconds: 2);
        Assert.InRange(health.Max - health.Current, 15, 60);
        game.WaitUntil(() => game.Hero.IsRunning, seconds: 10);
        Assert.False(game.Hero.IsDead);

        game.Teleport(street.Position + Vector3.Up * 50);
        game.WaitUntil(() => game.Hero.IsDead, seconds: 5);
        Assert.Null(game.Hero.LiveRagdollStatus);
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 12);
    }

    [Fact]
    public void With_the_quake_a_fall_blasts_those_near_but_a_jump_does_not_and_the_hero_is_unhurt()
    {
        using var game = Driver.InCity();
        game.GrantAbility("Quake");
        game.StandAt(Driver.OpenRoad);
        game.Wait(2);
        var bystander = game.PlacePerson(People.Clerk, ahead: 0, right: 2);
        game.Tap(KeyTable.Jump);
        game.Wait(1.4f);
        Assert.Null(bystander.LastHitOwner);

        // He comes down 1.5 to the side of the bystander, near enough for the blast without
        // landing on them.
        game.Teleport(bystander.Node.Position + new Vector3(1.5f, 12, 0));
        game.WaitUntil(() => bystander.LastHitOwner == game.Hero, seconds: 2);
        game.Wait(1);

        Assert.Equal(DamageType.Explosion, bystander.LastDamageType);
        Assert.True(game.Hero.IsRunning);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }
}
