/*
 * Turns texts into numbers and flags and back, with the invariant culture for numbers. The number
 * conversions all go through TryParse and fall back to the caller's default when it fails. Flags
 * ignore case but not surrounding spaces, so " true" gives the default.
 */
using System.Globalization;

namespace Game.Sdk;

/// <summary>Lenient conversions that read the same in every country. A text that does not parse gives the default.</summary>
public static class NumberUtils
{
    /// <summary>
    /// "12.0" gives 12, while "12.5" or a number beyond the range of long gives the default.
    /// </summary>
    public static long ConvertStringToLong(string? text, long def = 0) => TryParse(text, out long value) ? value : def;

    [Kept(Because.Offered)]
    public static int ConvertStringToInt(string? text, int def = 0) => TryParse(text, out int value) ? value : def;

    public static double ConvertStringToDouble(string? text, double def = 0) =>
        TryParse(text, out double value) ? value : def;

    [Kept(Because.Offered)]
    public static float ConvertStringToFloat(string? text, float def = 0) =>
        TryParse(text, out float value) ? value : def;

    public static string ConvertNumberToString<T>(T value)
        where T : INumber<T> => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>The empty text is false, while no text at all gives the default.</summary>
    public static bool ConvertStringToBool(string? text, bool def = false) =>
        text?.ToLowerInvariant() switch
        {
            "1" or "true" or "t" or "yes" or "y" or "on" => true,
            "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
            _ => def,
        };

    [Kept(Because.Offered)]
    public static (int Days, int Hours, int Minutes, int Seconds) GetTimeParamsFromSeconds(double seconds)
    {
        // Negative spans count as 0 and fractions are cut off: 90061.9 gives 1 day, 1 hour, 1
        // minute and 1 second.
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return (span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// NumberStyles.Any also takes spaces, exponents and brackets for a minus. The comma only
    /// groups digits, so "1,5" reads as 15. Null gives false.
    /// </summary>
    internal static bool TryParse<T>(string? text, out T value)
        where T : struct, INumber<T> => T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);
}
