namespace Game.Ui;

/// <summary>The front end's root. It stays for the whole run, and during play shows nothing but notices.</summary>
[RunOrder(-1000)]
public sealed class UIManager : BaseUIManager
{
    /// <summary>Draws the models behind the menus.</summary>
    public required Camera cameraUI;

    public static UIManager Instance => Sole<UIManager>.Require();

    public T? ShowScreen<T>()
        where T : ScreenBase => ScreenManager.Show<T>();

    public T? ShowPopup<T>()
        where T : PopupBase => PopupManager.Show<T>(isHide: false);

    public T? GetPopup<T>()
        where T : PopupBase => PopupManager.GetPopup<T>();

    /// <summary>The screen of that type, whether or not it is the one shown.</summary>
    public T? GetCurrentScreen<T>()
        where T : ScreenBase => ScreenManager.GetScreen<T>();

    public void HideAllScreens() => ScreenManager.HideAllScreen();

    protected override void OnCreate()
    {
        base.OnCreate();
        Lasting.KeepIfFirst(this);
    }
}
