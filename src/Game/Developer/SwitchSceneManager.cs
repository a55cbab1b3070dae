/*
 * Turns two keys into scene loads through LoadSceneController, and holds an optional player
 * position for other code, null when none is kept. Only the keys depend on a development build;
 * the static SwitchScreen does not check for one.
 */
namespace Game.Developer;

/// <summary>A developer's keys into the two game scenes: F2 and F3.</summary>
public sealed class SwitchSceneManager : Component
{
    public AsyncSceneLoader? loader;

    public static SwitchSceneManager? Instance => Sole<SwitchSceneManager>.Registered;

    public Vector3? playerPosition { get; private set; }

    public static void SwitchScreen(Constants.Scenes scene) => LoadSceneController.LoadThrough(Instance?.loader, scene);

    [Kept(Because.Offered)]
    public void SavePlayerPosition(Vector3 position) => playerPosition = position;

    [Kept(Because.Offered)]
    public void RemovePlayerPosition() => playerPosition = null;

    protected override void OnCreate()
    {
        // Plain assignment, so a later component replaces an earlier one, and its loader is the
        // one SwitchScreen uses.
        Sole<SwitchSceneManager>.Registered = this;
        Enabled = Application.IsDevelopment;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F2))
            SwitchScreen(Constants.Scenes.ToiletShooter);
        else if (Keyboard.WasPressed(Key.F3))
            SwitchScreen(Constants.Scenes.Game);
    }
}
