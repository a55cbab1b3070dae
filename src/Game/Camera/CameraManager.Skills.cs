namespace Game.Cameras;

// What the hero's skills and heavy moves do to the picture.
public sealed partial class CameraManager
{
    private const float ShakeSizePerStrength = 10;
    private const float SkillSwingSeconds = 0.5f;

    private SkillShake? cameraEffect;

    public void ShakeCamera(float dur, float str, float fadeIn, float fadeOut, float speed)
    {
        cameraEffect = EffectManager.Instance.Create<SkillShake>();
        cameraEffect.SetShake(dur, fadeIn, fadeOut, str * ShakeSizePerStrength, speed);
        cameraEffect.Play();
    }

    public void StopShakeCamera() => cameraEffect?.Stop();

    /// <summary>Slow motion is not part of this game; the clips that ask for it play at the usual speed.</summary>
    public void DoSlowMotion(float timeScale, float inTime, float outTime) { }

    /// <summary>
    /// Swings the on-foot camera's look point out to an offset, or with zero back in. It does so whichever mode is
    /// active, so that a skill cut short by death or a glide leaves nothing behind.
    /// </summary>
    public void SetCamSkill(Vector3 offset) => Run(SwingOffset(ActivateModeOnStart, offset));

    private static IEnumerable<Wait> SwingOffset(CameraMode mode, Vector3 offset)
    {
        var start = mode.TargertOffset;
        for (var elapsed = 0f; elapsed < SkillSwingSeconds; )
        {
            elapsed += Clock.Delta;
            mode.SetTargetOffset(Vector3.Mix(start, offset, elapsed / SkillSwingSeconds));
            yield return Wait.NextFrame;
        }
    }
}
