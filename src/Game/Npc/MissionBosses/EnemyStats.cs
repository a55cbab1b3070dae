namespace Game.Npc;

/// <param name="moveSpeed">In metres a second.</param>
/// <param name="searchingTurnSpeed">In radians a second; an attacker turns twice as fast.</param>
public sealed record EnemyStats(float moveSpeed = 1, float searchingTurnSpeed = 120);
