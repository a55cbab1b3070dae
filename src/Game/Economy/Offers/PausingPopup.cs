namespace Game.Economy;

/// <summary>A popup that holds play while it is open. If several come at once, the last to close resumes it.</summary>
public abstract class PausingPopup : Component
{
    public required Node panel;

    public bool IsOpen => panel.Active;

    protected static Player Player => PlayerManager.Instance.Player;

    protected static void ResumeUnlessCovered()
    {
        if (!World.FindAll<PausingPopup>().Exists(popup => popup.IsOpen))
            Sole<UIGame>.Find()?.Resume();
    }

    protected void OpenAndPause()
    {
        Log.Info($"Popup Show : {Node.Name}");
        panel.Active = true;
        Sole<UIGame>.Find()?.Pause();
    }

    protected void CloseAndResume()
    {
        Log.Info($"Popup Hide : {Node.Name}");
        panel.Active = false;
        ResumeUnlessCovered();
    }

    /// <summary>
    /// Pays for something with an advertisement. Play stays paused whatever comes of it, and the whole popup is locked
    /// until the answer is in, so that nothing else on it can be taken meanwhile.
    /// </summary>
    protected void WatchAd(string placement, Action onEarned)
    {
        var group = panel.GetOrAdd<Group>();
        group.Interactable = false;
        Action unlock = () => group.Interactable = true;
        RewardedOffer.Watch(placement, button: null, unlock + onEarned, afterNotice: unlock);
    }
}
