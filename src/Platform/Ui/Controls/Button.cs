namespace Platform.Ui;

public sealed class Button : Control, IPointerClick
{
    /// <summary>Raise it to click from code whatever the button's state.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>Clicks it if it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    void IPointerClick.OnPointerClick(Touch touch)
    {
        var wasRefused = RefusedPress;
        RefusedPress = false;
        if (!wasRefused)
            Click();
    }
}
