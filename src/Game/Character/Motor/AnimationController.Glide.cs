namespace Game.Character;

// A fast fall from a height becomes a glide, which steers but does not brake.
public sealed partial class AnimationController
{
    public float fallToGlideSpeed = 10;
    public float MinHeightForGlide = 5;
    public float superheroAirSpeed = 5;
    public float superheroFastAirSpeed = 10;

    /// <summary>Whether the glide or the rope has switched to the flying camera.</summary>
    private bool flyCameraEnabled;

    public bool IsGliding { get; set; }

    public bool EnoughHeightForGlide() =>
        IsGliding || !SeesGround(new Ray(Node.Position + Vector3.Up * 0.1f, Vector3.Down), MinHeightForGlide);

    public void SetGliding(bool isOn)
    {
        if (isOn && !IsGliding)
        {
            CameraManager.Instance.SetMode(CameraType.Fly, fastTranslation: false);
            flyCameraEnabled = true;
        }
        else if (!isOn && IsGliding)
            LeaveFlyCamera();
        IsGliding = isOn;
        if (!isOn)
            return;
        var across = Node.Forward.Flat.Normalized * superheroAirSpeed + input.camMove * superheroFastAirSpeed;
        velocity = across with { Y = velocity.Y };
    }

    private void LeaveFlyCamera()
    {
        CameraManager.Instance.ResetCameraMode();
        if (hasWall)
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode(CameraSets.WallClimb);
        flyCameraEnabled = false;
    }
}
