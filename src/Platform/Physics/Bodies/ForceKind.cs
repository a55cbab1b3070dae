namespace Platform.Physics;

/// <summary>What the vector handed to a <see cref="Body"/> as a force or torque stands for.</summary>
public enum ForceKind
{
    /// <summary>Newtons, summed until the next step and acting for its length.</summary>
    Force,

    /// <summary>As <see cref="Force"/>, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, acting at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the body's mass.</summary>
    VelocityChange,
}
