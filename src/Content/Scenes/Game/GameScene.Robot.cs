namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddRobotMode()
    {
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
