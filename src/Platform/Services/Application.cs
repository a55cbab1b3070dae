namespace Platform.Services;

/// <summary>The program as a whole: what the game knows of it, and the notices it gets from outside.</summary>
public static class Application
{
    public const string Name = "Backflow";
    public const string Identifier = "org.backflow.game";
    public const string Version = "1.0.0";

    /// <inheritdoc cref="WorldOptions.IsDevelopment"/>
    public static bool IsDevelopment => World.Current.Options.IsDevelopment;

    /// <inheritdoc cref="WorldOptions.ProfileFolder"/>
    public static string? DataFolder => World.Current.Options.ProfileFolder;

    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static bool IsPaused => Status.IsPaused;

    public static bool IsQuitRequested => Status.IsQuitRequested;

    /// <summary>True when the window is minimised or an advertisement covers the game, false when it is back.</summary>
    public static Signal<bool> PauseChanged => Status.PauseChanged;

    public static Signal<bool> FocusChanged => Status.FocusChanged;

    public static Signal LowMemory => Status.LowMemory;

    /// <summary>Raised while every node is still there.</summary>
    public static Signal Quitting => Status.Quitting;

    private static State Status => World.Service<State>();

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Status.IsQuitRequested = true;

    /// <summary>For the host. Listeners never hear of a resume without a pause before it.</summary>
    public static void SetPaused(bool paused)
    {
        if (Status.IsPaused == paused)
            return;
        Status.IsPaused = paused;
        PauseChanged.Raise(paused);
        if (paused)
            Preferences.WriteNow();
    }

    private sealed class State
    {
        public bool IsPaused { get; set; }
        public bool IsQuitRequested { get; set; }
        public Signal<bool> PauseChanged { get; } = new();
        public Signal<bool> FocusChanged { get; } = new();
        public Signal LowMemory { get; } = new();
        public Signal Quitting { get; } = new();
    }
}
