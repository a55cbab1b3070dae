/*
 * Adds the flashes, tracers and explosions that weapons use, fills the switcher's slots, and gives
 * the hero's weapon controller its crosshair and icons. It needs the hero and the targets to be
 * made already.
 */
using Content.Effects;
using Content.Kit;
using Content.Screens;
using Content.Weapons;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddWeapons()
    {
        // The node is made by hand, and not through AddManager, because Flash hangs the emitters
        // under it while the manager's initialiser is still being evaluated.
        var flashes = managers.Child(nameof(WeaponManager));
        flashes.Add(
            new WeaponManager
            {
                GunShotSfx = Flash("Gun", WeaponEffects.GunFlash),
                LaserShotSfx = Flash("Laser", WeaponEffects.EnergyFlash(Palette.Cyan)),
                AlternativeLaserShotSfx = Flash("AlternativeLaser", WeaponEffects.EnergyFlash(Palette.Pink)),
                MissSfx = Flash("Miss", WeaponEffects.MissPuff),
                chooseWeaponPanel = weaponSwitcher.Panel.Node,
            }
        );
        AddManager(new Tracers { startUpAmount = 24, traceTemplate = WeaponEffects.Trace });
        WeaponEffects.AddEmitter(AddManager(new ExplosionSFX()).Node, StockEffects.Explosion);

        WeaponPanel.Fill(weaponSwitcher.Slots);

        var weapons = player.Value.WeaponController;
        weapons.imgAim = targets.Value.CrosshairImage;
        (weapons.aimIcon, weapons.laserIcon, weapons.unarmedIcon) = (
            Crosshair.Sight,
            Crosshair.LaserSight,
            Crosshair.Dot
        );

        // Makes a child node with the effect's emitter and puts the GunSFX on that emitter's node.
        GunSFX Flash(string name, ParticleEffect effect) =>
            WeaponEffects.AddEmitter(flashes.Child(name), effect).Node.Add<GunSFX>();
    }
}
