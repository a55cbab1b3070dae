namespace Game.Character;

/// <summary>A fast fall from a height becomes a glide, which steers but does not brake, under the flying camera.</summary>
internal sealed class Glide(MotorState state)
{
    public float fallToGlideSpeed = 10;
    public float MinHeightForGlide = 5;
    public float superheroAirSpeed = 5;
    public float superheroFastAirSpeed = 10;

    public bool EnoughHeightForGlide() =>
        state.IsGliding
        || !state.SeesGround(new Ray(state.Node.Position + Vector3.Up * 0.1f, Vector3.Down), MinHeightForGlide);

    public void SetGliding(bool isOn)
    {
        if (isOn && !state.IsGliding)
        {
            CameraManager.Instance.SetMode(CameraType.Fly, fastTranslation: false);
            state.FlyCameraEnabled = true;
        }
        else if (!isOn && state.IsGliding)
            LeaveFlyCamera();
        state.IsGliding = isOn;
        if (!isOn)
            return;
        var across =
            state.Node.Forward.Flat.Normalized * superheroAirSpeed + state.Input.camMove * superheroFastAirSpeed;
        state.Velocity = across with { Y = state.Velocity.Y };
    }

    /// <summary>Gives the camera back to the play modes, which stand back from a wall the hero is on.</summary>
    public void LeaveFlyCamera()
    {
        CameraManager.Instance.ResetCameraMode();
        if (state.HasWall)
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode(CameraSets.WallClimb);
        state.FlyCameraEnabled = false;
    }
}
