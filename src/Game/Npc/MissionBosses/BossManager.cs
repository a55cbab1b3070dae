namespace Game.Npc;

/// <summary>What a mission knows of its boss.</summary>
public sealed class BossManager : Component
{
    public required BossHitEntity m_HitEntity;
    public required StateController m_StateController;
    public required HitEntityConfig m_HitEntityConfig;

    /// <summary>Brings the boss to life; until then it only stands there.</summary>
    public void Setup(IReadOnlyList<MissionPoint> wayPoints)
    {
        m_HitEntity.Setup(m_HitEntityConfig);
        m_StateController.SetupAI(active: true, wayPoints);
    }

    public float GetHpStatus() => m_HitEntity.GetHpStatus();

    protected override void OnCreate() => m_HitEntity.m_DieEvent.Add(Fall);

    private void Fall()
    {
        m_StateController.SetupAI(active: false, []);
        m_StateController.m_Movment.m_BossAnimationController.SetDie(true);
    }
}
