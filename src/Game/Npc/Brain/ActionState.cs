namespace Game.Npc;

public enum ActionState
{
    None,
    Waypoints,

    /// <summary>Fighting, or going to where the enemy last was.</summary>
    Enemy,
    RunOut,
}
