namespace Game.Character;

// Which vehicle the hero is offered, and the buttons that offer it.
public sealed partial class PlayerInteractionsManager
{
    private const float WaitingTimeForVehicleButtons = 5;

    /// <summary>In metres; a vehicle as far away as this is no longer offered.</summary>
    private const float DistanceForDisableGetIn = 6;
    private const float ChoicePeriod = 0.1f;

    public Node? GetInVehicleButton;
    public Node? GetOutVehicleButton;
    public Node? GetInMetroButton;
    public Image? m_EnterButtonIcon;

    /// <summary>Beside the get-in button: which of the vehicles standing round the hero the button takes.</summary>
    public Label? GetInVehicleName;

    /// <summary>Over the name, what sort of vehicle it is: "Shadow Fighter" could be anybody.</summary>
    public Label? GetInVehicleKind;
    public SpritesForGetInButton? GetInSprites;

    private readonly List<DrivableVehicle> nearestVehicles = [];
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    private bool currentStateForGetInButton;

    /// <summary>A vehicle was just left, so the buttons wait.</summary>
    private bool outFromCar;
    private Routine? buttonWait;

    /// <summary>The vehicle on offer; then the one being entered, driven or just left.</summary>
    public DrivableVehicle? LastDrivableVehicle { get; set; }

    private SlowUpdateProc Choice => field ??= new(ChooseNearestVehicle, ChoicePeriod);

    /// <summary>A robot changes form instead of getting in and out.</summary>
    public void Setup()
    {
        if (Player.IsTransformer)
            ShowButtons(getIn: false, getOut: false);
    }

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Makes the hero's walk to a door go round the vehicle.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
            vehicle.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    /// <param name="wait">Makes the change after five seconds, as it always is just after getting out.</param>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        if (Player.IsTransformer)
            return;
        if (GetInVehicleButton is null || GetOutVehicleButton is null)
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }
        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle is { } vehicle)
        {
            if (GetInSprites?.For(vehicle.GetVehicleType()) is { } icon)
                m_EnterButtonIcon?.Sprite = icon;
            NameOnOffer(vehicle.VehicleSpecific);
        }

        if (!wait && !outFromCar)
            ShowButtons(vehicleIn, vehicleOut);
        else if (wait || buttonWait is not { IsRunning: true })
        {
            // One wait at a time: an older one would undo this one's change.
            buttonWait?.Stop();
            buttonWait = Run(ShowButtonsLater(vehicleOut));
        }
    }

    /// <summary>For a vehicle that has exploded with the hero aboard.</summary>
    public void ResetGetInOutButtons()
    {
        PutOnFoot();
        SwitchInOutVehicleButtons(vehicleIn: true, vehicleOut: false, wait: true);
        (outFromCar, inVehicle) = (true, false);
    }

    protected override void OnPhysicsStep()
    {
        Choice.ProceedOnFixedUpdate();
        GreyGetInWhileHeldUp();
    }

    /// <summary>The kind is left out where the name already says it, as "Police Tank" does.</summary>
    private void NameOnOffer(VehicleSpecific model)
    {
        GetInVehicleName?.Text = model.Title;
        GetInVehicleKind?.Text = model.Title.Contains(model.Kind, StringComparison.OrdinalIgnoreCase) ? "" : model.Kind;
    }

    private void ShowButtons(bool getIn, bool getOut)
    {
        GetInVehicleButton?.Active = getIn;
        GetOutVehicleButton?.Active = getOut;
    }

    /// <summary>
    /// A hero knocked down, in the air or in the middle of a kick cannot set off for the door: the offer stays in sight,
    /// grey, and a press is heard to be refused rather than seeming to go unheard.
    /// </summary>
    private void GreyGetInWhileHeldUp()
    {
        if (GetInVehicleButton?.Get<Control>() is { } getIn)
            getIn.Interactable = CanSetOff();
    }

    private IEnumerable<Wait> ShowButtonsLater(bool getOut)
    {
        yield return Wait.Seconds(WaitingTimeForVehicleButtons);
        ShowButtons(currentStateForGetInButton, getOut);
        outFromCar = false;
    }

    /// <summary>
    /// Offers the nearest vehicle that can be taken, and withdraws an offer that the key could no longer take. Once the
    /// key is down, and while the hero is on his way to a door, the choice is made: he is seated in the vehicle that was
    /// named, never in another that he passes or that stops by, and only its going out of reach withdraws the offer.
    /// </summary>
    private void ChooseNearestVehicle()
    {
        // The button is clicked when its key comes up: until then it takes the vehicle it named when the key went down.
        if (inVehicle || Player.IsTransformer || GetInVehicleButton?.Get<Control>() is { IsPressed: true })
            return;
        var (nearest, least) = ((DrivableVehicle?)null, DistanceForDisableGetIn);
        for (var i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = nearestVehicles[i];
            if (
                !vehicle.IsRunning
                || Vector3.Distance(vehicle.Node.Position, Player.Node.Position) >= DistanceForDisableGetIn
            )
                nearestVehicles.RemoveAt(i);
            else if (DistanceFromHero(vehicle) is var distance && distance < least && vehicle.IsAbleToEnter())
                (nearest, least) = (vehicle, distance);
        }
        if (Player.MoveToCar)
        {
            if (LastDrivableVehicle is null || !nearestVehicles.Contains(LastDrivableVehicle))
                SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: false);
            return;
        }
        LastDrivableVehicle = nearest ?? LastDrivableVehicle;
        SwitchInOutVehicleButtons(vehicleIn: nearest is not null, vehicleOut: false, wait: false);
    }

    /// <summary>
    /// How far the hero stands from the vehicle's body rather than from its middle: beside a taxi's door the taxi is
    /// nearer than a motorcycle a step behind the hero, although the taxi's middle is farther.
    /// </summary>
    private float DistanceFromHero(DrivableVehicle vehicle)
    {
        var hero = Player.Node.Position;
        var hull = vehicle.GetVehicleSource().SourceCollider;
        var half = hull.Size / 2;
        var inside = Vector3.Clamp(hull.Node.ToLocalPoint(hero), hull.Center - half, hull.Center + half);
        return Vector3.Distance(hull.Node.ToWorldPoint(inside), hero);
    }
}
