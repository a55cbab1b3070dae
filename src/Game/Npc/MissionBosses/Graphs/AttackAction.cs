/*
 * Asks for the same attack in every frame; Atack itself turns down requests that come too early.
 */
namespace Game.Npc.Graphs;

public sealed record AttackAction(int indexWeapon, bool stopMove = true, bool rotateToTarget = true) : Action
{
    public override void Act(StateController controller)
    {
        controller.m_Movment.Stoping(stopMove);
        // With actionControl off, the boss keeps turning even while its blow plays.
        if (rotateToTarget)
            controller.TurnToTarget(2 * controller.m_EnemyStats.searchingTurnSpeed, actionControl: false);
        controller.m_Shooting.Atack(indexWeapon);
    }
}
