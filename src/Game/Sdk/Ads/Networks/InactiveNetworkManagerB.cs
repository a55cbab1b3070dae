namespace Game.Sdk;

/// <summary>Another unused network, which answers inside the call rather than in the next frame.</summary>
public sealed class InactiveNetworkManagerB : AbstractNetworkManager
{
    public override string NetworkName => "InactiveB";
    public override bool IsActive => false;

    public override float GetAdaptiveBannerHeight(int width) => AdSizeConst.Banner.Y;

    protected override void StartNetwork()
    {
        IsInitialized = false;
        OnInitialized.RaiseAndClear();
    }
}
