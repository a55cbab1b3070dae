namespace Platform.Scenes;

/// <summary>What a <see cref="Routine"/> yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until after the late hooks of this frame.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    /// <summary>Until after the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = Phase.PhysicsStep };

    internal Phase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, which stands while play is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame. A condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}

internal enum Phase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
