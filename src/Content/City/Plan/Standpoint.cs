namespace Content.City;

/// <summary>A spot on the ground, and the way that someone or something standing there faces.</summary>
public readonly record struct Standpoint(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(Angles);

    public Vector3 Angles => new(0, Yaw, 0);

    public Vector3 Forward => Rotation.Forward;

    /// <summary>Another place, given as seen from this one.</summary>
    public Standpoint Moved(float right = 0, float up = 0, float ahead = 0, float turn = 0) =>
        new(Position + Rotation * new Vector3(right, up, ahead), Yaw + turn);
}
