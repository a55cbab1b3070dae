using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddHud()
    {
        HudFeedback.Add(hud);
        HudDialogs.Add(hud);
    }
}
