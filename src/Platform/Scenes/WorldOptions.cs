namespace Platform.Scenes;

/// <summary>Everything outside the game that decides how a run goes, apart from the player's input.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes that can be loaded; a scene's index is its place in this list.</summary>
    public IReadOnlyList<ScenePlan> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>The wall clock at the start of the run, which then follows real time; null for the machine's clock.</summary>
    public DateTimeOffset? StartDate { get; init; } = new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where preferences and other files are kept; null keeps nothing.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>Turns on developer keys and the cheat panel.</summary>
    public bool IsDevelopment { get; init; }
}
