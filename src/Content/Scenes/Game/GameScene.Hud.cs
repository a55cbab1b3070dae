/*
 * Fills the HUD in two steps. AddHud needs the factions, because the wanted stars read their
 * relation manager, so AddFactions comes before it. ConnectHudToHero hands the hero his gauges and
 * controls and the pause menu its auto-aim row, so it has to wait for AddHero.
 */
using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Comes early, so that every later step can add to the HUD and link to it.</summary>
    private void AddHud()
    {
        HudFeedback.Add(hud);
        HudDialogs.Add(hud);
        WaveBanners.Add(hud);
        WantedStars.Add(hud.Wanted, factions.Value.m_RelationManager);
        hud.Root.quickChangeWeapon = weaponSwitcher.Widget;
        hud.Root.avatar = vitals.Avatar;
    }

    private void ConnectHudToHero()
    {
        var hero = player.Value;
        hero.Health.StatDisplay = vitals.Health;
        hero.Armor.StatDisplay = vitals.Armor;
        hero.stats.stamina.StatDisplay = vitals.Stamina;
        hero.sprintButton = controls.Sprint;
        hero.animController.SprintButton = controls.Sprint.Node;
        hero.animController.ShootRopeButtons = controls.RopeButtons;
        hero.animController.FlyInputs = controls.FlyInputs;
        pauseMenu.AddAutoAim(targets.Value);
    }
}
