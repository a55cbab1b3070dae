/*
 * Supplies the base checklist with its beginner kinds, reward range and way of claiming. The first
 * tasks are drawn in OnStart, and each claim pays and draws the next set.
 */
namespace Game.Economy;

/// <summary>A checklist that is never saved, hears no reports and pays without a popup.</summary>
[Kept(Because.Offered, "The unsaved checklist, to which nothing reports; the HUD shows the saved one")]
public sealed class MissionsManager : Checklist<EMission>
{
    public static MissionsManager Instance => Sole<MissionsManager>.Require();

    protected override IReadOnlyList<EMission> BeginnerKinds { get; } =
    [
        EMission.KillEnemies,
        EMission.KillEnemiesWithMeleeWeapon,
        EMission.KillEnemiesWithHeavyGun,
        EMission.KillEnemiesWithPistol,
        EMission.KillEnemiesWithRife,
        EMission.KillEnemiesWithShotgun,
        EMission.KillEnemiesWithSMG,
    ];

    protected override void OnStart() => GetNewMissions();

    /// <summary>
    /// The upper bounds are not drawn themselves, so the most is 19,999 money and 99 gems.
    /// </summary>
    protected override (int Money, int Gems) DrawReward() => (Dice.Range(10_000, 20_000), Dice.Range(50, 100));

    protected override void Claim()
    {
        AdsManager.ShowInterstitial(HelpfullAdsManager.Placement);
        // Also raises missionLevel, which opens all templates once it passes 4.
        PayAndRenew(factor: 1);
    }
}
