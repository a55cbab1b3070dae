/*
 * Gives the wallet's counters static properties and holds their limits, starting values and save
 * steps. A property goes through Get or Set to the one instance, so an assignment is clamped,
 * saved when due and announced to listeners like any other change. ItemDefaultValues makes a fresh
 * InfoItem, which InitInfoDictionary then moves to the stored value. InfoItem does the arithmetic
 * and tells when a save is due, and Change acts on that.
 */
namespace Game.Economy;

public sealed partial class PlayerInfoManager
{
    public const int UniversalMaxValue = 1_000_000;
    /// <summary>
    /// Just below int.MaxValue, which is 2,147,483,647, so a clamped balance still fits an int.
    /// </summary>
    public const int MoneyMaxValue = 2_147_000_000;
    public const int VipLvLmaxValue = 5;
    public const int LevelMaxValue = 50;

    /// <summary>In percent for each VIP level.</summary>
    public const int MoneyVipMultipler = 10;
    public const int ExpVipMultipler = 20;

    private const int CoarseSaveStep = 1000;

    /// <summary>
    /// ClearPlayerInfo leaves these stored. AllReceivedGems has to be among them, since the reset
    /// reads it right afterwards to refill Gems.
    /// </summary>
    private static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems,
        PlayerInfoType.TotalReceivedMoney,
        PlayerInfoType.TotalSpentMoney,
        PlayerInfoType.TotalTimeInGame,
    ];

    /// <summary>To add a large amount use <see cref="ChangeInfoValue"/>: <c>Money += …</c> can overflow.</summary>
    public static int Money
    {
        get => Get(PlayerInfoType.Money);
        set => Set(PlayerInfoType.Money, value);
    }
    public static int Gems
    {
        get => Get(PlayerInfoType.Gems);
        set => Set(PlayerInfoType.Gems, value);
    }

    [Kept(Because.Offered)]
    public static int AllRecievedGems
    {
        get => Get(PlayerInfoType.AllReceivedGems);
        set => Set(PlayerInfoType.AllReceivedGems, value);
    }
    public static int Experience
    {
        get => Get(PlayerInfoType.Experience);
        set => Set(PlayerInfoType.Experience, value);
    }
    public static int Level
    {
        get => Get(PlayerInfoType.LvL);
        set => Set(PlayerInfoType.LvL, value);
    }
    public static int VipLevel
    {
        get => Get(PlayerInfoType.VipLvL);
        set => Set(PlayerInfoType.VipLvL, value);
    }
    public static int UpgradePoints
    {
        get => Get(PlayerInfoType.UpgradePoints);
        set => Set(PlayerInfoType.UpgradePoints, value);
    }
    public static int TotalReceivedMoney
    {
        get => Get(PlayerInfoType.TotalReceivedMoney);
        set => Set(PlayerInfoType.TotalReceivedMoney, value);
    }
    public static int TotalSpentMoney
    {
        get => Get(PlayerInfoType.TotalSpentMoney);
        set => Set(PlayerInfoType.TotalSpentMoney, value);
    }

    [Kept(Because.Offered)]
    public static int TotalTimeInGame
    {
        get => Get(PlayerInfoType.TotalTimeInGame);
        set => Set(PlayerInfoType.TotalTimeInGame, value);
    }

    private static int Get(PlayerInfoType type) => Instance.GetInfoValue(type);

    /// <summary>
    /// SetInfoValue turns the value into a difference: with 200 in hand, Money = 500 is recorded as
    /// a gain of 300.
    /// </summary>
    private static void Set(PlayerInfoType type, int value) => Instance.SetInfoValue(type, value);

    /// <summary>
    /// The currentValue given here is used when the profile holds nothing for the counter, so a new
    /// player starts at level 1 and VIP level 5. TotalSpentMoney needs its negative minimum because
    /// prices arrive negated, and a minimum of 0 would pin it there.
    /// </summary>
    private static InfoItem ItemDefaultValues(PlayerInfoType type) =>
        type switch
        {
            PlayerInfoType.Money => new()
            {
                maxValue = MoneyMaxValue,
                vipMultipler = MoneyVipMultipler,
                changeToSave = CoarseSaveStep,
            },
            PlayerInfoType.Experience => new() { vipMultipler = ExpVipMultipler, changeToSave = CoarseSaveStep },
            PlayerInfoType.LvL => new()
            {
                minValue = 1,
                maxValue = LevelMaxValue,
                currentValue = 1,
            },
            PlayerInfoType.VipLvL => new() { maxValue = VipLvLmaxValue, currentValue = VipLvLmaxValue },
            PlayerInfoType.TotalSpentMoney => new()
            {
                minValue = -UniversalMaxValue,
                vipMultipler = 0,
                changeToSave = CoarseSaveStep,
            },
            _ => new(),
        };

    private sealed class InfoItem
    {
        public int minValue;
        public int maxValue = UniversalMaxValue;

        /// <summary>The bonus in percent for each VIP level, for the changes that ask for it.</summary>
        public float vipMultipler = 1;

        /// <summary>How far the value may stray from the stored one before it is stored again.</summary>
        public int changeToSave = 1;
        public int currentValue;
        public int lastSavedValue;
        public long lastValueChange;

        /// <summary>
        /// With a step of 1000 and 5000 stored, 5999 waits and 6000 is saved. Payments do not wait
        /// for this, as Change saves them at once.
        /// </summary>
        public bool IsSaveDue => Math.Abs((long)currentValue - lastSavedValue) >= changeToSave;

        public void ChangeCurrentValue(long amount)
        {
            // Holds the amount asked for, not what the limits let through: 200 added to
            // 2,146,999,900 money is kept as 200, though the balance rises by only 100.
            lastValueChange = amount;
            // The amount is a long, so the sum is too and cannot wrap round before it is clamped.
            // The limits are ints, so the cast loses nothing.
            currentValue = (int)Math.Clamp(currentValue + amount, minValue, maxValue);
        }
    }
}
