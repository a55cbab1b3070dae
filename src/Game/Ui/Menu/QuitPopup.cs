namespace Game.Ui;

/// <summary>Asks before the program closes, as the main menu's way out does.</summary>
public sealed class QuitPopup : PopupBase
{
    public required Button btnQuit;
    public required Button btnCancel;

    protected override void OnCreate()
    {
        btnQuit.Clicked.Add(Application.Quit);
        btnCancel.Clicked.Add(Hide);
    }
}
