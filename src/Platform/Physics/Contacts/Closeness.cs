namespace Platform.Physics;

/// <summary>What a step found of two colliders, from furthest to closest.</summary>
internal enum Closeness
{
    Apart,

    /// <summary>Not looked at, since neither moves.</summary>
    Resting,

    /// <summary>Near enough for a meeting to go on, though not for one to begin.</summary>
    Near,
    Touching,
}
