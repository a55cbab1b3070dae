namespace Game.Ui;

/// <summary>Turns the robot into its car and back, for an advertisement once the free goes are used up.</summary>
public sealed class TransformationButton() : ButtonHandler(ThirdPersonInput.ActionName)
{
    private const string Placement = "transform_car";
    private const float RewardedPressSeconds = 0.5f;

    /// <summary>The badge that says that a press costs an advertisement.</summary>
    public required Image imgAds;

    public override void OnPointerDown(Touch touch)
    {
        if (!SdkUtils.IsNetworkReachable)
            Press();
        else if (TransformerTransformAds.IsFree)
            Transform();
        // Where the car has no room the change fails with its sound, and an advertisement would have bought nothing.
        else if (!HasRoomToChange())
            Press();
        else
            RewardedOffer.WatchFrozen(Placement, button: null, OnAdWatched);
    }

    private static bool HasRoomToChange() =>
        Sole<PlayerManager>.Find()?.Player.Transformer is not { } robot || robot.EnoughSpaceForCar();

    // Read rather than told: each panel has its own button, and all but one are hidden when the gate changes.
    protected override void OnFrame() => imgAds.Node.Active = !TransformerTransformAds.IsFree;

    private void Transform()
    {
        Press();
        TransformerTransformAds.TurnOffAds.Raise();
    }

    private void OnAdWatched()
    {
        Transform();
        // The finger has long lifted, so nothing else would end this press.
        if (IsRunning)
            Run(ReleaseSoon());
        else
            Release();
    }

    private IEnumerable<Wait> ReleaseSoon()
    {
        yield return Wait.RealSeconds(RewardedPressSeconds);
        Release();
    }
}
