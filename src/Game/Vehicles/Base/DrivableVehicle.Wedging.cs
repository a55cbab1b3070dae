namespace Game.Vehicles;

// Getting out of where it is held fast, whether the hero drives it or it stands alone.
public partial class DrivableVehicle
{
    /// <summary>Seconds that the hero may hold the throttle without getting anywhere before the vehicle is freed.</summary>
    private const float WedgedSeconds = 3;

    /// <summary>Metres of open way that a freed vehicle is given in the direction that the hero was pushing.</summary>
    private const float WayOut = 4;

    /// <summary>Metres of room behind it that let it back out of what holds it.</summary>
    private const float BackingOut = 1;

    /// <summary>Metres that count as getting somewhere.</summary>
    private const float Headway = 0.5f;

    /// <summary>Of the throttle's travel, how much counts as the hero wanting to move.</summary>
    private const float Pushing = 0.5f;

    private (Vector3 Position, float Time) lastHeadway;
    private bool wasLodged;

    // The throttle is read where the controllers read it: the keys are known by the frame.
    protected override void OnFrame() => FreeIfWedged();

    /// <summary>
    /// A vehicle can be caught where neither way of the throttle moves it: between two parked cars, or on a rim that
    /// lifts its wheels off the ground. Rather than leave the hero pressing a key that does nothing, it is set down clear.
    /// Against a pole or a tree it is set aside with the way it was pushing open; against a wall it stays, to back out.
    /// </summary>
    private void FreeIfWedged()
    {
        var throttle = VirtualInput.Axis(ThirdPersonInput.VerticalName);
        var isPushing =
            controller is { IsInitialized: true, EngineEnabled: true }
            && MathF.Abs(throttle) > Pushing
            && GetVehicleType() != VehicleType.Copter;
        if (!isPushing || Vector3.Distance(Node.Position, lastHeadway.Position) > Headway)
            lastHeadway = (Node.Position, Clock.Time);
        else if (Clock.Time - lastHeadway.Time > WedgedSeconds)
        {
            var backwards = throttle < 0;
            VehicleRescue.Free(this, backwards, openAhead: WayOut, orAnywhere: !CanBackOut(backwards));
            lastHeadway = (Node.Position, Clock.Time);
        }
    }

    /// <summary>
    /// Whether the other way of the throttle would take it out by itself: all its wheels on the ground, and room for its
    /// body a little way back from where it was pushing.
    /// </summary>
    private bool CanBackOut(bool wasPushingBackwards)
    {
        var upright = Quaternion.Euler(0, Node.EulerAngles.Y, 0);
        var back = upright * Vector3.Forward * (wasPushingBackwards ? BackingOut : -BackingOut);
        return AreAllWheelsGrounded() && VehicleRescue.IsClear(this, Node.Position + back, upright);
    }

    /// <summary>
    /// Thrown into a tree or onto a car and left there, it would hang in the air for as long as it stayed in the pool.
    /// It must be found so at two looks in a row: one just lent from the pool has not yet had the time to fall.
    /// </summary>
    private void FreeIfLodged()
    {
        var isLodged = controller is null && ComputerDriver is null && VehicleRescue.IsLodged(this);
        if (isLodged && wasLodged)
            VehicleRescue.Free(this);
        wasLodged = isLodged;
    }
}
