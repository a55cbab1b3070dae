namespace Game.Ui;

/// <summary>A short message that closes by its button or by itself.</summary>
public sealed class NotificationPopup : PopupBase
{
    public required Button _btnClose;
    public required Label _txtTitle;
    public required Label _txtMessage;

    // Every caller is told, even if a later notice has replaced its text: these are what set play going again.
    private readonly List<Action> _onHide = [];

    private Routine? autoHide;

    public override void Show(bool isBack)
    {
        if (!IsShowing)
            AdsManager.DismissBannerMRecs();
        base.Show(isBack);
    }

    /// <param name="titleClose">Empty for a notice without a button.</param>
    /// <param name="timeDelay">Real seconds until it closes by itself; 0 for never.</param>
    public void SetData(string message, string title, string titleClose, float timeDelay, Action? onHide)
    {
        if (onHide is not null)
            _onHide.Add(onHide);
        _txtTitle.Text = title;
        _txtMessage.Text = message;
        _btnClose.Node.Active = titleClose.Length > 0;
        _btnClose.Node.GetInChildren<Label>(includeInactive: true)?.Text = titleClose.ToUpperInvariant();
        autoHide?.Stop();
        autoHide = timeDelay > 0 ? Run(HideAfter(timeDelay)) : null;
    }

    public override void Hide()
    {
        if (!IsShowing)
            return;
        autoHide?.Stop();
        AdsManager.RestoreBannerMRecs();
        base.Hide();
        Action[] callbacks = [.. _onHide];
        _onHide.Clear();
        foreach (var callback in callbacks)
            Guard.Run(callback);
    }

    protected override void OnCreate() => _btnClose.Clicked.Add(Hide);

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
