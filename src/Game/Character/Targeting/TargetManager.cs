namespace Game.Character;

/// <summary>Aims for the player: it picks the auto-aim target, moves the crosshair and casts every instant shot.</summary>
[RunOrder(Player.RunOrder + 1)]
public sealed partial class TargetManager : Component
{
    public const string AutoAimKey = "AutoAim";

    private const float FriendHintSeconds = 0.4f;

    public bool HideCrosshair;
    public Image? CrosshairImage;
    public Color CrosshairColor = Color.White;

    /// <summary>Where the crosshair rests on the screen.</summary>
    public required Node CrosshairStart;

    /// <summary>The share of its way that the crosshair glides in a second.</summary>
    public float autoAimPositioningSpeed = 1;
    public bool UseAutoAim;
    public Toggle? AutoAimToggle;
    public bool MoveCrosshair = true;
    public bool ColorCrosshair = true;

    /// <summary>Says why the gun holds its fire while a friend stands in the line of it.</summary>
    public Node? friendHint;

    private static readonly Color OnTargetColor = new(1, 0, 0, 1);

    private float friendHintUntil;

    /// <summary>Pixels from the rest point, so that the crosshair stays put when the window changes size.</summary>
    private Vector2 glide;

    public static TargetManager Instance => Sole<TargetManager>.Require();

    public Camera Camera => field ??= CameraManager.Instance.MainCamera;

    /// <summary>The gliding aim point, in pixels.</summary>
    public Vector2 RopeAimPosition => RestPosition + glide;

    /// <summary>
    /// Where the crosshair aims, in pixels of the player's own view. It is drawn where that lands in the picture, which
    /// the camera may have turned a little to keep the hero in sight.
    /// </summary>
    public Vector2 CurrCrosshairPosition => UseAutoAim && CrosshairImage is not null ? RopeAimPosition : RestPosition;

    private Vector2 RestPosition => CrosshairStart.Position.XY;

    /// <summary>At the wheel there is something to aim only if the vehicle has guns.</summary>
    private bool IsCrosshairWanted =>
        PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle: { } vehicle }
            ? vehicle.GetVehicleType() is VehicleType.Tank or VehicleType.Copter or VehicleType.Mech
            : !HideCrosshair;

    public Ray GetCameraScreenPointToRay() => AimThrough(RestPosition);

    /// <summary>The ray through a point of the player's own view, in pixels.</summary>
    public static Ray AimThrough(Vector2 pixel) => CameraManager.Instance.AimRay(pixel);

    public void LoadAutoAim()
    {
        UseAutoAim = BaseProfile.ResolveValue(AutoAimKey, PrefsUtil.CfAutoAim.Value);
        ShowOnToggle();
    }

    /// <summary>Called while the trigger is held on a friend; the note stays a moment after the way is clear.</summary>
    public void ShowFriendInTheWay() => friendHintUntil = Clock.Time + FriendHintSeconds;

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        UseAutoAim = !UseAutoAim;
        ShowOnToggle();
        glide = Vector2.Zero;
        SaveAutoAim();
    }

    protected override void OnCreate() => Sole<TargetManager>.Registered = this;

    protected override void OnStart()
    {
        if (CrosshairImage is null)
        {
            Log.Warning("Crosshair Image is not set!");
            UseAutoAim = false;
            return;
        }
        CallEvery(aimingUpdateRate, FindAutoAimTarget);
        LoadAutoAim();
    }

    protected override void OnFrame()
    {
        if (CrosshairImage is not { } crosshair)
            return;
        var target = UseAutoAim ? AutoAimTarget : null;
        var goal = target is not null && MoveCrosshair ? OffsetOnScreenOf(target) : Vector2.Zero;
        glide = Vector2.Lerp(glide, goal, Scalar.Clamp01(autoAimPositioningSpeed * Clock.Delta));
        crosshair.Enabled = IsCrosshairWanted;
        friendHint?.Active = crosshair.Enabled && Clock.Time < friendHintUntil;
        crosshair.Color = target is not null && ColorCrosshair ? OnTargetColor : CrosshairColor;
    }

    /// <summary>After the camera has placed itself and turned the picture for the frame.</summary>
    protected override void OnLateFrame() =>
        CrosshairImage?.Node.Position = new Vector3(CameraManager.Instance.InPicture(CurrCrosshairPosition), 0);

    /// <summary>A target that has slipped behind the camera since the last search has no place on the screen.</summary>
    private Vector2 OffsetOnScreenOf(Node target) =>
        CameraManager.Instance.AimToScreen(target.Position + TargetLocalOffset) is { Z: > 0 } point
            ? point.XY - RestPosition
            : Vector2.Zero;

    private void ShowOnToggle() => AutoAimToggle?.IsOn = UseAutoAim;
}
