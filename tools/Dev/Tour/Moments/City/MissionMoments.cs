/*
 * Pictures the bosses and the extra missions. The model sheet poses each giant in a bare
 * TestWorld, while the fights and challenges play the real game through a Driver and photograph it
 * at chosen instants. Those two are scripts: each step relies on the state that the step before it
 * left, so neither the order nor the waits can be changed freely. Their local Take functions let
 * the game run for a while and then add a picture.
 */
using Content.Bosses;
using Content.Screens;

namespace Dev.Tour;

public static class MissionMoments
{
    [Moment("boss-models")]
    internal static void Models(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 7, tileWidth: 280, tileHeight: 360);
        foreach (var giant in (Giant[])[BaronBoiler.Model, DuchessClawfoot.Model, KingGusher.Model])
        {
            var smash = giant.Smash(leap: 0);
            // Three yaws here and one in each of the four calls below make seven views, which fill
            // one row of the seven columns per giant.
            Add(giant, smash, 0, 0, 35, 160);
            Add(giant, smash, 0.5f, 40);
            Add(giant, smash, 0.66f, 40);
            Add(giant, giant.Throw(), 0.45f, 40);
            Add(giant, giant.Volley(BossShots.ShotsInVolley), 0.24f, 40);
        }

        void Add(Giant giant, Clip clip, float phase, params float[] yaws)
        {
            var model = world.Add(giant.Build);
            model.Child(GiantClips.Warning).Child(GiantClips.WarningFill);
            clip.Pose(model, phase);
            sheet.AddModel(clip.Name, model, yaws);
            model.DestroyNow();
        }
    }

    [Moment("boss-fights")]
    internal static void Fights(Photographer photo)
    {
        for (var index = 0; index < BossMissions.All.Count; index++)
            Fight(photo, index);
    }

    [Moment("challenge")]
    internal static void Challenge(Photographer photo)
    {
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        // Enum.GetValues sorts by number, so the range leaves out the two lowest types.
        // Renumbering the enum changes which missions are pictured.
        foreach (var type in Enum.GetValues<ExtraMissionType>()[2..])
        {
            // The type's number serves as the seed, so each mission type keeps its own from run to
            // run.
            using var level = Driver.InLevel(Driver.FirstLevel(type), busy: true, seed: (int)type);
            level.Wait(type == ExtraMissionType.Survival ? 12 : 6);
            sheet.Add($"{type}");
        }
        // One game runs through the rest of the method: the hero's death brings up the second
        // chance, declining it leads to the loss, and RETRY starts again for the last two popups.
        using var game = Driver.InLevel(Driver.FirstLevel(ExtraMissionType.KillEnemies, timed: true));
        ExtraMissionGamePlay.OnKillEnemy.Raise(false);
        Take("timed", 2);
        game.KillHero();
        Take("second chance", 3.5f);
        game.Click("NO THANKS");
        Take("lost", 2.5f);
        game.Click("RETRY");
        game.Wait(1);
        ExtraMissionGamePlay.Instance.resultUI.ShowPopupAddMoreTime(45);
        Take("more time", 1);
        ExtraMissionGamePlay.ShowPopupWin();
        Take("won", 0.8f);

        void Take(string label, float after)
        {
            game.Wait(after);
            sheet.Add(label);
        }
    }

    private static void Fight(Photographer photo, int index)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet($"{index + 1}", columns: 3, tileWidth: 640, tileHeight: 360);
        // The hero has to outlast the missile and the smash for the script to reach its end.
        game.Hero.Immortal = true;
        game.WalkToBossGate(index);
        sheet.Add("offer");
        game.Tap(KeyTable.Back);
        Take("gate", 0.3f);
        // The first offer was dismissed with Back. The hero goes away for a moment and returns, so
        // that the gate makes its offer again and there is a FIGHT button to click.
        game.StandAt(Content.City.Places.HeroStart);
        game.Wait(1.1f);
        game.WalkToBossGate(index);
        game.Click("FIGHT");
        Take("arrival", 1.5f);
        game.WaitUntil(() => World.Find<RocketShot>() is not null, seconds: 20);
        Watch("missile", 0.3f);
        game.Teleport(game.Boss.Node.ToWorldPoint(new(0, 0, 6)));
        // This hit and the one after the smash ask for 30 percent of full health each, 60 in
        // total, which leaves the boss alive for the "hurt" picture until Die is called.
        game.Boss.m_HitEntity.OnHit(
            DamageType.Bullet,
            game.Hero,
            game.Boss.m_HitEntity.Health.Max * 0.3f,
            game.HeroPosition,
            default
        );
        game.WaitUntil(() => game.Boss.Node.Require(GiantClips.Warning).Active, seconds: 20);
        // Moves the hero only once the warning is showing, to a spot aside and further off in the
        // boss's own coordinates.
        game.Teleport(game.Boss.Node.ToWorldPoint(new(4, 0, 10)));
        Watch("wind-up", 0.7f);
        // A RocketShot is a SmashShot too, so rockets are ruled out lest one still in flight end
        // the wait early.
        game.WaitUntil(() => World.FindAll<SmashShot>().Exists(shot => shot is not RocketShot), seconds: 3);
        Take("smash", 0.15f);
        game.Boss.m_HitEntity.OnHit(
            DamageType.Bullet,
            game.Hero,
            game.Boss.m_HitEntity.Health.Max * 0.3f,
            game.HeroPosition,
            default
        );
        game.Wait(index == 1 ? 2 : 4.5f);
        Watch("hurt", 0.6f);
        game.Boss.m_HitEntity.Die(game.Hero);
        Take("falling", 1.3f);
        Take("beaten", 5.2f);

        // Turns the view to a point two units above the boss's position before the wait, so the
        // boss is in view when Take adds the picture.
        void Watch(string label, float after)
        {
            game.LookAt(game.Boss.Node.Position + Vector3.Up * 2);
            Take(label, after);
        }

        void Take(string label, float after)
        {
            game.Wait(after);
            sheet.Add(label);
        }
    }
}
