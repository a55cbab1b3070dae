/*
 * Brings a lying ragdoll to its feet. SetRagdollWakeUpStatus starts it: StartRising stores the
 * lying pose and switches the animator on, and OnLateFrame then mixes that pose into the clip with
 * a shrinking share. At share 0 FinishBlend enters Animated, and a routine waits out the clip
 * before DeInitRagdoll puts the live body back. A knock in the Animated state returns the body to
 * Ragdolled, from where it can rise again.
 */
namespace Game.Npc;

// From the pose that physics left to the get-up clip, without a jump.
public sealed partial class RagdollWakeUper
{
    private const string FromBackFlag = "GetUpFromBack";
    private const string FromChestFlag = "GetUpFromChest";

    /// <summary>Seconds at the start of getting up in which the root is slid under the lying body.</summary>
    private const float getUpTransTime = 0.05f;

    public required AnimationMachine WakeUpAnimController;
    public float BlendTime = 0.5f;

    /// <summary>What a body can get up on.</summary>
    public LayerMask RayLayerMask;

    /// <summary>Seconds from the end of the blend until the live body takes over.</summary>
    public float WakeUpFromChestAnimLength;
    public float WakeUpFromBackAnimationLength;

    private readonly List<BodyPart> bodyParts = [];
    private readonly List<CastHit> groundHits = [];
    private float rdEndTime = -100;
    private float currentReplaceTime;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadPosition;
    private Vector3 rdFeetPosition;

    /// <summary>True makes a lying body start to rise; false knocks a rising one down again.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        // Once the ragdoll phase has ended, or the fallen body is dead, neither request has an
        // effect.
        if (OriginHitEntity is not { IsDead: false })
            return;
        if (wakeUp && CurrentState == RagdollState.Ragdolled)
            StartRising();
        else if (!wakeUp && CurrentState == RagdollState.Animated)
            FallAgain();
    }

    protected override void OnLateFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || OriginHitEntity is null)
            return;
        var elapsed = Clock.Time - rdEndTime;
        // The root moves only while the lying share is still 1, so the hips are held at their
        // stored place and the shift does not show.
        if (elapsed <= getUpTransTime)
            SlideRootUnderBody();
        // With a BlendTime of 0.5 the share is 1 up to 0.05 s, 0.5 at 0.3 s and 0 from 0.55 s on.
        // The clamp makes the end exactly 0, which the test below relies on.
        var lyingShare = Scalar.Clamp01(1 - (elapsed - getUpTransTime) / BlendTime);
        MixInLyingPose(lyingShare);
        if (lyingShare == 0)
            FinishBlend();
    }

    private void GatherBodyParts()
    {
        bodyParts.Clear();
        // The root is left out because SlideRootUnderBody places it; a stored rotation for it
        // would undo that.
        foreach (var node in RagdollRoot.Tree())
            if (node != RagdollRoot && node.Tag != Tags.Untweakable)
                bodyParts.Add(new(node, node.Rotation));
    }

    private void StartRising()
    {
        // TryWakeup measures from knockdownTime too, so its wait starts over here.
        rdEndTime = knockdownTime = Clock.Time;
        CurrentState = RagdollState.BlendToAnim;
        for (var i = 0; i < bodyParts.Count; i++)
            bodyParts[i] = bodyParts[i] with { StoredRotation = bodyParts[i].Node.Rotation };
        // Read before the animator is switched on, since the clip then moves these bones.
        rdFeetPosition = Between(BoneRole.LeftToe, BoneRole.RightToe);
        rdHeadPosition = anim.BoneOf(BoneRole.Head)!.Position;
        rdHipPosition = Hips.Position;

        var isOnBack = Hips.Forward.Y > 0;
        currentReplaceTime = isOnBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.Enabled = true;
        anim.SetBool(isOnBack ? FromBackFlag : FromChestFlag, true);
    }

    private void FallAgain()
    {
        // Cancels a pending HandBackWhenStanding, which would otherwise end the ragdoll phase
        // while the body lies again. The status then schedules the next rise.
        StopRoutines();
        rdStatus.CheckWakeUpAbility();
        anim.Enabled = false;
        CurrentState = RagdollState.Ragdolled;
    }

    private void SlideRootUnderBody()
    {
        // Moves the root by the gap between the stored hips and the animated ones: stored at X 3
        // and animated at 2.4, it shifts by 0.6. Height comes from the ground, or stays as it was
        // if none is found.
        var place = RagdollRoot.Position + (rdHipPosition - Hips.Position);
        RagdollRoot.Position = place with { Y = GroundHeightAt(place) ?? RagdollRoot.Position.Y };

        // Both feet-to-head directions are flattened, so that the clip's body is lined up with the
        // lying one along the ground.
        var lying = (rdHeadPosition - rdFeetPosition).Flat;
        var animated = (anim.BoneOf(BoneRole.Head)!.Position - Between(BoneRole.LeftFoot, BoneRole.RightFoot)).Flat;
        RagdollRoot.Rotation *= Quaternion.FromTo(animated, lying);
    }

    /// <summary>
    /// The ray starts one unit above the place, passes over the ragdoll's own colliders and keeps
    /// the highest hit; null means that nothing was below.
    /// </summary>
    private float? GroundHeightAt(Vector3 place)
    {
        float? highest = null;
        foreach (
            var hit in Cast.RayAll(
                new(place + Vector3.Up, Vector3.Down),
                float.PositiveInfinity,
                RayLayerMask,
                groundHits,
                triggers: false
            )
        )
            if (!hit.Node.IsUnder(RagdollRoot) && (highest is null || hit.Point.Y > highest))
                highest = hit.Point.Y;
        return highest;
    }

    private void MixInLyingPose(float share)
    {
        foreach (var (node, storedRotation) in bodyParts)
        {
            // Only the hips take a stored position; the other bones follow through their
            // rotations.
            if (node == Hips)
                node.Position = Vector3.Mix(node.Position, rdHipPosition, share);
            node.Rotation = Quaternion.Mix(node.Rotation, storedRotation, share);
        }
    }

    private void FinishBlend()
    {
        // Keeps the heading alone, so that the body stands upright.
        RagdollRoot.Rotation = Quaternion.Euler(0, RagdollRoot.EulerAngles.Y, 0);
        anim.SetBool(FromBackFlag, false);
        anim.SetBool(FromChestFlag, false);
        CurrentState = RagdollState.Animated;
        Run(HandBackWhenStanding());
    }

    private IEnumerable<Wait> HandBackWhenStanding()
    {
        yield return Wait.Seconds(currentReplaceTime);
        // The body may have died or been handed back during the wait.
        if (OriginHitEntity is { IsDead: false })
            DeInitRagdoll(mainObjectDead: false);
    }

    /// <summary>
    /// Falls back to the root's position if either bone is missing.
    /// </summary>
    private Vector3 Between(BoneRole left, BoneRole right) =>
        anim.BoneOf(left) is { } one && anim.BoneOf(right) is { } other
            ? (one.Position + other.Position) / 2
            : RagdollRoot.Position;

    private readonly record struct BodyPart(Node Node, Quaternion StoredRotation);
}
