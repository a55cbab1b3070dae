namespace Game.Cameras;

/// <summary>A mass on a damped spring.</summary>
public sealed class Spring
{
    /// <summary>
    /// A stiff spring taken a long frame in one go overshoots: at ten frames a second the landing's dip would come out
    /// as a rise. It is taken in steps no longer than a physics step instead.
    /// </summary>
    private const float LongestStep = 0.02f;

    private float mass;
    private float distance;
    private float springConstant;
    private float damping;
    private float velocity;

    public void Setup(float mass, float distance, float springConstant, float damping) =>
        (this.mass, this.distance, this.springConstant, this.damping, velocity) = (
            mass,
            distance,
            springConstant,
            damping,
            0
        );

    /// <summary>An impulse.</summary>
    public void AddForce(float force) => velocity += force;

    /// <summary>Moves on by some seconds and gives the displacement.</summary>
    public float Calculate(float dt)
    {
        var steps = Scalar.CeilToInt(dt / LongestStep);
        for (var i = 0; i < steps; i++)
        {
            var springForce = -springConstant * distance - damping * velocity;
            velocity += springForce / mass * dt / steps;
            distance += velocity * dt / steps;
        }
        return distance;
    }
}
