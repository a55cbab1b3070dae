namespace Game.Core;

/// <summary>Simple level and resource counters under plain preference keys, apart from the wallet.</summary>
public static class GameRes
{
    public static readonly StoredNumber lvCommon = new("game_res_lv_cm", Default: 1);

    public enum Level_type
    {
        Common,
        Normal,
    }

    public enum RES_type
    {
        GOLD,
        CRYSTAL,
        HEART,
    }

    [Kept(Because.Offered)]
    public static StoredNumber Level(Level_type type) => Level(NameOf(type));

    public static StoredNumber Level(string name) => new("game_res_lv_" + name, Default: 1);

    /// <summary>Raises a level, and the common level with it.</summary>
    [Kept(Because.Offered)]
    public static void Increase(StoredNumber level)
    {
        level.Value++;
        lvCommon.Value++;
    }

    /// <summary>A missing counter reads as <paramref name="start"/>, which is stored unless it is 0.</summary>
    public static int Get(RES_type type, int start = 0)
    {
        var counter = Counter(type);
        if (start != 0 && !Preferences.Has(counter.Key))
            counter.Value = start;
        return counter;
    }

    /// <returns>False if that would have gone below 0, where the counter then stops.</returns>
    public static bool Add(RES_type type, int amount)
    {
        var sum = (long)Get(type) + amount;
        Counter(type).Value = int.CreateSaturating(Math.Max(0, sum));
        return sum >= 0;
    }

    [Kept(Because.Offered)]
    public static void AddAfter(float seconds, RES_type type, int amount) =>
        MainThreadExecuter.Instance?.CallAfter(seconds, () => Add(type, amount));

    private static StoredNumber Counter(RES_type type) => new("game_res_" + NameOf(type));

    private static string NameOf(Enum kind) => kind.ToString().ToLowerInvariant();
}
