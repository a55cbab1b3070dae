namespace Game.Sdk;

/// <summary>A network that this game does not use. It has no units, and reports at once that it cannot start.</summary>
public sealed class InactiveNetworkManagerA : AbstractNetworkManager
{
    public override string NetworkName => "InactiveA";
    public override bool IsActive => false;

    public override float GetAdaptiveBannerHeight(int width) => 0.1f;

    protected override void StartNetwork() => OnInitializeCompleted(false);
}
