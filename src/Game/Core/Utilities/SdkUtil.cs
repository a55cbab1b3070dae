namespace Game.Core;

/// <summary>Time stamps, number texts and questions about the device.</summary>
public static class SdkUtil
{
    private const float TabletAspectLimit = 1.65f;

    /// <summary>A stamp above this is in milliseconds; as seconds it would lie thirty thousand years ahead.</summary>
    private const long LargestStampInSeconds = 1_000_000_000_000;

    private const int StrongDeviceMegabytes = 4000;
    private const string LogTag = "mysdk: ";

    private static readonly RunLocal<int> LogLevel = new();

    /// <summary>1 silences <see cref="logd"/>, 2 <see cref="logW"/> too, and 3 all.</summary>
    public static ref int levelLog => ref LogLevel.Value;

    [Kept(Because.Offered)]
    public static long CurrentTimeMilis() => toTimestamp(Clock.UtcNow);

    /// <summary>Milliseconds since 1970. A local date is not converted first.</summary>
    public static long toTimestamp(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime timeStamp2DateTime(long stamp) =>
        DateTime.UnixEpoch
        + (stamp <= LargestStampInSeconds ? TimeSpan.FromSeconds(stamp) : TimeSpan.FromMilliseconds(stamp));

    [Kept(Because.Offered)]
    public static TimeSpan MillisecondToTimeSpan(long milliseconds) => TimeSpan.FromMilliseconds(milliseconds);

    [Kept(Because.Offered)]
    public static string int2TimeString(int seconds) => $"{seconds / 3600}:{seconds / 60 % 60:d2}:{seconds % 60:d2}";

    /// <summary>Days from <paramref name="to"/> to <paramref name="from"/>, counting every year as 365.</summary>
    public static int SubDay(DateTime from, DateTime to) => from.DayOfYear - to.DayOfYear + 365 * (from.Year - to.Year);

    [Kept(Because.Offered)]
    public static int SubDay(long from, long to) => SubDay(timeStamp2DateTime(from), timeStamp2DateTime(to));

    /// <summary>Whole thousands, millions or billions: 12500 is "12K".</summary>
    public static string convertMoneyToString(long money) =>
        money switch
        {
            >= 1_000_000_000 => $"{money / 1_000_000_000}B",
            >= 1_000_000 => $"{money / 1_000_000}M",
            >= 10_000 => $"{money / 1_000}K",
            _ => $"{money}",
        };

    public static string getMoney(long amount) => $"{amount:N0}";

    public static string formatNumber(long number) => getMoney(number).Replace(',', '.');

    [Kept(Because.Offered)]
    public static string converMoney(long amount) => formatNumber(amount);

    [Kept(Because.Offered)]
    public static string converMoneyK(long amount) => formatNumber(amount >= 1000 ? amount / 1000 : amount);

    /// <summary>Whether the screen has a tablet's squarer shape, as a 16:10 window does.</summary>
    public static bool isiPad() =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) < TabletAspectLimit;

    [Kept(Because.Offered)]
    public static bool isDevicesStrong() => Application.SystemMemoryMegabytes >= StrongDeviceMegabytes;

    public static float ScreenDpi() => Screen.Dpi;

    [Kept(Because.Offered)]
    public static float getHeighBanner() => (isiPad() ? 90 : 50) * ScreenDpi() / 160;

    [Kept(Because.ForDevelopers)]
    public static void logd(string text) => Write(Log.Info, text, upToLevel: 0);

    [Kept(Because.ForDevelopers)]
    public static void logW(string text) => Write(Log.Warning, text, upToLevel: 1);

    [Kept(Because.ForDevelopers)]
    public static void logE(string text) => Write(Log.Error, text, upToLevel: 2);

    private static void Write(Action<string> log, string text, int upToLevel)
    {
        if (levelLog <= upToLevel)
            log(LogTag + text);
    }
}
