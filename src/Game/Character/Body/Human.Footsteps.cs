namespace Game.Character;

// The sound of walking and swimming.
public partial class Human
{
    private const float FirstStepVolume = 0.8f;
    private const float NextStepVolume = 0.45f;

    /// <summary>At or below this pace the steps come four times as slowly; at or below the silent one, not at all.</summary>
    private const float SlowPace = 0.6f;
    private const float SilentPace = 0.1f;
    private const float lowInputMultiplier = 4;

    public Sound[] footsteps = [];
    public Sound[] SwimSplashes = [];

    private float timeToClipEnd;
    private int footstepIndex;
    private int splashIndex;

    private Sound CurrentStep => IsInWater ? SwimSplashes[splashIndex] : footsteps[footstepIndex];

    /// <summary>The larger of the motor's forward and sideways amounts.</summary>
    protected float Effort =>
        MathF.Max(MathF.Abs(animController.GetForwardAmount()), MathF.Abs(animController.GetStrafeAmount()));

    /// <summary>A power's own sounds play while it runs, so the feet keep quiet.</summary>
    protected virtual void Footsteps()
    {
        if ((SurfaceSensor.AboveGround || SurfaceSensor.InWater) && !IsUsingSkill)
            PaceSteps();
    }

    private static bool IsUsingSkill =>
        PlayerManager.Instance.Player.Node.Get<PlayerSkillController>() is { isOnSkill: true };

    /// <summary>Holds the body at the surface.</summary>
    public virtual void Swim()
    {
        var body = MainRigidbody();
        var height = Scalar.Mix(
            body.Position.Y,
            SurfaceSensor.CurrWaterSurfaceHeight + SwimOffset,
            SwimLerpMult * Clock.Delta
        );
        body.Position = body.Position with { Y = height };
        PutWeaponAway();
    }

    private void PaceSteps()
    {
        var pace = 2 * Effort;
        if (pace <= SlowPace)
            pace /= lowInputMultiplier;
        if (pace <= SilentPace || footsteps.Length == 0 || SwimSplashes.Length == 0)
            return;
        if (!AudioSource.IsPlaying)
        {
            PlayStep(FirstStepVolume);
            return;
        }
        timeToClipEnd -= pace * Clock.Delta;
        if (timeToClipEnd > 0)
            return;
        footstepIndex = (footstepIndex + 1) % footsteps.Length;
        splashIndex = (splashIndex + 1) % SwimSplashes.Length;
        PlayStep(NextStepVolume);
    }

    private void PlayStep(float volume)
    {
        timeToClipEnd = CurrentStep.Length;
        AudioSource.PlayOneShot(CurrentStep, volume);
    }
}
