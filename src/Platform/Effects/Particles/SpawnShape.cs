namespace Platform.Effects;

/// <summary>Where particles start and which way they fly, in the emitter's space.</summary>
public sealed class SpawnShape(Func<Rng, (Vector3 Position, Vector3 Direction)> draw)
{
    public static readonly SpawnShape Point = Ball(0);

    /// <summary>Outwards in every direction.</summary>
    public static SpawnShape Ball(float radius) => Cone(Vector3.Up, 180, radius);

    /// <summary>Upwards, up to some degrees off the vertical.</summary>
    public static SpawnShape Fountain(float degrees, float radius = 0) => Cone(Vector3.Up, degrees, radius);

    /// <summary>Forwards, up to some degrees off.</summary>
    public static SpawnShape Jet(float degrees, float radius = 0) => Cone(Vector3.Forward, degrees, radius);

    /// <summary>Outwards from a level circle, climbing by <paramref name="rise"/> for each metre.</summary>
    public static SpawnShape Ring(float radius, float rise = 0) =>
        new(rng =>
        {
            var outward = rng.InCircle().Normalized;
            return ((outward * radius).AtHeight(0), outward.AtHeight(rise).Normalized);
        });

    /// <summary>From anywhere in a box, all the same way.</summary>
    [Kept(Because.Offered)]
    public static SpawnShape Box(Vector3 size, Vector3 direction) =>
        new(rng => ((new Vector3(rng.Value(), rng.Value(), rng.Value()) - new Vector3(0.5f)) * size, direction));

    public SpawnShape Moved(Vector3 offset) =>
        new(rng =>
        {
            var (position, direction) = draw(rng);
            return (position + offset, direction);
        });

    internal (Vector3 Position, Vector3 Direction) Draw(Rng rng) => draw(rng);

    public static SpawnShape Cone(Vector3 axis, float degrees, float radius)
    {
        var turn = Quaternion.FromTo(Vector3.Up, axis);
        var lowest = MathF.Cos(degrees * Scalar.DegreesToRadians);
        return new(rng =>
        {
            var (height, outward) = (rng.Range(lowest, 1), rng.InCircle());
            var direction = (outward.Normalized * MathF.Sqrt(MathF.Max(0, 1 - height * height))).AtHeight(height);
            var start = degrees > 90 ? direction * outward.Length() : outward.AtHeight(0);
            return (turn * start * radius, turn * direction);
        });
    }
}
