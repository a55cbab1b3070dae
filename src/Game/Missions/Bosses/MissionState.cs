namespace Game.Missions;

public enum MissionState
{
    Inactive,

    /// <summary>Waiting to go on to another state.</summary>
    TimedTransition,
    StartUp,
    Preplay,
    Playing,
    End,
}
