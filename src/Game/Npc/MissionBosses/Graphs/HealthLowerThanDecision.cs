namespace Game.Npc.Graphs;

/// <param name="value">A share of full health.</param>
public sealed record HealthLowerThanDecision(float value = 0.5f) : Decision
{
    public override bool Decide(StateController controller) => controller.m_HitEntity.GetHpStatus() < value;
}
