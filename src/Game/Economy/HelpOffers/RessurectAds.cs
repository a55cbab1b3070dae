namespace Game.Economy;

/// <summary>A return to life, which whoever offers it carries out.</summary>
public sealed class RessurectAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ressurect;
}
