/*
 * Links the weapon HUD's radio display to what SoundSetup adds under the managers, and gives the
 * world its ambience.
 */
using Content.Screens;
using Content.Sounds;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddSound()
    {
        RadioDisplay.Add(hud.Weapon, SoundSetup.AddToGame(managers));
        CityAmbience.Add(world);
    }
}
