/*
 * Pictures the weapons of Arsenal.All on contact sheets: the bare models, each weapon held in an
 * aiming or guard pose, and each melee move at three phases. The last two go through Arm, which
 * builds a hero with the weapon in the right grip and hands back both. The caller poses that
 * model, adds its views and destroys it at once, so that the next figure has the spot to itself.
 */
using Content.Characters;
using Content.Weapons;

namespace Dev.Tour;

public static partial class WeaponMoments
{
    [Moment("weapons-models")]
    public static void Models(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 6, tileWidth: 320, tileHeight: 210);
        foreach (var row in Arsenal.All)
            sheet.AddModel(row.Model, 75);
    }

    [Moment("weapons-held")]
    public static void Held(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 9, tileWidth: 220, tileHeight: 260);
        foreach (var (index, row) in Arsenal.All.Index())
        {
            // The remainder makes the heroes take turns: with four heroes, the weapon at index 5
            // would go to hero 1.
            var (model, weapon) = Arm(world, index % Heroes.All.Count, row);
            // A weapon that is not ranged must be a MeleeWeapon, or the cast throws. Its MeleeType
            // is used as an index, so Guards has to follow the numbering of that enum.
            var clip = weapon is RangedWeapon gun
                ? GunStances.Of(gun.RangedWeaponType).Aim()
                : MeleeMoves.Guards[(int)((MeleeWeapon)weapon).MeleeType];
            clip.Pose(model, 0);
            sheet.AddView(row.Title, Bounds.Around(new(0, 1.35f, 0.3f), new(1, 1.3f, 1.3f)), yaw: 65, pitch: 8);
            model.DestroyNow();
        }
    }

    [Moment("weapons-swings")]
    public static void Swings(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 12, tileWidth: 165, tileHeight: 170);
        foreach (var move in MeleeMoves.All)
        {
            // Last throws when no melee weapon has the move's grip, so each grip in MeleeMoves.All
            // needs a row in the arsenal.
            var row = Arsenal.All.Last(row =>
                row.Template.Read<Weapon>() is MeleeWeapon melee && melee.MeleeType == move.Grip
            );
            var (model, _) = Arm(world, hero: 0, row);
            foreach (var phase in (float[])[0.18f, 0.34f, 0.52f])
            {
                move.Clip.Pose(model, phase);
                sheet.AddView($"{move.State}", Bounds.Around(new(0, 1.1f, 0.4f), new(1, 2, 1.6f)), yaw: 70, pitch: 8);
            }
            model.DestroyNow();
        }
    }

    private static (Node Model, Weapon Weapon) Arm(TestWorld world, int hero, WeaponRow row)
    {
        // Filled in by the callback below, which has to run before Add returns because the next
        // statement uses the weapon.
        Weapon weapon = null!;
        var model = world.Add(node =>
            weapon = row.Template.PlaceIn(Heroes.All[hero].BuildDressable(node).RightGrip).Require<Weapon>()
        );
        weapon.SetPosInHand(hero);
        return (model, weapon);
    }
}
