/*
 * Chooses which on-screen controls are shown, by layout or by kind of vehicle, and leaves the
 * switching to ControlsPanelManager.
 */
namespace Game.Inputs;

public static partial class Controls
{
    public static void SetControlsByType(ControlsType controlsType) =>
        ControlsPanelManager.Instance.SwitchPanel(controlsType);

    /// <summary>A kind of vehicle without a layout of its own leaves the present one.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        if (LayoutOf(vehicleType) is { } layout)
            SetControlsByType(layout);
    }

    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance.SwitchSubPanel(controlsType, index);

    /// <summary>
    /// Null means that no switch takes place, which differs from ControlsType.None, a value that
    /// would be passed on to SwitchPanel. A new kind of vehicle falls through to null until it gets
    /// a line here; two kinds may share a layout, as with CarRobot.
    /// </summary>
    private static ControlsType? LayoutOf(VehicleType vehicleType) =>
        vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            VehicleType.TarnexCar or VehicleType.HaskwingCar => ControlsType.CarRobot,
            VehicleType.MismatchPlane => ControlsType.PlaneRobot,
            _ => null,
        };
}
