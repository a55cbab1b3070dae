namespace Game.Npc;

/// <summary>What a wave enemy is doing.</summary>
public enum ToiletEnemyStateType
{
    None,
    Patrol,
    Idle,
    Chase,
    Attack,
    Return,
    Die,
    KnockBack,
    StandUp,
}
