namespace Platform.Maths;

/// <summary>A half-line. The direction is normalised; a zero direction stays zero and hits nothing.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
