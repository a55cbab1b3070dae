namespace Platform.Physics;

/// <summary>Two solid colliders touching during a step, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider; of a compound body, the one that was touched.</param>
/// <param name="Point">The first of the <paramref name="Points"/>.</param>
/// <param name="Normal">At <paramref name="Point"/>, pointing at the receiver.</param>
/// <param name="RelativeVelocity">
/// The other's velocity less the receiver's, from before the step dealt with the contact. Its dot product with the
/// normal is positive for an approach.
/// </param>
/// <param name="Impulse">What the contact did to the receiver, in newton-seconds.</param>
/// <param name="Points">Valid only during the call.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    Vector3 Impulse,
    ArraySegment<ContactPoint> Points
)
{
    /// <summary>Null if the other collider is static.</summary>
    public Body? OtherBody => Other.Body;
}
