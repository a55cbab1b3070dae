namespace Game.Character;

// How the hero takes hits, collisions and landings.
public sealed partial class Player
{
    /// <summary>A hit rocks the hero forward by so many degrees and back again.</summary>
    private const float TiltDegrees = 5;
    private const float TiltSeconds = 0.02f;
    private const float UntiltSeconds = 0.05f;

    private Tween? tween;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (damageType != DamageType.Water)
            Flinch();
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnContactEnter(Contact contact)
    {
        var layer = contact.Other.Node.Layer;
        var counts = animController.useSuperheroLandings ? layer == Layers.BigDynamic : layer != Layers.SmallDynamic;
        if (counts && !IsSwimming)
            base.OnContactEnter(contact);
    }

    public override void ReplaceOnRagdoll(bool canWakeUp, out Node initRagdoll, bool isDrowning = false)
    {
        tween?.Kill();
        rootModel.Parent?.LocalRotation = Quaternion.Identity;
        ShakeForSprint(false);
        if (!animController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
        CameraManager.Instance.SetCameraTarget(GetHipsTransform(initRagdoll));
        if (!canWakeUp)
            CameraManager.Instance.SetMode(CameraType.Dead, fastTranslation: true);
    }

    protected override void OnHardContact()
    {
        if (!IsTransformer && animController.NeedCollisionCheckInCurrentState)
            base.OnHardContact();
    }

    protected override void VelocityCheck()
    {
        if (animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    /// <summary>Tilts the model alone, so that the flinch does not fight the motor over the way the body faces.</summary>
    private void Flinch()
    {
        if (tween is { IsPlaying: true } || !Node.IsLive || rootModel.Parent is not { } figure)
            return;
        tween = Tween.Sequence(
            figure,
            Tween.RotateLocal(figure, Quaternion.Euler(TiltDegrees, 0, 0), TiltSeconds).Eased(Ease.Linear),
            Tween.RotateLocal(figure, Quaternion.Identity, UntiltSeconds).Eased(Ease.Linear)
        );
    }
}
