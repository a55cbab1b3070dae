namespace Platform.Physics;

/// <summary>Tries to give a point of a body a speed along one direction, with a total impulse between two bounds.</summary>
internal struct Brace(Body body, Vector3 arm, Vector3 direction, float speed, float least, float most)
{
    private readonly float mobility = body.Mobility(arm, direction);
    private float spent;

    public static Vector3 VelocityAt(Body body, Vector3 arm) =>
        body.Velocity + Vector3.Cross(body.AngularVelocity, arm);

    /// <summary>How much faster than it should the point moves.</summary>
    public readonly float Excess() => Vector3.Dot(VelocityAt(body, arm), direction) - speed;

    public void Hold()
    {
        var total = Scalar.Clamp(spent - Excess() / mobility, least, most);
        if (total != spent)
            body.Kick(direction * (total - spent), arm);
        spent = total;
    }
}
