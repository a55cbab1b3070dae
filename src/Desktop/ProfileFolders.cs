namespace Desktop;

/// <summary>Where each system keeps a program's own data for its user, and so where the game keeps its profile.</summary>
public static class ProfileFolders
{
    private const Environment.SpecialFolderOption AsItIs = Environment.SpecialFolderOption.DoNotVerify;

    public static string Usual =>
        OperatingSystem.IsWindows()
            ? Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, AsItIs),
                Application.Name
            )
            : OfUnix(
                OperatingSystem.IsMacOS(),
                Environment.GetEnvironmentVariable,
                Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, AsItIs)
            );

    /// <param name="variable">Reads the environment.</param>
    public static string OfUnix(bool isMacOS, Func<string, string?> variable, string home) =>
        Path.Combine(
            isMacOS ? Path.Combine(home, "Library", "Application Support")
                // A relative folder in the variable is to be ignored, as if it were not set.
                : variable("XDG_DATA_HOME") is { } data && Path.IsPathFullyQualified(data) ? data
                : Path.Combine(home, ".local", "share"),
            Application.Name
        );
}
