namespace Game.Vehicles;

/// <summary>The wheels that turn with the steering. A two-wheeler's front wheel comes first.</summary>
public sealed class SteeringWheels : Component
{
    public required Wheel[] Wheels;
}
