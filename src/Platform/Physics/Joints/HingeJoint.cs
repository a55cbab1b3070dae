using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>
/// A joint that turns about one axis: a knee, an elbow, a turret. Whatever hits the body is passed on to the connected
/// one by their masses, so a turret that recoils at 500 m/s should weigh about a thousandth of its hull.
/// </summary>
public sealed class HingeJoint : Joint
{
    private HingeAngle? hinge;

    /// <summary>In this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Null lets the hinge turn all the way round.</summary>
    public AngleRange? Limits
    {
        get;
        set
        {
            if (field != value)
                NoteNewLimits();
            field = value;
        }
    }

    private protected override void Limit()
    {
        hinge ??= Make<HingeAngle>();
        hinge.Initialize(
            Axis.Normalized,
            Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full
        );
        hinge.Softness = hinge.LimitSoftness = Softness;
    }
}
