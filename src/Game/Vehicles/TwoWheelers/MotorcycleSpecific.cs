namespace Game.Vehicles;

/// <summary>The full body of a motorcycle.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    /// <summary>The handlebar with the fork, which turn about its y axis.</summary>
    public required Node Helm;
    public float HelmAngle = 40;

    /// <summary>The end of the fork.</summary>
    public required Node FrontWheelPoint;
    public required MotorcicleHandsPositionController HandsController;
    public float MaxLeanAngle = 35;
}
