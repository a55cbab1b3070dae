namespace Game.Character;

/// <summary>A point of a corkscrew round the z axis.</summary>
/// <param name="Phi">In radians.</param>
public readonly record struct CPoint(float R, float Phi, float Z)
{
    public Vector3 ToVector3() => new(R * MathF.Cos(Phi), R * MathF.Sin(Phi), Z);

    public CPoint DecreaseR(float progress) => this with { R = MathF.Max(0, R * (1 - progress)) };
}
