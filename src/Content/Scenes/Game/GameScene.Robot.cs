/*
 * Adds the transformer mode's managers, which are linked in either mode, and gives the hero's
 * transformer its buttons only when the robot mode is being played. It must run after
 * AddTutorials, because it reads tutorialOverlays, which is an empty array until then and, unlike
 * a Made field, would not complain.
 */
using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddRobotMode()
    {
        var checklist = subMissions.Value;
        AddManager(
            new TransformerModeIntialize
            {
                disableObjects = tutorialOverlays,
                subMissionsManager = checklist,
                achievementManager = achievements.Value,
                helperItemManager = helpers.Value,
                levelManager = levels.Value,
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
        // Both layouts have a Transformation button. The on-foot one comes first, and its picture
        // is what the character loader gets below as transformIcon.
        Node[] layouts = [controls.OnGround, hud.Controls.Require(nameof(ControlsType.Car))];
        var buttons = Array.ConvertAll(layouts, layout => layout.Require("Transformation"));
        var transformer = player.Value.Transformer!;
        transformer.transformerButtons = buttons;
        transformer.footButtons =
        [
            .. new[]
            {
                ThirdPersonInput.JumpName,
                ThirdPersonInput.SprintName,
                ThirdPersonInput.CrouchName,
                ThirdPersonInput.WalkName,
            }.Select(controls.OnGround.Require),
        ];
        playerManager.Value.characterLoader.transformIcon = buttons[0].Require<Button>().Picture;
    }
}
