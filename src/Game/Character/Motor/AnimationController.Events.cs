/*
 * Gives the hero's animation clips methods to call at their marked moments: camera shakes, sounds,
 * the blade's collider, and the effects of a blow landing. Clips find these methods by name, so
 * renaming one cuts it off from any clip that uses it. Most pass straight on to a shared manager
 * and keep nothing; StartTweak instead raises a flag in the boarding state, and Smash sets off the
 * blast whose template WriteMelee also consults when it chooses between smash and plain blow.
 */
namespace Game.Character;

// What the hero's clips may call, by name, at their marked moments.
public sealed partial class AnimationController
{
    /// <summary>
    /// In the body's own frame; Smash turns it into the world, so the blast stays on the same side
    /// of the hero whichever way he faces.
    /// </summary>
    public Vector3 SmashOffset = new(0, 0, 1);

    /// <summary>The burst of a blade striking the ground, lent by name from the enemies' pool.</summary>
    public const string SwordBurst = "Eff_Burst_3";

    /// <summary>
    /// Raises the burst a tenth of a metre above the weapon point, along the world's up axis.
    /// </summary>
    private static readonly Vector3 SwordBurstLift = new(0, 0.1f, 0);

    public void StartTweak() => boarding.tweakStart = true;

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartSlowMotion() => CameraManager.Instance.DoSlowMotion(timeScale: 0.2f, inTime: 0.1f, outTime: 0.1f);

    /// <summary>A marked moment of some clips at which nothing happens.</summary>
    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartFastMotion1() { }

    public void VFXSwordHitGround()
    {
        // A hero without the skill controller has no weapon point to place the burst at, so
        // nothing is spawned.
        if (Node.Get<PlayerSkillController>() is { } skills)
            MyPool
                .PoolManager.Instance.pool(PoolName.ToiletNodePool)
                .Spawn(SwordBurst, skills.WeaponPos().Position + SwordBurstLift, Quaternion.Identity);
    }

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void EnableCollision() => SwitchWeaponCollider(true);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void DisableCollision() => SwitchWeaponCollider(false);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamSkill1() => Shake(seconds: 1, strength: 7.5f, fadeIn: 0, speed: 2);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamSkill2() => Shake(seconds: 1, strength: 7.5f, fadeIn: 0, speed: 3);

    /// <summary>
    /// Much the longest shake, at 8 seconds, which is why it has a partner, EndShakeCamSkill3, to
    /// cut it short.
    /// </summary>
    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamSkill3() => Shake(seconds: 8, strength: 1, fadeIn: 0.5f, speed: 5);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamSkill4() => Shake(seconds: 1.35f, strength: 5, fadeIn: 0.25f, speed: 3);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamSkill5() => Shake(seconds: 3, strength: 2, fadeIn: 0.25f, speed: 3);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void StartShakeCamLight() => Shake(seconds: 0.2f, strength: 1, fadeIn: 0, speed: 1);

    /// <summary>
    /// The call does not say which shake to stop, so it is not tied to the one StartShakeCamSkill3
    /// began.
    /// </summary>
    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void EndShakeCamSkill3() => CameraManager.Instance.StopShakeCamera();

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void AttackStart() => AudioManager.Instance.PlayOneShot("AXE_Sound_Effect", 0.6f);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void AttackStartStepThree() => AudioManager.Instance.PlayOneShot("SwordStepThree", 0.7f);

    public void JumpStart() => AudioManager.Instance.PlayOneShot("Jump", 3);

    [Kept(Because.Offered, "A clip event of the hero; no clip sends it now")]
    public void DownStart() => JumpStart();

    public void Smash()
    {
        // Without a template the event does nothing, just as WriteMelee never starts a smash
        // without one.
        if (SmashTemplate is { } blast)
            Explosion.At(blast, Node.Position + Node.ToWorldDirection(SmashOffset)).Init(state.Player, [Node]);
    }

    /// <summary>Only some heroes have a blade with a collider at their weapon point; the others have nothing to switch.</summary>
    private void SwitchWeaponCollider(bool on)
    {
        // The lookup is made afresh on each call, so a blade changed between two events is still
        // the one switched.
        if (Node.Get<PlayerSkillController>()?.WeaponPos().Get<BoxCollider>() is { } blade)
            blade.Enabled = on;
    }

    /// <summary>
    /// The shakes differ in length, strength, fade-in and speed, but share this half-second
    /// fade-out.
    /// </summary>
    private static void Shake(float seconds, float strength, float fadeIn, float speed) =>
        CameraManager.Instance.ShakeCamera(seconds, strength, fadeIn, fadeOut: 0.5f, speed);
}
