/*
 * Glides the preview camera to named viewpoints and, with UseFadeOut, covers the view during a
 * move. MoveCameraTo records the goal and raises needToMove; OnFrame does the work, with Glide
 * lowering the flag on arrival and Fade reading it straight after. Both close a share of the
 * remaining gap per frame, so thresholds and not equality decide when a stage is done.
 */
namespace Game.Economy;

public sealed partial class PreviewManager
{
    private const float ArrivedMetres = 0.01f;
    private const float ArrivedDegrees = 1;
    private const float CoveredAlpha = 0.95f;
    private const float ClearAlpha = 0.05f;

    public required Camera PreviewCamera;
    public required Dictionary<PreviewCameraPositions, Node> CamPositionsToTransforms;
    public float CameraLerpMult;
    public int FadeOutSpeedMultipler;

    /// <summary>Covers the room with the shop's background for a moment whenever the viewpoint changes.</summary>
    public bool UseFadeOut;

    private Node? cameraTargetTransform;
    private float currentAddCameraDistance;
    private bool faded;

    public bool needToMove { get; private set; }

    private static Image Background => ShopManager.Instance.Links.Background;

    public void MoveCameraTo(PreviewCameraPositions position, float addDistance)
    {
        if (GetTransform(CamPositionsToTransforms, position) is not { } viewpoint)
            return;
        // An unchanged goal is dropped, or selecting a similar item would start the fade again.
        if (viewpoint == cameraTargetTransform && addDistance == currentAddCameraDistance)
            return;
        (cameraTargetTransform, currentAddCameraDistance) = (viewpoint, addDistance);
        (needToMove, faded) = (true, false);
    }

    public void ControllBackgroundAlpha(float toAlpha, bool immediatly = false)
    {
        var share = immediatly ? 1 : Scalar.Clamp01(Clock.Step * FadeOutSpeedMultipler);
        Background.Color = Background.Color.WithAlpha(float.Lerp(Background.Color.A, toAlpha, share));
    }

    protected override void OnFrame()
    {
        if (needToMove)
            Glide(PreviewCamera.Node, cameraTargetTransform!);
        if (UseFadeOut)
            Fade();
    }

    private void Glide(Node camera, Node viewpoint)
    {
        // The distance is taken along the camera's own forward, so the goal shifts while the
        // camera is still turning.
        var goal = viewpoint.Position - camera.Forward * currentAddCameraDistance;
        var isAway = Vector3.Distance(camera.Position, goal) > ArrivedMetres;
        var isTurning = Quaternion.Angle(camera.Rotation, viewpoint.Rotation) > ArrivedDegrees;
        // A step of 0.02 with a multiplier of 5 closes a tenth of the gap; the clamp stops a long
        // frame from overshooting.
        var share = Scalar.Clamp01(Clock.Step * CameraLerpMult);
        if (isAway)
            camera.Position = Vector3.Lerp(camera.Position, goal, share);
        if (isTurning)
            camera.Rotation = Quaternion.Slerp(camera.Rotation, viewpoint.Rotation, share);
        needToMove = isAway || isTurning;
    }

    private void Fade()
    {
        var isCovering = needToMove && !faded;
        ControllBackgroundAlpha(isCovering ? 1 : 0);
        // At alpha 0.95 faded turns true and the background clears, even in mid-glide. It stays
        // true until the glide has ended and alpha is under 0.05, so one move does not cover the
        // room twice.
        faded = isCovering ? Background.Color.A >= CoveredAlpha : Background.Color.A >= ClearAlpha || needToMove;
    }
}
