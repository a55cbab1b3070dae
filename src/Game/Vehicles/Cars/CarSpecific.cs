namespace Game.Vehicles;

/// <summary>The full body of a car: doors that open, brake lights, and the sounds of its engine.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public const string EnterInCar = "EnterInCar";
    public const string LeftOpen = "LeftOpen";
    public const string RightOpen = "RightOpen";

    /// <summary>The door stays open longer for a city driver, who has to climb or be dragged out.</summary>
    public const string Occupied = "Occupied";

    public Animator? CarAnimator;

    /// <summary>Seconds for which the body is kept after getting out, for the door to shut.</summary>
    public float GetOutAnimationTime = 3;
    public float PitchOffset;
    public Node[] Taillights = [];

    /// <summary>If given, these replace the vehicle's own <see cref="VehicleSound"/>.</summary>
    public Sound[] EngineSounds = [];
    public Sound? GearShiftSound;
    public Sound? BrakeSound;

    /// <summary>The parts that take the vehicle's colour.</summary>
    public Renderer[] m_Renderers = [];

    public void Init() => LightTaillights(false);

    /// <summary>Shuts doors that were left open.</summary>
    public void DeInit()
    {
        if (CarAnimator is not null && PoolManager.Instance.TemplateOf(Node) is { } template)
            Utils.CopyTransforms(template.Read<CarSpecific>().CarAnimator!.Node, CarAnimator.Node);
    }

    public override void PaintLike(DrivableVehicle vehicle) => vehicle.ChangeColor(m_Renderers);

    public void OpenDoor(VehicleDoor door, bool isGettingIn, bool isOccupied = false)
    {
        CarAnimator?.SetBool(Occupied, isOccupied);
        CarAnimator?.SetBool(EnterInCar, isGettingIn);
        CarAnimator?.SetTrigger(door == VehicleDoor.RightDoor ? RightOpen : LeftOpen);
    }

    public void LightTaillights(bool areLit)
    {
        foreach (var light in Taillights)
            light.Active = areLit;
    }
}
