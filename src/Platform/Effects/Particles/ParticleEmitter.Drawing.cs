/*
 * Works out where each living particle is at the emitter's present time and draws it as a quad.
 * Place turns the values stored at birth into a world position, velocity and size, for the bounds
 * and the drawing alike. Neither changes a particle, so the order of calls is free.
 */
namespace Platform.Effects;

public sealed partial class ParticleEmitter
{
    /// <summary>How many particles are alive.</summary>
    [Kept(Because.Observed)]
    public int Count => layers.Sum(layer => layer.Particles.Count(particle => particle.Death > time));

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var layer in layers)
            foreach (var particle in layer.Particles)
            {
                // The dead stay in the list until a sweep, so they are passed over here.
                if (particle.Death <= time)
                    continue;
                var (position, _, width, length) = Place(layer.Look, particle);
                // The sum is at least the quad's diagonal, however it is turned: 7 against 5 for
                // one of 3 by 4.
                bounds = bounds.Including(Bounds.Around(position, new Vector3(width + length)));
            }
            return bounds;
        }
    }

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        foreach (var layer in layers)
        {
            batch.Use(layer.Look.Sprite.Texture, layer.Look.Blend, ignoresDepth: Material.IgnoresDepth);
            foreach (var particle in layer.Particles)
                if (particle.Death > time)
                    Draw(batch, camera.Node, layer.Look, particle);
        }
    }

    private void Draw(TriangleBatch batch, Node eye, ParticleLayer look, in Particle particle)
    {
        var age = time - particle.Birth;
        var (center, velocity, width, length) = Place(look, particle);
        var (right, up) = Axes(look.Facing, eye, center, velocity, particle.Frame);
        // With width 1 at distance 4, nearer is about 0.875; distance and size shrink alike, so it
        // looks as large as before. The floor of 0.5 keeps it from reaching the eye.
        if (look.Facing == ParticleFacing.Camera)
        {
            // Drawn at the near side of the ball it stands for, and as much smaller, so that the ground cuts no edge in it.
            var nearer = MathF.Max(0.5f, 1 - width / 2 / (Vector3.Distance(center, eye.Position) + 0.01f));
            (center, width, length) = (Vector3.Lerp(eye.Position, center, nearer), width * nearer, length * nearer);
        }
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Scalar.DegreesToRadians);
        (right, up) = ((right * cos - up * sin) * (width / 2), (up * cos + right * sin) * (length / 2));

        var color = (look.Color.At(age / particle.Life).Darker(particle.Darkness) * Tint).Packed;
        var (low, high) = (look.Sprite.Area.Min, look.Sprite.Area.Max);
        batch.Quad(
            new(center - right - up, low, color),
            new(center - right + up, new(low.X, high.Y), color),
            new(center + right + up, high, color),
            new(center + right - up, new(high.X, low.Y), color)
        );
    }

    private (Vector3 Position, Vector3 Velocity, float Width, float Length) Place(
        ParticleLayer look,
        in Particle particle
    )
    {
        var age = time - particle.Birth;
        var (position, velocity) = particle.Fly(look, age);
        var width = particle.Size * look.Growth.At(age / particle.Life);
        // Local particles are stored without the node's scale, so they get it here; the others
        // took it at birth and would get it twice.
        if (effect.IsLocal)
        {
            position = Node.ToWorldPoint(position);
            velocity = Node.ToWorldDirection(velocity) * Node.Scale.X;
            width *= Node.Scale.X;
        }
        return (position, velocity, width, width * look.Aspect + velocity.Length() * look.Stretch);
    }

    private (Vector3 Right, Vector3 Up) Axes(
        ParticleFacing facing,
        Node eye,
        Vector3 at,
        Vector3 velocity,
        Quaternion frame
    )
    {
        // A local particle turns with the node as it is now; a free one keeps the rotation of its
        // birth.
        if (facing == ParticleFacing.Level)
            return effect.IsLocal ? (Node.Right, Node.Forward) : (frame.Right, frame.Forward);
        // Zero if the particle stands still or flies straight along the line of sight, which
        // leaves the camera's own axes to use.
        var across = Vector3.Cross(velocity, at - eye.Position).Normalized;
        return facing == ParticleFacing.Velocity && across != Vector3.Zero
            ? (across, velocity.Normalized)
            : (eye.Right, eye.Up);
    }
}
