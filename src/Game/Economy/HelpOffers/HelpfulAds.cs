namespace Game.Economy;

/// <summary>A kind of help that is given for an advertisement. It hangs below the <see cref="HelpfullAdsManager"/>.</summary>
public abstract class HelpfulAds : Component
{
    /// <summary>The question that offers it.</summary>
    public required string Message;

    protected static Player Player => PlayerManager.Instance.Player;

    public abstract HelpfullAdsType HelpType();

    public virtual void HelpAccepted() { }
}
