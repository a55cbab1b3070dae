namespace Game.Economy;

/// <summary>More time for a quest, which the quest's timer adds itself when it hears that the offer was taken.</summary>
public sealed class TimeAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;
}
