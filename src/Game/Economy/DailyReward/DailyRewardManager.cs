/*
 * Keeps one collected flag for each login reward, matched by id, in a stored record beside the
 * date of the first login. LoadDataUser_DailyReward has to run first, since it fills in the
 * entries that IsCollected and CollectDailyReward look up.
 */
using System.Globalization;

namespace Game.Economy;

/// <summary>Records which rewards of the menu's login calendar have been collected, and pays them.</summary>
public sealed class DailyRewardManager : Component
{
    private const string FirstLoginKey = "[transformer]first_time_login";

    private static readonly StoredRecord<Data_User_DailyReward> Record = new("[transformer]data_user_daily_reward");

    public required DataDailyRewardSO DataDailyRewardSO;

    private Data_User_DailyReward DataUser_DailyReward = new();

    /// <summary>Today, if no readable date is stored.</summary>
    public static DateTime FirstLoginTime =>
        DateTime.TryParse(Preferences.GetText(FirstLoginKey), CultureInfo.InvariantCulture, out var first)
            ? first
            : Clock.Now;

    public IReadOnlyList<RewardData> getListRewardData_Daily() => DataDailyRewardSO.listRewardDaily;

    public void LoadDataUser_DailyReward()
    {
        var stored = Record.Load();
        DataUser_DailyReward = stored ?? new();
        // Without a stored record the first login is now, even if an older date remains; with one,
        // the stored date is kept, or replaced by now if it cannot be read.
        var firstLogin = stored is null ? Clock.Now : FirstLoginTime;
        Preferences.SetText(FirstLoginKey, firstLogin.ToString(CultureInfo.InvariantCulture));
        // Gives a reward that the record does not know yet an uncollected entry, and leaves the
        // existing flags alone.
        foreach (var reward in getListRewardData_Daily().Where(reward => EntryOf(reward) is null))
            DataUser_DailyReward.ListDataUser_Reward.Add(new() { id = reward.id });
        SaveDataUser_DailyReward();
    }

    public void SaveDataUser_DailyReward() => Record.Save(DataUser_DailyReward);

    public bool IsCollected(RewardData reward) => EntryOf(reward) is { isCollectd: true };

    /// <returns>False if it had been collected before.</returns>
    public bool CollectDailyReward(RewardData reward)
    {
        // Matched by id alone, so a copy with a doubled value still counts as the same day. A
        // reward without an entry is refused too.
        if (EntryOf(reward) is not { isCollectd: false } entry)
            return false;
        // Marked and saved before paying, so that a failure during the payment does not leave the
        // day open for a second one.
        entry.isCollectd = true;
        SaveDataUser_DailyReward();
        if (reward.typeReward == ETypeReward.Gold)
            Payout.Credit(money: (int)reward.value);
        else if (reward.typeReward is ETypeReward.Transformer or ETypeReward.Color)
            DataManager.Instance.UpdateDataUserShop_Hero((int)reward.value);
        return true;
    }

    private Data_User_Reward? EntryOf(RewardData reward) =>
        DataUser_DailyReward.ListDataUser_Reward.Find(entry => entry.id == reward.id);

    // The names of the fields are the stored form.
    public sealed class Data_User_DailyReward
    {
        public List<Data_User_Reward> ListDataUser_Reward = [];
    }

    public sealed class Data_User_Reward
    {
        public int id;
        public bool isCollectd;
    }
}
