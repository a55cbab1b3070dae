namespace Game.Inputs;

/// <summary>The layouts of the on-screen controls.</summary>
public enum ControlsType
{
    None,
    Any,
    Character,
    OnFoot,
    OnFly,
    Car,
    Tank,
    Moto,
    Bike,
    Boat,
    Copter,
    Plane,
    Mech,
    CarRobot,
    PlaneRobot,
}
