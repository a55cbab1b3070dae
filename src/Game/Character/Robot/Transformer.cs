namespace Game.Character;

/// <summary>
/// Turns a robot, the hero or an enemy, into its car and back. The car is an ordinary vehicle from the pool; the robot
/// rides hidden inside it, and the two live on one health.
/// </summary>
public sealed partial class Transformer : Component
{
    /// <summary>The parameters of a one-part changing model's animator.</summary>
    public const string Transformating = "Transformating";
    public const string SpeedMultipler = "SpeedMultipler";

    /// <summary>The least number of seconds between two attempts.</summary>
    private const float TransformationTryCD = 1;

    public bool DebugLog;
    public TransformerForm currentForm;
    public bool isPlayer;

    [SetInPlay]
    public Node robotModel = null!;

    /// <summary>The changing model in one part, with one animator.</summary>
    public Node? transformationModel;

    /// <summary>The speed of that model's clip on the way to the robot. The way to the car is the opposite.</summary>
    public float animationDirection = 1;

    /// <summary>The changing model in two parts, which takes the place of <see cref="transformationModel"/>.</summary>
    public TransformerTransforming? transformerTransforming;

    /// <summary>Seconds in which the robot comes to a stand before it folds.</summary>
    public float timeToTPose = 0.3f;
    public float timeToTransformationToTransport = 3.54f;
    public float timeToTransformationToRobot;

    [SetInPlay]
    public Template carTemplate = null!;

    /// <summary>From the robot to its car, in the robot's axes.</summary>
    public Vector3 carOffset;

    /// <summary>As large as the car. It grows from nothing while the robot folds, to push people aside.</summary>
    public required BoxCollider transformationCollider;

    /// <summary>What must not be in the car's way.</summary>
    public LayerMask SpaceCheckMask;

    /// <summary>Shown while the body stands on something; pressable only while a change is possible.</summary>
    public Node[] transformerButtons = [];

    /// <summary>
    /// The player's buttons for moving on foot, hidden while a change holds the body: during the fold the car is
    /// already in sight, and none of them does anything.
    /// </summary>
    public Node[] footButtons = [];

    private readonly HashSet<Node> hiddenFootButtons = [];

    private Vector3 trColSize;
    private Vector3 trColCenter;
    private bool inited;
    private float transformationTryTime = float.NegativeInfinity;
    private float delayTransformCountdown;

    public bool transforming { get; private set; }

    public bool UseTransformerTransforming => transformerTransforming is not null;

    private HitEntity Owner => field ??= Node.Require<HitEntity>();

    private Body Body => field ??= Node.Require<Body>();

    private Animator MainAnimator => field ??= Node.Require<Animator>();

    private Player Hero => (Player)Owner;

    private AnimationController Motor => Hero.animController;

    private BaseNPC BaseNpc => field ??= Node.Require<BaseNPC>();

    public void Init(TransformerForm form)
    {
        if (inited)
            return;
        robotModel.Active = true;
        currentForm = form;
        HideChangingModel();
        (inited, delayTransformCountdown) = (true, 0);
    }

    /// <summary>Leaves a whole robot, however far a change had got.</summary>
    public void DeInit()
    {
        ResetToRobotForm();
        inited = false;
    }

    public bool IsReadyToTransform() => delayTransformCountdown <= 0;

    public void Transform() => Transform(existingCar: null, target: null);

    /// <param name="existingCar">The car that an enemy has been until now.</param>
    /// <param name="target">Whom an enemy attacks once it stands.</param>
    public void Transform(Node? existingCar, HitEntity? target)
    {
        if (transforming || Clock.Time - transformationTryTime < TransformationTryCD)
            return;
        transformationTryTime = Clock.Time;
        if (currentForm == TransformerForm.Car && EnoughSpaceForRobot())
            Run(BecomeRobot(existingCar, target));
        else if (EnoughSpaceForCar())
            Run(BecomeCar());
        PointSoundManager.Instance?.PlaySoundAtPoint(
            Node.Position,
            transforming ? TypeOfSound.TransformationMain : TypeOfSound.Fail
        );
    }

    public bool EnoughSpaceForCar()
    {
        var box = transformationCollider.Node;
        var room = ConvexShape.Box(box.Position + trColCenter, box.Scale * trColSize / 2, box.Rotation);
        return currentForm == TransformerForm.Car
            || !Overlap.Any(room, SpaceCheckMask & ~(LayerMask)Layers.Terrain, triggers: false);
    }

    /// <summary>A robot fits wherever its car has.</summary>
    public bool EnoughSpaceForRobot() => true;

    /// <summary>
    /// Shows or hides the buttons, and lets them be pressed only when a change can start: a press costs an
    /// advertisement, so none is taken that would do nothing.
    /// </summary>
    public void SetTransformable()
    {
        var hasFooting =
            currentForm == TransformerForm.Car
            || (Motor is { AnimOnGround: true, IsRopeFlying: false } && !Owner.IsInWater);
        // Hidden during the rest after a change, the button would be missing just when the player looks for it.
        foreach (var button in transformerButtons)
        {
            button.Active = hasFooting;
            button.Require<Button>().Interactable = !transforming && IsReadyToTransform();
        }
    }

    protected override void OnCreate() =>
        (trColSize, trColCenter) = (transformationCollider.Size, transformationCollider.Center);

    protected override void OnStart() => Init(TransformerForm.Robot);

    protected override void OnFrame()
    {
        if (isPlayer && IsReadyToTransform() && InputManager.Instance.GetInput(InputType.Action, false))
            Transform();
        if (isPlayer && inited)
            SetTransformable();
        if (delayTransformCountdown > 0)
            delayTransformCountdown -= Clock.Delta;
        if (hitTimer > -1)
            hitTimer -= HitTimerRate * Clock.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (transformationCollider.Node.Active)
            GrowCollider((Clock.Time - transformationStartTime) / timeToTransformationToTransport);
    }
}
