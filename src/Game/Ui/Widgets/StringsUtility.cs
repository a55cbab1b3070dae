namespace Game.Ui;

public static class StringsUtility
{
    /// <summary>The short form of every price and counter: 9999, 12.5k, 250k, 1.25M.</summary>
    public static string FormatNumber(int num) =>
        num switch
        {
            >= 100_000_000 => $"{num / 1e6:0.#}M",
            >= 1_000_000 => $"{num / 1e6:0.##}M",
            >= 100_000 => $"{num / 1e3:0.#}k",
            >= 10_000 => $"{num / 1e3:0.##}k",
            _ => $"{num:#0}",
        };
}
