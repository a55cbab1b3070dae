/*
 * Films weapons in use in a city game: shots, a rocket, a blast and how weapons are carried. Lend
 * puts a weapon in the hero's hands, AimAt points him, and the mouse button fires. As a shot does
 * not start with the key press, moments that must catch the flash wait for the gun's IsShooting
 * and then count frames, not seconds. Those about effects take pictures at growing gaps after a
 * single shot or explosion.
 */
using Content.Characters;
using Content.Vehicles;
using static Game.Weapons.WeaponNameList;

namespace Dev.Tour;

public static partial class WeaponMoments
{
    [Moment("weapons-firing")]
    public static void Firing(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        game.Wait(1.2f);
        // With 100,000 health the target outlives the whole list, so the later weapons still have
        // something to hit.
        game.AimAt(game.StandTarget(Driver.FromStart(ahead: 14), health: 100_000));
        // The RPG has to stay last: the closing picture, taken after the loop, shows its blast.
        foreach (var name in (WeaponNameList[])[Varrin, M4A1, Shotgun, Lasergun, Railgun, Ability, Minigun, RPG])
        {
            game.Lend(name);
            game.Press(Key.MouseLeft);
            game.WaitUntil(() => game.Gun.IsShooting, seconds: 3);
            // The rocket gets 12 frames to leave the launcher and be seen in flight. The others
            // are caught one frame after the shot starts.
            game.RunFrames(name == RPG ? 12 : 1);
            sheet.Add($"{name}");
            game.Release(Key.MouseLeft);
            game.Wait(0.45f);
        }
        sheet.Add("the blast");
    }

    [Moment("weapons-rocket")]
    public static void RocketIntoACrowd(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        game.Wait(1.2f);
        game.ParkAhead(Fleet.Civilian[0], ahead: 14, right: -4.5f);
        game.Lend(RPG);
        game.AimAt(Driver.FromStart(ahead: 13));
        // Four people in a slanting line, from 15 ahead and 1.5 right to 12 ahead and 5.4 right,
        // around the point aimed at, 13 ahead. The parked car stands on the other side.
        foreach (var (index, look) in People.Civilians.Take(4).Index())
            game.PlacePerson(look, ahead: 15 - index, right: 1.5f + index * 1.3f);
        game.Hold(Key.MouseLeft, seconds: 0.1f);
        // Gaps, not times: the pictures fall 0.1, 0.4, 0.7, 1.1, 1.7 and 3.7 s after the button is
        // let go.
        foreach (var seconds in (float[])[0.1f, 0.3f, 0.3f, 0.4f, 0.6f, 2])
        {
            game.Wait(seconds);
            sheet.Add("");
        }
    }

    /// <summary>A blast too weak to kill: those it knocks down fly away from it.</summary>
    [Moment("weapons-blast-fling")]
    public static void BlastFlingsTheLiving(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        game.Wait(1.2f);
        game.AimAt(Driver.FromStart(ahead: 10));
        foreach (var (index, look) in People.Civilians.Take(3).Index())
            game.PlacePerson(look, ahead: 10, right: (index - 1) * 1.6f);
        game.Wait(0.3f);
        sheet.Add("before");
        // One step nearer to the hero than the row of people and 1 above the ground, so they are
        // pushed away from him. The middle one stands 1 from it on the ground and the outer two
        // about 1.9, well within the range of 6.
        var centre = Driver.FromStart(ahead: 9) + Vector3.Up;
        Explosion.At(Content.Weapons.Explosions.Grenade, centre).Init(null, maxDamage: 5, explosionRange: 6, 700);
        foreach (var seconds in (float[])[0.1f, 0.15f, 0.25f, 0.5f, 1.5f])
        {
            game.Wait(seconds);
            sheet.Add("");
        }
    }

    /// <summary>
    /// No weapon is lent here, so the hero fires the one that he starts with.
    /// </summary>
    [Moment("weapons-pistol")]
    public static void StarterPistol(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        game.AimAt(game.PlacePerson(People.Clerk, ahead: 8));
        game.Press(Key.MouseLeft);
        game.WaitUntil(() => game.Gun.IsShooting, seconds: 1);
        game.RunFrames();
        photo.Take("shot");
    }

    [Moment("weapons-carried")]
    public static void Carried(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 6, tileWidth: 300, tileHeight: 300);
        // Six pictures to a weapon in six columns, so a row is one weapon.
        foreach (var name in (WeaponNameList[])[Varrin, Tarsel74, Minigun, RPG, Bat])
        {
            // Back to the start for each weapon, as the run has carried the hero away from it.
            game.Teleport(Driver.FromStart(ahead: 0));
            game.Lend(name);
            Add($"{name}", seconds: 1);
            game.Press(Key.W);
            Add("running", seconds: 0.6f);
            game.Press(Key.MouseLeft);
            Add("attacking", seconds: 0.24f);
            // Forward is let go but the mouse button is not, so the first attacking picture is on
            // the run and the second shows him without the key for running.
            game.Release(Key.W);
            Add("attacking", seconds: 0.9f);
            // A ranged weapon is told to reload instead of being fired empty. For any other the
            // two reloading pictures are still taken, which keeps the rows in step.
            if (game.Weapons.CurrentWeapon is RangedWeapon gun)
                gun.RechargeCall();
            Add("reloading", seconds: 0.55f);
            Add("reloading", seconds: 0.35f);
            game.Release(Key.MouseLeft);
        }

        void Add(string label, float seconds)
        {
            game.Wait(seconds);
            var hero = game.Hero.Node;
            // Set from the hero's own pose after the wait, so he is seen from the same side and at
            // the same size while he runs.
            photo.Look(hero.ToWorldPoint(new(2.4f, 1.6f, 3)), hero.ToWorldPoint(new(0, 1.1f, 0.2f)), fieldOfView: 36);
            sheet.Add(label);
        }
    }

    [Moment("weapons-panel")]
    public static void Panel(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Lend(Tarsel74);
        game.Tap(Key.Tab);
        game.Wait(0.5f);
        photo.Take("open");
    }
}
