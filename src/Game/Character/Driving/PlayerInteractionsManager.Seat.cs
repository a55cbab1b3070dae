namespace Game.Character;

// Fits the hero's bones to the rig that is posed in the vehicle's seat.
public sealed partial class PlayerInteractionsManager
{
    private const float TweakTimeOut = 3;

    private float tweakTimer;

    public Node? SkeletonOfCharacter { get; private set; }

    public Node? CharacterHips { get; private set; }

    public Node? SkeletonInVehicle { get; private set; }

    public Node? DriverHips { get; private set; }

    /// <summary>Hangs a bone beside its sample and moves it a share of the way there.</summary>
    public static void MoveCharacterToSitPosition(Node character, Node? sample, float tic)
    {
        if (sample is null)
            return;
        if (character.Parent != sample.Parent)
            character.SetParent(sample.Parent);
        character.SetPose(
            Vector3.Mix(character.Position, sample.Position, tic),
            Quaternion.Mix(character.Rotation, sample.Rotation, tic)
        );
    }

    /// <summary>Turns a bone and all below it a share of the way to their namesakes.</summary>
    public static void TweakingSkeleton(Node character, Node? sample, float tic)
    {
        if (sample is null)
            return;
        character.Rotation = Quaternion.Mix(character.Rotation, sample.Rotation, tic);
        for (var i = 0; i < character.Children.Count; i++)
            TweakingSkeleton(character.Children[i], sample.Find(character.Children[i].Name), tic);
    }

    public void FitToSeat(float tic)
    {
        MoveCharacterToSitPosition(CharacterHips!, DriverHips, tic);
        TweakingSkeleton(CharacterHips!, DriverHips, tic);
    }

    public void StopTweakingSkeleton() => (animationController.tweakStart, tweakTimer) = (false, 0);

    public void ResetCharacterHipsPlace() => CharacterHips?.SetParent(SkeletonOfCharacter);

    /// <summary>Hands the hero's bones to a bicycle's animator, or takes them back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        var (rig, holder) = (SkeletonOfCharacter!, on ? SkeletonInVehicle!.Parent! : Player.rootModel);
        rig.SetParent(holder);
        // An animator takes the first bone of each name that it finds.
        if (on)
            rig.SiblingIndex = 0;
        if (!isAnimatorRebind)
            return;
        rig.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        (on ? holder.GetInParents<Animator>()! : animationController.MainAnimator!).Rebind();
    }

    protected override void OnLateFrame()
    {
        if (!animationController.tweakStart)
            return;
        animationController.MainAnimator!.Enabled = false;
        if (tweakTimer <= TweakTimeOut)
            tweakTimer += Clock.Delta;
        else
            StopTweakingSkeleton();
        if (LastDrivableVehicle is { } vehicle)
            FitToSeat(vehicle.ToSitPositionLerpTic);
    }
}
