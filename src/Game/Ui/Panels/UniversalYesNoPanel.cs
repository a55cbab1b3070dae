namespace Game.Ui;

/// <summary>Asks the player one question and pauses play until it is answered. A second offer replaces the first.</summary>
public sealed class UniversalYesNoPanel : Component
{
    public Color m_MasterColor = new(0, 1, 0, 1);
    public Color m_SlaveColor = new(0.5f, 0.5f, 0.5f, 1);
    public required Image m_MasterBackground;
    public required Image m_SlaveBackground;
    public required ShowMrecAds m_ShowMrecAds;
    public required Node Content;
    public required Node HeaderContent;
    public required Label HeaderText;
    public required Label MessageText;
    public required Button YesButton;

    private Action? currentYesAction;
    private Action? currentNoAction;
    private bool timeWasFrozen;

    public static UniversalYesNoPanel Instance => Sole<UniversalYesNoPanel>.Require();

    [Kept(Because.Offered)]
    public void DisplayOffer(string message, Action? onYesAction) => DisplayOffer(null, message, onYesAction);

    /// <param name="header">Null leaves out the header row.</param>
    /// <param name="revertButtonsColor">Makes "no" look like the answer to give.</param>
    /// <param name="isMrecDisable">Keeps the advertisement beside the dialog away.</param>
    public void DisplayOffer(
        string? header,
        string message,
        Action? onYesAction,
        bool revertButtonsColor = false,
        Action? onNoAction = null,
        bool disableYesBitton = false,
        bool isMrecDisable = false
    )
    {
        m_ShowMrecAds.IsDisableMrec = isMrecDisable;
        m_MasterBackground.Color = revertButtonsColor ? m_SlaveColor : m_MasterColor;
        m_SlaveBackground.Color = revertButtonsColor ? m_MasterColor : m_SlaveColor;
        Content.Active = true;
        HeaderContent.Active = header is not null;
        HeaderText.Text = header?.ToUpperInvariant() ?? "";
        MessageText.Text = message;
        (currentYesAction, currentNoAction) = (onYesAction, onNoAction);
        YesButton.Interactable = !disableYesBitton;
        if (GameplayUtils.OnPause)
            return;
        GameplayUtils.PauseGame();
        timeWasFrozen = true;
    }

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    /// <summary>A game that was paused before the offer stays paused.</summary>
    public void HidePanel()
    {
        if (timeWasFrozen)
            GameplayUtils.ResumeGame();
        Content.Active = false;
        (currentYesAction, currentNoAction, timeWasFrozen) = (null, null, false);
    }

    protected override void OnCreate() => Sole<UniversalYesNoPanel>.Registered = this;

    private void Answer(Action? action)
    {
        if (action is not null)
            Guard.Run(action);
        HidePanel();
    }
}
