namespace Game.Npc;

/// <summary>A blast that first flies to where the hero stood, and goes off early if it passes the hero on the way.</summary>
public sealed class RocketShot : SmashShot
{
    /// <summary>Metres from its goal at which it has arrived.</summary>
    private const float ArrivalDistance = 0.5f;

    public float m_FlySpeed;
    public float m_DetectionRadius;

    /// <summary>Switched on when it goes off.</summary>
    public required Node m_Explotion;
    public required Node m_Model;

    /// <summary>Lies on the goal during the flight, as a warning.</summary>
    public required Node m_GoalMark;

    // Metres off the straight way, by the share of it that is flown.
    public Curve m_Xoffset = Curve.Constant(0);
    public Curve m_Yoffset = Curve.Constant(0);
    public Curve m_Zoffset = Curve.Constant(0);

    private bool active;
    private Vector3 endPosition;
    private Vector3 currentPosition;
    private float distance;

    protected override void Release()
    {
        (currentPosition, endPosition) = (Node.Position, HeroPosition);
        distance = Vector3.Distance(currentPosition, endPosition);
        Node.LookAt(endPosition);
        m_GoalMark.SetPose(endPosition, Quaternion.Identity);
        active = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!active)
            return;
        currentPosition = Vector3.MoveTowards(currentPosition, endPosition, m_FlySpeed * Clock.Step);
        var left = Vector3.Distance(currentPosition, endPosition);
        var flown = Scalar.Fraction(distance, 0, left);
        Node.Position = currentPosition + new Vector3(m_Xoffset.At(flown), m_Yoffset.At(flown), m_Zoffset.At(flown));
        m_GoalMark.Position = endPosition;
        if (left < ArrivalDistance || IsHeroWithin(m_DetectionRadius))
            Explode();
    }

    private void Explode()
    {
        active = m_Model.Active = m_GoalMark.Active = false;
        m_Explotion.Rotation = Quaternion.Identity;
        m_Explotion.Active = true;
        Blast();
    }
}
