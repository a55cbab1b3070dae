namespace Platform.Effects;

/// <summary>
/// A particle as it was born. Its flight has a closed form, so nothing moves it from frame to frame, and a game without
/// a window never works out where it is.
/// </summary>
internal readonly record struct Particle(
    float Birth,
    float Life,
    Vector3 Start,
    Vector3 Launch,
    Quaternion Frame,
    float Scale,
    float Size,
    float Angle,
    float Spin,
    float Darkness
)
{
    public float Death => Birth + Life;

    public (Vector3 Position, Vector3 Velocity) Fly(ParticleLayer layer, float age)
    {
        var gravity = Vector3.Down * (layer.Gravity * Scale);
        if (layer.Drag < 0.01f)
            return (Start + Launch * age + gravity * (age * age / 2), Launch + gravity * age);
        var terminal = gravity / layer.Drag;
        var left = MathF.Exp(-layer.Drag * age);
        var excess = Launch - terminal;
        return (Start + terminal * age + excess * ((1 - left) / layer.Drag), terminal + excess * left);
    }
}
