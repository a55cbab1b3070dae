namespace Game.Cameras;

// The settings of the main camera and of the far-city camera behind it.
public sealed partial class CameraManager
{
    private const float FurthestView = 850;

    /// <summary>How far the two cameras' ranges overlap, so that no gap shows between them.</summary>
    private const float Seam = 10;

    private static readonly Vector3 PointBounds = new(0.1f);

    /// <summary>Draws the far-city layer beyond the main camera's far clip.</summary>
    public Camera LowCityCamera = null!;

    /// <summary>
    /// Whether anything stands on the far-city layer. If not, the main camera paints the sky itself and fog hides its
    /// far clip, which spares a whole pass over the screen.
    /// </summary>
    public bool HasFarCity;

    private bool isMaxRender;
    private int? chosenFarClip;

    public Camera MainCamera
    {
        get => field ??= Node.Get<Camera>() ?? Camera.Main!;
        set;
    }

    public bool isOrthographic => MainCamera.IsOrthographic;

    public void SetFieldOfView(float fov) => MainCamera.FieldOfView = LowCityCamera.FieldOfView = fov;

    public void SetCamerasClipDistance(int farClipPlane)
    {
        chosenFarClip = farClipPlane;
        if (!isMaxRender)
            MainCamera.FarClip = farClipPlane;
        LowCityCamera.FarClip = FurthestView;
        LowCityCamera.NearClip = MathF.Max(MainCamera.NearClip, MainCamera.FarClip - Seam);
        LowCityCamera.Enabled = HasFarCity && !isMaxRender && LowCityCamera.NearClip < FurthestView;
        // Under water the background is the fog's colour, whatever the quality.
        if (MainCamera.Clear != ClearMode.SolidColor)
            MainCamera.Clear = LowCityCamera.Enabled ? ClearMode.DepthOnly : ClearMode.Sky;
    }

    /// <summary>Shows the whole city through the main camera, as from the cargo plane, or goes back to the chosen range.</summary>
    [Kept(Because.Offered)]
    public void SetMaxVisible(bool isMax)
    {
        var farClip = chosenFarClip ?? (int)MainCamera.FarClip;
        isMaxRender = isMax;
        if (isMax)
            MainCamera.FarClip = FurthestView;
        LowCityCamera.Mask = isMax ? LayerMask.None : Layers.FarCity;
        SetCamerasClipDistance(farClip);
    }

    /// <param name="size">Half the height of the view; left as it is unless above 0.</param>
    public void SetOrthographic(bool orthographic, float size)
    {
        MainCamera.IsOrthographic = LowCityCamera.IsOrthographic = orthographic;
        if (size > 0)
            MainCamera.OrthographicSize = LowCityCamera.OrthographicSize = size;
    }

    /// <summary>Switching the camera off also stops the driver, and with it the refill of the input table.</summary>
    public void SetCameraStatus(bool on) => MainCamera.Node.Active = on;

    public bool IsInCameraFrustrum(Vector3 point) => MainCamera.Frustum.Touches(Bounds.Around(point, PointBounds));
}
