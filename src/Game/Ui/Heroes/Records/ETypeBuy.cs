namespace Game.Ui;

public enum ETypeBuy
{
    /// <summary>Each rewarded advertisement is one step.</summary>
    WatchAds,

    /// <summary>One payment.</summary>
    Gold,
}
