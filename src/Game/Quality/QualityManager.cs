namespace Game.Quality;

/// <summary>
/// Holds the quality level and what follows from it: how far the camera sees, how busy the streets are and how fine
/// the picture is. The static members work in any scene; the component applies them when a game scene starts.
/// </summary>
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int UltraQualityLevelIndex = 9;
    public const int LowQualityClipPlane = 180;
    public const int UltraQualityClipPlane = 650;
    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 30;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 20;

    private static readonly RunLocal<Signal> Updated = new(() => new());

    /// <summary>In the order of <see cref="QualityLvls"/>.</summary>
    private static readonly Level[] Levels =
    [
        new(LowQualityClipPlane, Pedestrians: 3, Vehicles: 3, ShaderDetail: 600),
        new(FarClip: 250, Pedestrians: 8, Vehicles: 10, ShaderDetail: 700),
        new(FarClip: 450, Pedestrians: 10, Vehicles: 12, ShaderDetail: 800),
        new(UltraQualityClipPlane, Pedestrians: 12, Vehicles: 15, ShaderDetail: 900),
    ];

    public static QualityManager Instance =>
        Sole<QualityManager>.Registered ?? throw new InvalidOperationException("QualityManager is not initialized");

    /// <summary>Raised after every change of quality. It outlives scenes, so their listeners must leave.</summary>
    public static Signal updateQuality => Updated.Value;

    public static QualityLvls QualityLvl => LevelOf(QualityLevel);

    public static int QualityLevel
    {
        get => Stored(nameof(QualityLevel), UltraQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(QualityLevel));
    }

    public static int FarClipPlane
    {
        get => Stored(nameof(FarClipPlane), UltraQualityClipPlane);
        set => BaseProfile.StoreValue(value, nameof(FarClipPlane));
    }

    public static int CountVehicles
    {
        get => Stored(nameof(MaxCountVehicles), MaxCountVehicles);
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountVehicles, MaxCountVehicles), nameof(MaxCountVehicles));
    }

    public static int CountPedestrians
    {
        get => Stored(nameof(MaxCountPedestrians), MaxCountPedestrians);
        set =>
            BaseProfile.StoreValue(
                Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians),
                nameof(MaxCountPedestrians)
            );
    }

    /// <param name="setNow">Also moves the camera's far clip, behind the waiting panel.</param>
    public static void ChangeQuality(QualityLvls level, bool setNow) =>
        ChangeQuality(LowQualityLevelIndex + (int)level, setNow);

    public static void ChangeQuality(int index, bool setNow)
    {
        SetQuality(LowQualityLevelIndex + (int)LevelOf(index), RowOf(index).FarClip, setNow);
        Log.Info($"quality_{index}");
    }

    /// <summary>
    /// Whether the player has set the quality, the view distance or the traffic by hand. The performance test then leaves
    /// them alone; its own earlier verdicts it may overrule.
    /// </summary>
    public static bool IsChosenByHand
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityChosenByHand), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityChosenByHand));
    }

    /// <summary>The performance test's verdict: the level, with its view distance and traffic, unless the player chose.</summary>
    public static void ApplyVerdict(QualityLvls level)
    {
        if (!IsChosenByHand)
            ChangeQuality(level, setNow: false);
    }

    public static void SetQuality(int index, int farClip, bool change)
    {
        if (change)
            WaitingPanelController.Instance.StartWaiting(Instance.ChangeCameraCliping);
        ChangeTrafficDensity(index);
        QualityLevel = index;
        ApplyShaderLOD();
        FarClipPlane = farClip;
        updateQuality.Raise();
    }

    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        Sole<TrafficManager>.Find()?.MaxCountPedestrians = value;
    }

    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        Sole<TrafficManager>.Find()?.MaxCountVehicles = value;
    }

    public static void ChangeTrafficDensity(int index) => SetLimits(RowOf(index).Pedestrians, RowOf(index).Vehicles);

    /// <summary>People first: the density slider answers that change by setting both.</summary>
    public static void SetLimits(int pedestrians, int vehicles)
    {
        SetCountPedestrians(pedestrians);
        SetCountVehicles(vehicles);
    }

    public static void ApplyShaderLOD() => Graphics.ShaderDetail = RowOf(QualityLevel).ShaderDetail;

    public void ChangeCameraCliping() => Sole<CameraManager>.Find()?.SetCamerasClipDistance(FarClipPlane);

    protected override void OnCreate() => Sole<QualityManager>.Registered = this;

    // The loading page has only just gone, so there is no switch for the waiting panel to cover.
    protected override void OnStart()
    {
        if (BaseProfile.HasKey(nameof(MaxCountVehicles)))
            SetLimits(CountPedestrians, CountVehicles);
        else
            ChangeTrafficDensity(QualityLevel);
        ApplyShaderLOD();
        updateQuality.Raise();
        ChangeCameraCliping();
    }

    /// <summary>Reading must not store the default, which would then pass for the player's own choice.</summary>
    private static int Stored(string key, int fallback) =>
        BaseProfile.HasKey(key) ? BaseProfile.ResolveValue(key, fallback) : fallback;

    private static QualityLvls LevelOf(int index) =>
        index is > LowQualityLevelIndex and <= UltraQualityLevelIndex
            ? (QualityLvls)(index - LowQualityLevelIndex)
            : QualityLvls.Low;

    private static Level RowOf(int index) => Levels[(int)LevelOf(index)];

    private sealed record Level(int FarClip, int Pedestrians, int Vehicles, int ShaderDetail);
}
