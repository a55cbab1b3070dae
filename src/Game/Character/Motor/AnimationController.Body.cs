namespace Game.Character;

// The capsule, and the model's way of following a body that has been put somewhere at a stroke.
public sealed partial class AnimationController
{
    /// <summary>In metres a second.</summary>
    private const float CapsuleGrowth = 4;
    private const float CapsuleShift = 2;

    /// <summary>The share of its lag that the model would make up in a second.</summary>
    private const float ModelCatchUp = 16;

    private static readonly Vector3 UprightCenter = new(0, 1, 0);
    private static readonly Vector3 LevelCenter = new(0, 0.55f, 0);

    private float originalHeight;
    private bool isModelLagging;

    private Quaternion Upright => Quaternion.Euler(0, Node.EulerAngles.Y, 0);

    [Kept(Because.Offered)]
    public void SetOriginHeight(float height) => originalHeight = height;

    public void SetCapsuleToVertical()
    {
        if (capsule is { Axis: not CapsuleAxis.Y })
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Y, UprightCenter);
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule is not null)
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Z, LevelCenter);
    }

    private void ScaleCapsule()
    {
        if (capsule is null)
            return;
        var factor = animState switch
        {
            AnimState.Crouch when AnimOnGround => advancedSettings.crouchHeightFactor,
            AnimState.Fly or AnimState.FlyAim => advancedSettings.FlyHeightFactor,
            _ => 1,
        };
        var height = factor * originalHeight;
        if (MathF.Abs(capsule.Height - height) > 0.01f)
            capsule.Height = Scalar.MoveTowards(capsule.Height, height, CapsuleGrowth * Clock.Step);
        capsule.Center = Vector3.MoveTowards(capsule.Center, Vector3.Up * height / 2, CapsuleShift * Clock.Step);
    }

    private void SetFriction()
    {
        var isStanding = AnimOnGround && !IsSuperFlying && !HasMoveInput;
        coll.Friction = isStanding ? advancedSettings.highFrictionMaterial : advancedSettings.zeroFrictionMaterial;

        // Only the motor turns the body: a knock must not set it spinning.
        if (!isStanding)
            rbody.Frozen = FrozenAxes.Rotation;
    }

    /// <summary>Whether a ball a little thinner than the hero is clear of the scenery.</summary>
    private static bool IsClear(Vector3 point) =>
        !Overlap.Any(ConvexShape.Sphere(point, radius: 0.25f), Layers.Static, triggers: false);

    /// <summary>Physics cannot keep the hero out of a wall that he is put into, so whatever puts him asks first.</summary>
    private static bool HasRoomToStand(Vector3 feet)
    {
        for (var height = 0.5f; height < ObstacleHelper.HeightCharacter; height += 0.4f)
            if (!IsClear(feet + Vector3.Up * height))
                return false;
        return true;
    }

    private bool HasRoomToLie()
    {
        var (middle, reach) = (Node.ToWorldPoint(LevelCenter), Node.Forward * originalHeight * 0.4f);
        return IsClear(middle + reach) && IsClear(middle - reach);
    }

    /// <summary>Turns the body at once, and perhaps moves it. The model stays behind and catches up, so nothing snaps.</summary>
    private void PutBody(Quaternion rotation, Vector3? position = null)
    {
        const float UnseenDegrees = 8;
        var model =
            position is null && Quaternion.Angle(rotation, Node.Rotation) < UnseenDegrees ? null : CharacterModel;
        var seen = (model?.Position ?? default, model?.Rotation ?? default);
        Node.Rotation = rotation;
        if (position is { } place)
            Node.Position = place;
        if (model is null)
            return;
        (model.Position, model.Rotation) = seen;
        isModelLagging = true;
    }

    private void KeepModelLag(float kept)
    {
        if (!isModelLagging || CharacterModel is not { } model)
            return;
        var (position, rotation) = (
            model.LocalPosition * kept,
            Quaternion.Mix(Quaternion.Identity, model.LocalRotation, kept)
        );
        isModelLagging = position.Length() > 0.005f || Quaternion.Angle(rotation, Quaternion.Identity) > 0.5f;
        if (isModelLagging)
            model.SetLocalPose(position, rotation);
        else
            model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
