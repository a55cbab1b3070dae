using System.Diagnostics;

namespace Dev.Soak;

/// <summary>The process's resident memory now, and the most it has held since it started.</summary>
internal readonly record struct ProcessMemory(long ResidentBytes, long PeakBytes)
{
    /// <summary>Read from the system's own account where there is one, as a player's monitor shows it.</summary>
    public static ProcessMemory OfThisProcess() =>
        new(
            StatusKilobytes("VmRSS:") * 1024 ?? Environment.WorkingSet,
            StatusKilobytes("VmHWM:") * 1024 ?? Process.GetCurrentProcess().PeakWorkingSet64
        );

    private static long? StatusKilobytes(string field)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return null;
        var line = File.ReadLines(status).FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal));
        return line is null ? null : long.Parse(line[field.Length..].Trim().Split(' ')[0]);
    }
}
