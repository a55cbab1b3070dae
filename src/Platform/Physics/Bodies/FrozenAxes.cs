namespace Platform.Physics;

/// <summary>What the simulation may not change: position along the world's axes, rotation about the body's own.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Free to yaw, but not to topple.</summary>
    Tilt = RotationX | RotationZ,
    All = Position | Rotation,
}
