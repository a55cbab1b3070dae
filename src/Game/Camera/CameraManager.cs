namespace Game.Cameras;

/// <summary>
/// The camera driver: runs one of the modes that stand beside it, blends from each mode to the next, and is where the
/// rest of the game asks for anything to do with the camera.
/// </summary>
[RunOrder(CameraOrder.Driver)]
public sealed partial class CameraManager : Component
{
    /// <summary>Smoothing times and longest durations of a switch, in seconds.</summary>
    public float NormalTransitionSpeed = 0.5f;
    public float NormalTransitionTimeMax = 1;
    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;
    public bool FastTranslation;

    /// <summary>The on-foot mode of the hero's present form.</summary>
    public CameraMode ActivateModeOnStart = null!;

    [SetInPlay]
    public Node CameraTarget = null!;

    private readonly Dictionary<CameraType, CameraMode> cameraModes = [];
    private readonly Signal finishedCallbak = new();
    private bool transition;
    private CameraMode? currMode;
    private CameraTransform oldModeTransform;

    public static CameraManager Instance => Sole<CameraManager>.Require();

    /// <summary>Whether the camera is still on its way from the last mode's pose to the present one's.</summary>
    public bool IsBlending => transition;

    /// <summary>
    /// While on, the look input turns the view even with play stopped, as a paused lesson on looking round asks.
    /// </summary>
    public bool TurnsInPause { get; set; }

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;
    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    /// <summary>Null only after <see cref="SetMode(CameraMode?, bool)"/> has been given no mode.</summary>
    public CameraMode GetCurrentCameraMode() => currMode!;

    public CameraMode GetCameraModeByType(CameraType type) =>
        cameraModes.GetValueOrDefault(type)
        ?? throw new InvalidOperationException($"Camera Manager not contains moode for '{type}' mode type.");

    public CameraMode SetMode(CameraType type, bool fastTranslation = false) =>
        SetMode(GetCameraModeByType(type), fastTranslation);

    /// <summary>Switches to a mode, which need not be a registered one, or to none.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(mode))]
    public CameraMode? SetMode(CameraMode? mode, bool fastTranslation = false)
    {
        if (mode == currMode)
            return mode;
        FastTranslation = fastTranslation;
        if (currMode is not null)
        {
            currMode.OnDeactivate();
            currMode.Node.Active = false;
            oldModeTransform = new CameraTransform(MainCamera, CameraTarget);
            transition = true;
        }
        currMode = mode;
        if (mode is null)
            return null;
        mode.SetCameraTarget(CameraTarget);
        mode.Init();
        mode.Node.Active = true;
        mode.OnActivate();
        mode.Reset();
        // A mode turns the camera as it starts, which must not show if play is paused before it has placed it.
        if (transition && Clock.Scale == 0)
            oldModeTransform.ApplyTo(MainCamera);
        return mode;
    }

    public void ResetCameraMode() => SetMode(ActivateModeOnStart);

    public void RegisterMode(CameraMode mode)
    {
        cameraModes.Add(mode.Type, mode);
        mode.Node.Active = false;
    }

    public void SetCameraTarget(Node target)
    {
        CameraTarget = target;
        currMode?.SetCameraTarget(target);
    }

    [Kept(Because.Offered)]
    public void SetDefaultConfiguration(CameraType type, string name) =>
        GetCameraModeByType(type).DefaultConfiguration = name;

    /// <summary>Calls back once whenever a switch has settled.</summary>
    [Kept(Because.Offered)]
    public void RegisterTransitionCallback(Action callback) => finishedCallbak.Add(callback);

    [Kept(Because.Offered)]
    public void UnregisterTransitionCallback(Action callback) => finishedCallbak.Remove(callback);

    protected override void OnCreate()
    {
        if (CameraTarget is null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = Scene.Active.Add("DummyTarget");
        }
        Sole<CameraManager>.Registered = this;
        foreach (var sibling in Node.Parent?.Children ?? [])
            if (sibling.TryGet<CameraMode>(out var mode))
                RegisterMode(mode);
        ResetCameraMode();
    }

    protected override void OnPhysicsStep() => currMode?.FixedStepUpdate();

    protected override void OnFrame()
    {
        if (currMode is null)
            return;
        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnLateFrame()
    {
        if (currMode is null)
            return;
        var isPlaying = Clock.Delta > 0;
        // In a pause no mode places the camera, so a blend would take its own pose for its goal and end.
        if (isPlaying)
        {
            currMode.PostUpdate();
            Blend();
        }
        Sole<EffectManager>.Registered?.PostUpdate();
        if (!isPlaying)
        {
            if (TurnsInPause && currMode is OrbitCameraMode orbit)
                orbit.TurnInPause(InputManager.Instance.GetInput(InputType.Rotate, Vector2.Zero));
            return;
        }
        currMode?.KeepOutOfWalls();
        Sole<CameraCollision>.Find()?.FitNearClip(MainCamera.Node.Position);
    }

    private void Blend()
    {
        if (!transition)
            return;
        if (currMode is OrbitCameraMode)
            oldModeTransform.KeepUpWith(CameraTarget);
        transition = oldModeTransform.Interpolate(MainCamera, TransitionSpeed, TransitionTimeMax, CameraTarget);
        if (!transition)
            finishedCallbak.Raise();
    }
}
