namespace Game.Cameras;

/// <summary>One way of placing the camera. Its node is active only while the driver runs it.</summary>
public abstract partial class CameraMode : Component
{
    private const float CrouchingHeadHeight = 1.2f;

    [SetInPlay]
    public Node Target = null!;

    /// <summary>The parameter set that is selected on activation.</summary>
    public string DefaultConfiguration = CameraSets.Default;

    protected CameraManager driver = null!;
    protected CameraCollision collision = null!;
    protected InputManager InputManager = null!;
    protected Node MainCamera = null!;

    /// <summary>The point that the camera looks at.</summary>
    protected Vector3 cameraTarget;

    /// <summary>How far from that point it stands.</summary>
    protected float targetDistance;
    protected Vector3 targetOffset;

    public abstract CameraType Type { get; }

    [Kept(Because.Offered)]
    public Config Configuration => config;

    /// <summary>Added to the offset of the look point: x right, y up, z forward.</summary>
    public Vector3 TargertOffset => targetOffset;

    protected Config config => field ??= Node.Require<Config>();

    /// <summary>Runs at every activation, while the node is still inactive.</summary>
    public virtual void Init()
    {
        driver = CameraManager.Instance;
        collision = CameraCollision.Instance;
        InputManager = InputManager.Instance;
        MainCamera = driver.MainCamera.Node;
        Target ??= driver.CameraTarget;
        cameraTarget = Target.Position;
        targetDistance = Vector3.Distance(MainCamera.Position, cameraTarget);
        MainCamera.LookAt(cameraTarget);
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(Node target) => Target = target;

    /// <summary>Glides to a parameter set. A name that this mode's configuration lacks changes nothing.</summary>
    public virtual void SetCameraConfigMode(string name) => config.SetCameraMode(name);

    public virtual void Reset() { }

    /// <summary>
    /// How this mode has turned the picture away from the aim at this moment, only to keep its target in sight. Aiming
    /// takes it away again.
    /// </summary>
    public virtual Quaternion PictureTilt => Quaternion.Identity;

    public virtual void GameUpdate()
    {
        UpdateTargetDummy();
        config.UpdateParams();
        if (config.IsBool(CameraKeys.Orthographic))
            EnableOrthoCamera(config.GetBool(CameraKeys.Orthographic));
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>Places the camera, after everything else has moved.</summary>
    public virtual void PostUpdate() { }

    /// <summary>
    /// Has the last word in a frame. A flick of the mouse, a blend or a jolt can each carry the camera into a wall
    /// before the eased distance has heard of it. Once the camera is placed for good, what comes between it and the
    /// target fades.
    /// </summary>
    public virtual void KeepOutOfWalls()
    {
        PushOutOfWalls();
        // Whichever step moved it last, the lens keeps its room from what is beside it too.
        MainCamera.Position = collision.OffTheSides(MainCamera.Position);
        collision.ClearTheLens(driver.MainCamera, GetTargetHeadPos(), Target.Exists() ? Target.Position : cameraTarget);
    }

    /// <summary>Moves the camera out of walls and out of the vehicle it follows.</summary>
    protected virtual void PushOutOfWalls()
    {
        MainCamera.Position = collision.InFrontOfWalls(GetTargetHeadPos(), cameraTarget, MainCamera.Position);
        MainCamera.Position = collision.OutsideFollowed(cameraTarget, MainCamera.Position);
    }

    public void SetTargetOffset(Vector3 offset) => targetOffset = offset;

    [Kept(Because.Offered)]
    public void EnableCollision(bool status) => Sole<CameraCollision>.Find()?.Enable(status);

    /// <summary>Over the target by the head's height, or lower, under whatever hangs over it.</summary>
    public Vector3 GetTargetHeadPos()
    {
        var height = InputManager.GetInput(InputType.Crouch, false) ? CrouchingHeadHeight : collision.GetHeadOffset();
        return collision.UnderCover(Target.Exists() ? Target.Position : cameraTarget, Vector3.Up, height);
    }

    public void EnableOrthoCamera(bool on)
    {
        if (on == driver.isOrthographic)
            return;
        driver.SetOrthographic(on, on ? Vector3.Distance(MainCamera.Position, cameraTarget) / 2 : -1);
        if (!on)
            MainCamera.Position = cameraTarget - MainCamera.Forward * driver.MainCamera.OrthographicSize * 2;
    }

    protected void UpdateFOV() => driver.SetFieldOfView(config.GetFloat(CameraKeys.Fov));

    /// <summary>Closes in on a free distance quickly, and backs out to it slowly.</summary>
    protected void EaseDistanceTo(float free)
    {
        var share = targetDistance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed();
        targetDistance += (free - targetDistance) * share;
    }

    /// <summary>Turns an offset to the level right and forward of a rotation, with the given up.</summary>
    protected static Vector3 LevelOffset(Vector3 offset, Quaternion frame, Vector3 up) =>
        CameraMath.VectorXZ(frame.Right) * offset.X + up * offset.Y + CameraMath.VectorXZ(frame.Forward) * offset.Z;
}
