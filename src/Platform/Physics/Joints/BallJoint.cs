using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>A joint that swings within a cone and twists within a range: a hip, a shoulder, a neck.</summary>
public sealed class BallJoint : Joint
{
    private ConeLimit? cone;
    private TwistAngle? twist;

    /// <summary>The way the limb points, in this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The middle of the cone, in this node's space at rest, for a limb that swings further one way.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>How far the limb may lean from the middle of the cone, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the limb may turn about its own <see cref="Axis"/>.</summary>
    public AngleRange Twist { get; init; } = AngleRange.Within(20);

    private protected override void Limit()
    {
        cone ??= Make<ConeLimit>();
        twist ??= Make<TwistAngle>();
        cone.Initialize((ConeAxis ?? Axis).Normalized, Axis.Normalized, AngularLimit.FromDegree(0, Swing));
        twist.Initialize(Axis.Normalized, Axis.Normalized, AngularLimit.FromDegree(Twist.Min, Twist.Max));
        cone.Softness = twist.Softness = Softness;
    }
}
