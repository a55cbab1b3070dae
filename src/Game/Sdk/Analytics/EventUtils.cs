/*
 * Turns events into one readable line for the logs, and supplies the culture-independent text
 * conversion that both sinks use for values they send.
 */
using System.Globalization;

namespace Game.Sdk;

/// <summary>Events as text.</summary>
public static class EventUtils
{
    public static string ConvertEventToString(string eventName, EventParams? paramValues) =>
        paramValues is { Count: > 0 } ? $"{eventName} {{{ConvertDicParamsToString(paramValues)}}}" : eventName;

    public static string ConvertDicParamsToString(EventParams paramValues) =>
        string.Join(", ", paramValues.Select(entry => $"\"{entry.Key}\": {Quoted(entry.Value)}"));

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Numbers stay bare and the rest is quoted, so a level of 3 reads "level": 3.
    /// </summary>
    private static string Quoted(object? value) =>
        value is int or long or float or double ? TextOf(value) : $"\"{TextOf(value)}\"";
}
