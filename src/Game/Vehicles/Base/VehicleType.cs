namespace Game.Vehicles;

/// <summary>The kind of a vehicle, which chooses its control panel and how it is entered. Animators read its number.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Plane,
    Mech,
    TarnexCar,
    HaskwingCar,
    MismatchPlane,
}
