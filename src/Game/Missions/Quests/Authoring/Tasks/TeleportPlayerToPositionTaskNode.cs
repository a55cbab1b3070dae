/*
 * Builds a TeleportPlayerToPositionTask from a typed-in pose or, when the flag is set, from a
 * target node.
 */
namespace Game.Missions;

public sealed class TeleportPlayerToPositionTaskNode : TaskNode
{
    public Vector3 m_TargetPositon;
    public Quaternion m_TargetRotation = Quaternion.Identity;
    public bool m_LoadPositionFromTargetTransform;
    public Node? m_TargetPoint;

    /// <summary>
    /// Overwrites the typed-in pose with the target's; without a target the typed-in one stays and
    /// is used.
    /// </summary>
    public void UpdatePostions()
    {
        if (m_TargetPoint is not null)
            (m_TargetPositon, m_TargetRotation) = (m_TargetPoint.Position, m_TargetPoint.Rotation);
    }

    public override BaseTask ToPo()
    {
        if (m_LoadPositionFromTargetTransform)
            UpdatePostions();
        return ToPoBase(
            new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation }
        );
    }
}
