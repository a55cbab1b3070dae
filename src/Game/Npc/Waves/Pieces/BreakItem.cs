namespace Game.Npc;

/// <summary>One piece of a broken enemy. Back in the pool, it returns to its place among the others.</summary>
public sealed class BreakItem : Component
{
    /// <summary>In m/s for each metre that it lies from the middle.</summary>
    private const float BurstRate = 4;

    private const float SpinRadiansPerSecond = 9;

    public required Body m_Rigidbody;

    private Vector3 m_InitPos;
    private Quaternion m_InitRot;

    /// <summary>Flies up and outwards, and along with the others at a level velocity.</summary>
    public void Throw(Vector3 drift)
    {
        m_Rigidbody.Velocity = drift + m_InitPos * BurstRate + Vector3.Up * Dice.Range(3f, 6f);
        m_Rigidbody.AngularVelocity = Dice.OnSphere() * SpinRadiansPerSecond;
    }

    protected override void OnCreate() => (m_InitPos, m_InitRot) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnEnable() => m_Rigidbody.IsKinematic = false;

    protected override void OnDisable()
    {
        m_Rigidbody.IsKinematic = true;
        Node.SetLocalPose(m_InitPos, m_InitRot);
    }
}
