namespace Game.Economy;

/// <summary>Gives back a share of the hero's stamina.</summary>
public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted() => Player.stats.stamina.Change(RecoveryProcent * Player.stats.stamina.Max);
}
