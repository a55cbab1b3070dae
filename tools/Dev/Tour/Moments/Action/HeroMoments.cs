/*
 * Stages what befalls the hero, from gliding in to being hit, run over, scorched or drowned, and
 * photographs the stages. Each method starts its own game and disposes of it at the end. Where the
 * length of a step can vary, as with a fall or a drowning, the method waits for a condition with a
 * limit in seconds; elsewhere fixed waits space the pictures out.
 */
using Content.Characters;
using Content.City;
using Content.Hero;

namespace Dev.Tour;

/// <summary>The hero's arrival, hurts and death.</summary>
public static class HeroMoments
{
    [Moment("hero-death")]
    internal static void Death(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        game.Hero.OnHit(DamageType.Bullet, null, 30, game.HeroPosition + new Vector3(0, 1.4f, 0), Vector3.Back);
        game.RunFrames(5);
        photo.Take("hit");
        game.KillHero();
        // Each wait counts from the picture before, so the four come about 0.4, 1.2, 3.6 and 6.6
        // seconds after the kill.
        foreach (var (name, seconds) in new[] { ("falls", 0.4f), ("lies", 0.8f), ("message", 2.4f), ("back", 3f) })
        {
            game.Wait(seconds);
            photo.Take(name);
        }
    }

    [Moment("hero-arrival")]
    internal static void Arrival(Photographer photo)
    {
        using var game = Driver.InCity(arrange: () => ABTestConfigure.EnablePlane.Value = true);
        game.Wait(0.2f);
        photo.Take("start");
        game.Wait(1.8f);
        photo.Take("glide");
        game.WaitUntil(() => game.Hero.animController.AnimOnGround, seconds: 10);
        game.Wait(0.2f);
        photo.Take("landing");
    }

    [Moment("hero-landings")]
    internal static void Landings(Photographer photo)
    {
        using var game = Driver.InCity();
        // The ability is granted before the first drop and taken off between the two, so the same
        // fall is shown with it and without it.
        game.GrantAbility("Quake");
        game.Wait(2);
        game.PlacePerson(People.Gang[0], ahead: 3, right: 2);
        Drop("quake");
        StuffManager.Instance.UnequipAbility((GameItemAbility)game.Item("HeroLanding"), withSkin: false);
        Drop("plain");

        void Drop(string name)
        {
            game.Teleport(game.HeroPosition + Vector3.Up * 10);
            // Gives him time to be in the air: a check made right after the teleport could still
            // find him on the ground and end the wait below at once.
            game.Wait(0.5f);
            game.WaitUntil(() => game.Motor.AnimOnGround, seconds: 3);
            for (var picture = 1; picture <= 3; picture++)
            {
                // The gaps grow with the square, 0.1, 0.4 and 0.9 seconds, so the pictures fall
                // about 0.1, 0.5 and 1.4 seconds after the landing, closest together near the
                // impact.
                game.Wait(0.1f * picture * picture);
                photo.Take($"{name}-{picture}");
            }
            game.Wait(2);
        }
    }

    [Moment("hero-drowning")]
    internal static void Drowning(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Teleport(Places.BossSites[0].Position with { Y = -1 });
        game.Wait(2);
        photo.Take("swims");
        // Emptying the stamina here brings the drowning on without a long swim first.
        game.Hero.stats.stamina.Set(0);
        game.WaitUntil(() => game.Hero.IsDead, seconds: 12);
        game.Wait(1);
        photo.Take("floats");
        game.WaitUntil(() => game.IsHudShown, seconds: 12);
        game.Wait(1);
        photo.Take("port");
    }

    [Moment("hero-knocked-down")]
    internal static void KnockedDown(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        game.RunHeroOver(speed: 16);
        for (var picture = 1; picture <= 6; picture++)
        {
            game.Wait(picture == 1 ? 0.2f : 0.9f);
            photo.Take($"{picture}");
        }
    }

    [Moment("hero-scorched")]
    internal static void Scorched(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        // The damage is the health maximum, so the hit takes a full bar however much he has left.
        game.Hero.OnHit(DamageType.Energy, null, game.Hero.Health.Max, game.HeroPosition, Vector3.Forward / 4);
        game.Wait(0.7f);
        photo.Take();
    }

    [Moment("hero-auto-aim")]
    internal static void AutoAim(Photographer photo)
    {
        using var game = Driver.InCity();
        TargetManager.Instance.ChangeAutoAim();
        var victim = game.PlacePerson(People.Gang[0], ahead: 8, right: 3);
        game.Wait(1.2f);
        photo.Take("found");
        game.Press(Key.MouseLeft);
        game.WaitUntil(() => victim.LastHitOwner is not null, seconds: 3);
        game.RunFrames(4);
        photo.Take("hit");
    }

    [Moment("hero-titan")]
    internal static void Titan(Photographer photo)
    {
        using var game = Driver.InCity();
        PlayerManager.Instance.SwitchPlayer(PlayerTemplates.Titan);
        game.Wait(1);
        // The viewpoint is given in the hero's own axes, so he is seen from the same side
        // whichever way he faces.
        photo.Look(game.Hero.Node.ToWorldPoint(new(1.5f, 1.6f, 3)), game.HeroPosition + Vector3.Up);
        photo.Take();
    }
}
