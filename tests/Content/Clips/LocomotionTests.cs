/*
 * Checks clips and the animator on the standard skeleton: feet that hold their ground, joints that
 * neither sink nor flip, steps that grow with the figure, aiming of head and hand, and freedom
 * from allocation. AddFigure makes a walking figure for most tests, and AssertFeetHold follows its
 * toes over 120 frames. The test of knees and wrists poses bare bones instead, so that it can step
 * through each clip exactly.
 */
using Content.Characters;
using Content.Clips;

namespace Tests.Clips;

public sealed class LocomotionTests : IDisposable
{
    /// <summary>
    /// Names must differ within this list, since the theory looks each clip up again by name with
    /// Single.
    /// </summary>
    private static readonly Clip[] OnTheGround =
    [
        GroundClips.Idle,
        GroundClips.Walk,
        GroundClips.Run,
        GroundClips.Sprint,
        GroundClips.Stroll,
        GroundClips.Panic,
        GroundClips.CrouchIdle,
        GroundClips.CrouchWalk,
        .. GroundClips.Strafes,
        AirClips.Land,
        AirClips.HeroLand,
        RopeClips.Drag,
    ];

    private readonly TestWorld world = new();

    /// <summary>
    /// Passes names rather than clips, because xUnit can list and report plain strings as separate
    /// cases.
    /// </summary>
    public static TheoryData<string> GroundClipNames => [.. OnTheGround.Select(clip => clip.Name)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(GroundClipNames))]
    public void Planted_feet_neither_slide_nor_sink(string name) =>
        AssertFeetHold(AddFigure(AnimationMachine.Of(OnTheGround.Single(clip => clip.Name == name))), size: 1);

    [Fact]
    public void Knees_and_wrists_stay_above_the_ground_and_no_bone_flips_between_frames()
    {
        var bones = Skeleton.Standard.Grow(world.Add());
        var joints = bones.Where(bone => bone.Name.StartsWith("shin") || bone.Name.StartsWith("hand")).ToList();
        Clip[] clips =
        [
            .. OnTheGround,
            GetUpClips.FromBack,
            GetUpClips.FromChest,
            ClimbClips.WallUp,
            ClimbClips.WallLeft,
            ClimbClips.PullUp,
            ClimbClips.VaultLow,
            ClimbClips.VaultMedium,
            SwimClips.Stroke,
        ];
        // A set, so that a joint that sinks through many steps of a clip is reported once.
        var faults = new HashSet<string>();
        foreach (var clip in clips)
        {
            // Poses the start first, so that step 1 has something to be compared with.
            clip.Pose(bones[0], 0);
            for (var step = 1; step <= clip.Steps; step++)
            {
                // The rotations must be copied before the next pose overwrites them. A turn of
                // more than 50 degrees in one step counts as a flip.
                var before = Array.ConvertAll(bones, bone => bone.LocalRotation);
                clip.Pose(bones[0], (float)step / clip.Steps);
                faults.UnionWith(
                    joints.Where(joint => joint.Position.Y < 0.03f).Select(joint => $"{clip}: {joint.Name} sinks")
                );
                faults.UnionWith(
                    bones
                        .Where((bone, i) => Quaternion.Angle(before[i], bone.LocalRotation) > 50)
                        .Select(bone => $"{clip}: {bone.Name} flips")
                );
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_larger_figure_takes_longer_steps_whether_it_is_scaled_or_built_so()
    {
        const float Size = 1.5f;
        var machine = AnimationMachine.Of(GroundClips.Run);
        var scaled = AddFigure(machine, model => model.LocalScale = new(Size));
        // Lengthens each bone's offset and leaves the scale at 1, so the animator has to take the
        // size from the skeleton itself.
        var built = AddFigure(machine, model => model.Tree().ForEach(bone => bone.LocalPosition *= Size));
        world.Wait(1);

        // After one second the distance equals the speed, which must be 1.5 times that of the
        // standard figure.
        Assert.Equal(Gaits.Run.Speed * Size, scaled.Node.Position.Z, 0.01f);
        Assert.Equal(Gaits.Run.Speed * Size, built.Node.Position.Z, 0.01f);
        AssertFeetHold(built, Size);
    }

    [Fact]
    public void Looking_and_reaching_adjust_the_pose_and_ignore_a_point_that_is_no_number()
    {
        var animator = AddFigure(AnimationMachine.Of(Take.Still(Pose.Rest.Arms()).Looped("Still", 1)));
        var (head, hand) = (animator.BoneOf(BoneRole.Head)!, animator.BoneOf(BoneRole.LeftHand)!);
        var (sight, grip, hint) = (new Vector3(30, 20, 40), new Vector3(0, 1.4f, 0.35f), new Vector3(-2, 1.4f, 0));
        world.RunFrames();

        animator.LookAt(sight, body: 0.3f);
        animator.Reach(BoneRole.LeftHand, grip, hint: hint);
        // These come after the valid calls and before the checks, so a NaN that got through would
        // spoil the pose that is measured.
        animator.LookAt(new(float.NaN));
        animator.Reach(BoneRole.LeftHand, new(float.NaN));

        Assert.InRange(Vector3.Angle(head.Forward, sight - head.Position), 0, 1);
        Assert.InRange(Vector3.Distance(hand.Position, grip), 0, 0.001f);
        // The hand's parent sits at the elbow. The grip is at x = 0, so only the hint at x = -2
        // draws the elbow out to that side.
        Assert.True(hand.Parent!.Position.X < -0.25f);
    }

    [Fact]
    public void A_crowd_is_animated_without_allocating()
    {
        var crowd = Enumerable.Range(0, 60).Select(_ => AddFigure(AnimationTrial.Machine)).ToArray();
        // A first pass outside the measurement takes the one-time costs, such as compiling
        // methods.
        Play();
        // The steady state is what counts: one warm pass of three that allocates nothing. A one-off, met once in a
        // whole suite loading every core, fails nobody; a pass that allocates every time still does.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedBy(Play)));

        // Counts the current thread only. The delegate is made before the first reading and so is
        // not counted.
        static long AllocatedBy(Action pass)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            pass();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Play()
        {
            for (var frame = 0; frame < 240; frame++)
                foreach (var animator in crowd)
                {
                    // Forward climbs from 0 to 1.19 and drops back every 120 frames, and Aim is on
                    // in frames 31 to 59 of every 60, so blends and transitions are both
                    // exercised.
                    animator.SetFloat("Forward", frame % 120 / 100f, 0.1f, Clock.FixedFrame);
                    animator.SetBool("Aim", frame % 60 > 30);
                    animator.Advance(Clock.FixedFrame);
                }
        }
    }

    private Animator AddFigure(AnimationMachine machine, Action<Node>? shape = null) =>
        world
            .Add(node =>
            {
                // The bones are grown and shaped before the animator is added, so it meets the
                // finished figure.
                var rig = Skeleton.Standard.Grow(node)[0];
                shape?.Invoke(rig);
                node.Add(new Animator { Machine = machine, AppliesRootMotion = true });
            })
            .Require<Animator>();

    /// <summary>Follows the ball of each foot, which is still for as long as it is down.</summary>
    private void AssertFeetHold(Animator animator, float size)
    {
        const float Tolerance = 0.004f;
        // The height of the toe joint in the standard skeleton, scaled: a planted toe should be
        // there and not at 0.
        var downAt = Skeleton.Standard[Skeleton.Left.Toe].Y * size;
        Node[] toes = [animator.BoneOf(BoneRole.LeftToe)!, animator.BoneOf(BoneRole.RightToe)!];
        var landedAt = new Vector3?[toes.Length];
        var framesDown = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            world.RunFrames();
            foreach (var (index, toe) in toes.Index())
            {
                Assert.True(
                    toe.Position.Y > downAt - 0.015f * size,
                    $"{toe.Name} sinks to {toe.Position.Y} in frame {frame}"
                );
                // Keeps the spot of the first frame down until the toe lifts. Down in frames 10 to
                // 25, it is compared with frame 10 throughout, so slow creeping adds up; lifting
                // in frame 26 clears the spot for the next landing.
                landedAt[index] = toe.Position.Y < downAt + Tolerance ? landedAt[index] ?? toe.Position : null;
                if (landedAt[index] is not { } spot)
                    continue;
                framesDown++;
                var slide = (toe.Position - spot).Flat.Length();
                Assert.True(slide < 0.025f * size, $"{toe.Name} has slid {slide} m by frame {frame}");
            }
        }
        // Feet that never came down would pass all the checks above. Both feet count, so 120
        // frames can give 240 at most.
        Assert.True(framesDown > 30, $"The feet were down for only {framesDown} frames");
    }
}
