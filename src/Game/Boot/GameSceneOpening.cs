namespace Game.Boot;

/// <summary>
/// Opens a game scene: the menu's screens, which last for the run, make way, and the challenge level chosen in the menu
/// is set up. It comes straight after <see cref="GameManager"/>, before anything else in the scene is made.
/// </summary>
public sealed class GameSceneOpening : Component
{
    protected override void OnCreate()
    {
        Sole<UIManager>.Registered?.HideAllScreens();
        Sole<ExtraMissionGamePlay>.Find()?.Initialize();
    }
}
