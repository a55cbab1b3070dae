namespace Game.Sdk;

/// <summary>For an adapter whose network has advertisements that the game lays out itself. None has yet.</summary>
public abstract class AbstractNativeAd(AdUnitConfig config) : AdUnit(config)
{
    public override AdData AdData => base.AdData with { AdSourceName = "" };
}
