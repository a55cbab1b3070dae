namespace Game.Ui;

/// <summary>The root of a set of screens and popups, which outlasts the scene that brought it.</summary>
public abstract class BaseUIManager : Component
{
    public const int FrameRate = 60;

    public required Canvas canvasScaler;

    private Vector2 fittedSize;

    public required ScreenManager ScreenManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required UIAudioManager AudioManager { get; init; }

    public required LoadSceneController LoadSceneController { get; init; }

    protected override void OnCreate() => Clock.TargetFrameRate = FrameRate;

    // A window can change its shape at any time.
    protected override void OnFrame()
    {
        if (fittedSize == Screen.Size)
            return;
        fittedSize = Screen.Size;
        canvasScaler.Match = SdkUtil.isiPad() ? 0 : 1;
    }
}
