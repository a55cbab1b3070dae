/*
 * Adds a share of full health to what the hero has and logs it as a percentage, so 0.25 reads as
 * 25%.
 */
namespace Game.Economy;

/// <summary>Gives back a share of the hero's health.</summary>
public sealed class HealingAds : HelpfulAds
{
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        // Otherwise a negative value would eat up part of the gift: at -20 of 100, a quarter would
        // leave 5 instead of 26.
        if (Player.Health.Current < 0)
            Player.Health.Set(1);
        Player.AddHealth(HealProcent * Player.Health.Max);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{HealProcent * 100:0}% ");
    }
}
