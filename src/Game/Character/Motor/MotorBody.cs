namespace Game.Character;

/// <summary>
/// The hero's capsule and footing, and the model's way of following a body that has been put somewhere at a stroke.
/// </summary>
internal sealed class MotorBody(MotorState state)
{
    /// <summary>In metres a second.</summary>
    private const float CapsuleGrowth = 4;
    private const float CapsuleShift = 2;

    private static readonly Vector3 UprightCenter = new(0, 1, 0);
    private static readonly Vector3 LevelCenter = new(0, 0.55f, 0);

    private bool isModelLagging;

    /// <summary>The capsule's height when the hero stands.</summary>
    public float OriginalHeight;

    /// <summary>Whether a ball a little thinner than the hero is clear of the scenery.</summary>
    public static bool IsClear(Vector3 point) =>
        !Overlap.Any(ConvexShape.Sphere(point, radius: 0.25f), Layers.Static, triggers: false);

    /// <summary>Physics cannot keep the hero out of a wall that he is put into, so whatever puts him asks first.</summary>
    public static bool HasRoomToStand(Vector3 feet)
    {
        for (var height = 0.5f; height < ObstacleHelper.HeightCharacter; height += 0.4f)
            if (!IsClear(feet + Vector3.Up * height))
                return false;
        return true;
    }

    public void SetCapsuleToVertical()
    {
        if (state.Capsule is { Axis: not CapsuleAxis.Y } capsule)
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Y, UprightCenter);
    }

    public void SetCapsuleToHorizontal()
    {
        if (state.Capsule is { } capsule)
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Z, LevelCenter);
    }

    /// <summary>A crouching hero is shorter and a flier longer; the capsule grows into its height over a few steps.</summary>
    public void ScaleCapsule()
    {
        if (state.Capsule is not { } capsule)
            return;
        var factor = state.State switch
        {
            AnimState.Crouch when state.OnGround => state.Settings.crouchHeightFactor,
            AnimState.Fly or AnimState.FlyAim => state.Settings.FlyHeightFactor,
            _ => 1,
        };
        var height = factor * OriginalHeight;
        if (MathF.Abs(capsule.Height - height) > 0.01f)
            capsule.Height = Scalar.MoveTowards(capsule.Height, height, CapsuleGrowth * Clock.Step);
        capsule.Center = Vector3.MoveTowards(capsule.Center, Vector3.Up * height / 2, CapsuleShift * Clock.Step);
    }

    public void SetFriction()
    {
        var isStanding = state.OnGround && !state.IsSuperFlying && !state.HasMoveInput;
        state.Collider.Friction = isStanding
            ? state.Settings.highFrictionMaterial
            : state.Settings.zeroFrictionMaterial;

        // Only the motor turns the body: a knock must not set it spinning.
        if (!isStanding)
            state.Body.Frozen = FrozenAxes.Rotation;
    }

    public bool HasRoomToLie()
    {
        var (middle, reach) = (state.Node.ToWorldPoint(LevelCenter), state.Node.Forward * OriginalHeight * 0.4f);
        return IsClear(middle + reach) && IsClear(middle - reach);
    }

    /// <summary>Turns the body at once, and perhaps moves it. The model stays behind and catches up, so nothing snaps.</summary>
    public void PutBody(Quaternion rotation, Vector3? position = null)
    {
        const float UnseenDegrees = 8;
        var node = state.Node;
        var model =
            position is null && Quaternion.Angle(rotation, node.Rotation) < UnseenDegrees
                ? null
                : state.Motor.CharacterModel;
        var seen = (model?.Position ?? default, model?.Rotation ?? default);
        node.Rotation = rotation;
        if (position is { } place)
            node.Position = place;
        if (model is null)
            return;
        (model.Position, model.Rotation) = seen;
        isModelLagging = true;
    }

    /// <param name="kept">The share of the model's lag that is left after this frame.</param>
    public void KeepModelLag(float kept)
    {
        if (!isModelLagging || state.Motor.CharacterModel is not { } model)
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
