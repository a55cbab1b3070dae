namespace Game.Cameras;

/// <summary>Turns the picture into dense coloured fog while the camera is under the water next to the hero.</summary>
public sealed class UnderwaterEffect : Component
{
    private const float NoWater = -1000;

    /// <summary>How far under the surface the camera must be.</summary>
    private const float Margin = 0.1f;
    private const float ClearShareOfView = 0.25f;

    public Color FogColor;

    /// <summary>How far one sees under water.</summary>
    public float FogStartDistance;

    /// <summary>The height of the surface that was last reported.</summary>
    private float depth = NoWater;
    private Look normalLook;
    private bool effectEnabled;

    public static UnderwaterEffect? Instance => Sole<UnderwaterEffect>.Find();

    public bool IsOn => effectEnabled;

    /// <summary>The height of the water's surface over the camera while <see cref="IsOn"/>.</summary>
    public float Surface => depth;

    private Camera gameCamera => field = field.OrNull() ?? CameraManager.Instance.MainCamera;

    public void SetDepth(float d) => depth = d;

    public void UnderwaterCameraEffect()
    {
        if (depth >= gameCamera.Node.Position.Y + Margin)
        {
            EnableEffect();
            return;
        }
        DisableEffect();
        depth = NoWater;
    }

    public void EnableEffect()
    {
        if (effectEnabled)
            return;
        var air = Atmosphere.Current;
        normalLook = new(gameCamera, air.FogStart, air.FogEnd, air.FogColor, gameCamera.Clear, gameCamera.Background);
        var fogStart = FogStartDistance * ClearShareOfView;
        new Look(gameCamera, fogStart, FogStartDistance, FogColor, ClearMode.SolidColor, FogColor).Apply();
        effectEnabled = true;
    }

    public void DisableEffect()
    {
        if (effectEnabled)
            normalLook.Apply();
        effectEnabled = false;
    }

    protected override void OnCreate() => Sole<UnderwaterEffect>.Registered = this;

    protected override void OnFrame() => UnderwaterCameraEffect();

    protected override void OnDisable() => DisableEffect();

    private readonly record struct Look(
        Camera Camera,
        float FogStart,
        float FogEnd,
        Color FogColor,
        ClearMode Clear,
        Color Background
    )
    {
        public void Apply()
        {
            var air = Atmosphere.Current;
            (air.FogStart, air.FogEnd, air.FogColor) = (FogStart, FogEnd, FogColor);
            (Camera.Clear, Camera.Background) = (Clear, Background);
        }
    }
}
