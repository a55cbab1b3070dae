/*
 * Films the heroes' powers and the super kick. The four numbered moments differ in the hero's
 * index alone and share Hero, which stores that hero as the one in use, starts play from the menu
 * and goes through his skills one by one. For each skill it resets the scene, taps the key, lets
 * WaitForPeak find the moment for the picture, and then lets the power run out while ClaimLevels
 * clears popups. The kick has a plain city game of its own.
 */
using Content.Characters;
using Content.City;
using Content.Screens;

namespace Dev.Tour;

internal static class SkillMoments
{
    /// <summary>Of a power's clip, the longest wait for its first effect.</summary>
    private const float Peak = 1.2f;

    [Moment("skills-0")]
    internal static void First(Photographer photo) => Hero(photo, 0);

    [Moment("skills-1")]
    internal static void Second(Photographer photo) => Hero(photo, 1);

    [Moment("skills-2")]
    internal static void Third(Photographer photo) => Hero(photo, 2);

    [Moment("skills-3")]
    internal static void Fourth(Photographer photo) => Hero(photo, 3);

    [Moment("skills-kick")]
    internal static void Kick(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        game.Wait(1);
        game.GrantAbility("SuperKick");
        game.PlacePerson(People.Clerk, ahead: 1.4f);
        game.Wait(0.4f);
        sheet.Add("offered");
        game.Tap(KeyTable.SuperKick);
        // The waits add up: the pictures fall 0.3, 0.6 and 1 s after the key.
        foreach (var seconds in (float[])[0.3f, 0.3f, 0.4f])
        {
            game.Wait(seconds);
            sheet.Add("");
        }
    }

    /// <summary>Until the power's first effect has grown, or its beam is on, or else most of its clip.</summary>
    private static void WaitForPeak(Driver game, PlayerCharacterSkill skill)
    {
        var effects = Game.MyPool.PoolManager.Instance.pool(PoolName.FxSkillPool).Node;
        // The limit is 1.2 times the clip's length, or 2.4 s for a skill without a clip, whose
        // length counts as 2 s. It is used up by one fixed frame a turn, and running out is no
        // error: the picture is then taken as things stand.
        for (var left = (skill.skillAnimation?.Length ?? 2) * Peak; left > 0; left -= Clock.FixedFrame)
        {
            game.RunFrames();
            if (effects.Children.Any(effect => effect.Active) || skill is ContactSkill { beam.Active: true })
            {
                game.Wait(0.15f);
                return;
            }
        }
    }

    /// <summary>The kills bring levels, whose popups would stop play.</summary>
    private static void ClaimLevels(Driver game)
    {
        // A loop, since another popup may follow the one just claimed. The half second lets the
        // next one show before the test is made again.
        while (game.Shows("CLAIM"))
        {
            game.Click("CLAIM");
            game.Wait(0.5f);
        }
    }

    private static void Hero(Photographer photo, int hero)
    {
        // The hero in use and the free skills are set in the arrange step, before play starts from
        // the menu.
        using var game = Driver.InMenu(arrange: () =>
        {
            Driver.StoreHeroInUse(hero);
            ABTestConfigure.StartFreeSkills.Value = 100;
        });
        game.PlayFromMenu();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        game.Wait(1);
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        sheet.Add("the bar");
        // Out on the square, where nothing stands behind the hero when the camera swings back.
        var start = new Standpoint(game.HeroPosition + game.Hero.Node.Forward * 6, game.Hero.Node.EulerAngles.Y);
        // Skills and keys are paired by their order, and Zip stops at the end of the shorter list.
        foreach (var (skill, key) in bar.Made.Zip(KeyTable.Skills))
        {
            game.Teleport(start);
            game.Wait(0.5f);
            // Three targets in a slanting line: 3, 4 and 5 ahead, at -1, 0 and 1 to the right.
            foreach (var (index, look) in People.Civilians.Take(3).Index())
                game.PlacePerson(look, ahead: 3 + index, right: index - 1);
            game.Hero.stats.stamina.Setup();
            game.Wait(2.5f);
            game.Tap(key);
            WaitForPeak(game, skill);
            sheet.Add(skill.SkillAxisName);
            // Goes on for at least 3.2 s, then until the skill reports its end, but no longer than
            // 8 s, or 12 s for DurnhalSkillFive. Time spent on claiming levels is not counted.
            for (
                var after = 0f;
                after < (skill is DurnhalSkillFive ? 12 : 8) && (bar.isOnSkill || after < 3.2f);
                after += 0.25f
            )
            {
                ClaimLevels(game);
                game.Wait(0.25f);
            }
        }
    }
}
