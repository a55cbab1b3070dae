using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddRobotMode()
    {
        var checklist = Earlier<SubMissionsManager>();
        AddManager(
            new TransformerModeIntialize
            {
                disableObjects = tutorialOverlays,
                subMissionsManager = checklist,
                achievementManager = Earlier<AchievementManager>(),
                helperItemManager = Earlier<HelperItemManager>(),
                levelManager = Earlier<LevelManager>(),
            }
        );
        hud.Service(
            new GameModeUI
            {
                btnShop = hud.MenuButtons.Require("ShopButton"),
                quickChangeWeapon = weaponSwitcher.Widget,
                subMissionsManager = checklist,
            }
        );
        if (IsRobotMode)
            AddTransformationButtons();
    }

    private void AddTransformationButtons()
    {
        Node[] layouts = [controls.OnGround, hud.Controls.Require(nameof(ControlsType.Car))];
        var buttons = Array.ConvertAll(layouts, layout => layout.Require("Transformation"));
        Earlier<Player>().Transformer!.transformerButtons = buttons;
        Earlier<PlayerCharacterLoader>().transformIcon = buttons[0].Require<Button>().Picture;
    }
}
