using System.Text.Json;

namespace Game.Economy;

/// <summary>The checklist on the HUD. It is kept as a plain preference, so a progress reset leaves it alone.</summary>
public sealed class SubMissionsManager : Checklist<ESubMission>
{
    private const string StoreKey = "stored_sub_missions";
    private const string ClaimSound = "game-level-complete-143022";
    private const float ClaimVolume = 0.1f;

    private static readonly RunLocal<Signal<(ESubMission, int)>> Deeds = new(() => new());
    private static readonly RunLocal<Signal<WeaponTypes>> Kills = new(() => new());

    public static Signal<(ESubMission Kind, int Amount)> AddMission => Deeds.Value;

    /// <summary>Raised for each enemy that dies, with the type of the weapon in the hero's hand.</summary>
    public static Signal<WeaponTypes> AddMissionWithWeapon => Kills.Value;

    /// <summary>[kind, progress, require] for each row, then [level, money, gems]. Text that is no such record reads as empty.</summary>
    public static int[][] storedMissions
    {
        get
        {
            try
            {
                return JsonSerializer.Deserialize<int[][]>(Preferences.GetText(StoreKey, "[]")) ?? [];
            }
            catch (JsonException)
            {
                // New missions will take the damaged ones' place.
                Preferences.SetAside(StoreKey);
                return [];
            }
        }
        set => Preferences.SetText(StoreKey, JsonSerializer.Serialize(value));
    }

    protected override IReadOnlyList<ESubMission> BeginnerKinds { get; } =
    [
        ESubMission.KillEnemies,
        ESubMission.KillEnemiesWithHeavyGun,
        ESubMission.KillEnemiesWithPistol,
        ESubMission.KillEnemiesWithRife,
        ESubMission.KillEnemiesWithShotgun,
    ];

    public static void Report(ESubMission kind, int amount = 1) => AddMission.Raise((kind, amount));

    public void AddMissionWithWeaponStatus(WeaponTypes weapon)
    {
        ESubMission? kind = weapon switch
        {
            WeaponTypes.Pistol => ESubMission.KillEnemiesWithPistol,
            WeaponTypes.Rifle => ESubMission.KillEnemiesWithRife,
            WeaponTypes.Heavy => ESubMission.KillEnemiesWithHeavyGun,
            WeaponTypes.Shotgun => ESubMission.KillEnemiesWithShotgun,
            _ => null,
        };
        if (kind is not null)
            AddMissionStatus(kind.Value, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ABTestConfigure.ResetSubMission || !LoadStoredMissions())
            GetNewMissions();
        ABTestConfigure.ResetSubMission.Value = false;
        // The lists are heard until the end of the scene, and not only while enabled: ammunition is bought in the shop,
        // where the HUD is closed.
        AddMission.Add(OnDeed);
        AddMissionWithWeapon.Add(AddMissionWithWeaponStatus);
        Application.Quitting.Add(Save);
    }

    protected override void OnDestroy()
    {
        AddMission.Remove(OnDeed);
        AddMissionWithWeapon.Remove(AddMissionWithWeaponStatus);
        Application.Quitting.Remove(Save);
        Save();
    }

    protected override (int Money, int Gems) DrawReward() => (Dice.Range(4500, 6000), Dice.Range(5, 12));

    protected override void Claim() =>
        UIGame.Instance.popupReceive.Show(rewardMoney, rewardGems, Receive, isX2Reward: true);

    /// <summary>Stores the rows and the reward; done after every change, on quitting and at the end of the scene.</summary>
    public void Save() =>
        storedMissions = [
            .. missions.Select(row => new[] { (int)row.eMission, row.progress, row.require }),
            [missionLevel, rewardMoney, rewardGems],
        ];

    // After every step too, and not only on a new draw: a game that is killed or crashes would otherwise lose all the
    // progress made since the checklist was drawn.
    protected override void Refresh()
    {
        base.Refresh();
        Save();
    }

    private void OnDeed((ESubMission Kind, int Amount) deed) => AddMissionStatus(deed.Kind, deed.Amount);

    private void Receive(bool isX2Value)
    {
        if (!IsClaimable)
            return;
        AdsManager.ShowInterstitial("sub_miss");
        AudioManager.Instance.PlayOneShot(ClaimSound, ClaimVolume);
        PayAndRenew(isX2Value ? 2 : 1);
    }

    /// <summary>False if the record does not fit the rows or the templates.</summary>
    private bool LoadStoredMissions()
    {
        var stored = storedMissions;
        if (stored is not [.. var rows, [var level, var money, var gems]] || rows.Length != missions.Count)
            return false;
        foreach (var (row, record) in missions.Zip(rows))
        {
            if (record is not [var kind, var progress, var require])
                return false;
            if (data.FirstOrDefault(template => (int)template.eMission == kind) is not { } template)
                return false;
            row.Assign(template, require, progress);
        }
        missionLevel = level;
        SetReward(money, gems);
        return true;
    }
}
