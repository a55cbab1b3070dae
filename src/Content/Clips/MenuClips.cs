/*
 * Builds the menu's clips once, as static data: one shared drop, then an idle and a flourish for
 * each stance. Idles and flourishes are made from the same array in the same order, so an index
 * means the same hero in both. Initializers run from top to bottom, so the poses must stay above
 * the array, and the array above the clips built from it.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>How the heroes arrive on the menu's stage, and how they show off there.</summary>
public static class MenuClips
{
    private const float DropHeight = 9;

    /// <summary>
    /// Built on Rest, which pins nothing. Stand pins both feet, and a grounded foot would pull the
    /// hips back down to within a leg's reach, however high they were put.
    /// </summary>
    private static readonly Pose Diving = Pose
        .Rest.Trunk(bend: 8)
        .Gaze(nod: 25)
        .Arms(forward: 10, outward: 120, elbow: 30)
        .Leg(Left, forward: 55, knee: 90)
        .Leg(Right, forward: 5, knee: 25, point: 40);

    /// <summary>
    /// Each call replaces the value it sets, so the hips end 0.05 below rest, not 0.062.
    /// </summary>
    private static readonly Pose Braced = Poses.Stand.Hips(y: -0.05f).Feet(apart: 0.56f, stagger: 0.12f);

    private static readonly Pose FistUp = Braced
        .Trunk(bend: -7, lean: -5)
        .Gaze(nod: -5)
        .Hand(Right, new(0.46f, 1.74f, 0.16f), elbow: new(1, -1, 0), aim: Vector3.Up, thumb: Vector3.Back);

    private static readonly Pose HandsOnHips = Braced
        .Trunk(bend: -8)
        .Gaze(nod: -4)
        .Hands(new(0.3f, 1.1f, 0.04f), elbow: new(1, 0, -0.4f));

    private static readonly Pose FistsReady = Braced.Trunk(bend: 2).Arms(forward: 5, outward: 32, elbow: 85, twist: 25);

    private static readonly Pose ClawRaised = Poses
        .Stand.Hips(y: -0.02f, x: 0.05f)
        .Tilt(yaw: 8, lean: -5)
        .Trunk(bend: -5, lean: 8)
        .Arm(Right, forward: -4, outward: 26, elbow: 16)
        .Arm(Left, forward: 15, outward: 25, elbow: 125, twist: -20);

    /// <summary>Each hero's own way of standing, by id.</summary>
    private static readonly Pose[] Stances = [FistUp, HandsOnHips, FistsReady, ClawRaised];

    public static readonly Clip Drop = Keys((0, Diving.Hips(y: DropHeight)), (1, Diving, Ease.In))
        .Once(AnimMainCtrl.DropState, 0.45f)
        .Event(0.95f, nameof(SoundHeroMain.Falling));

    /// <summary>
    /// Shrug and Gaze overwrite the stance's own values: FistUp's nod of -5 gives way to -2 less
    /// the wave.
    /// </summary>
    public static readonly Clip[] Posing =
    [
        .. Stances.Select(stance =>
            new Take(t =>
                stance
                    .Both((pose, side) => pose.Shrug(side, up: -2 + 3 * Wave(t, 2)))
                    .Gaze(nod: -2 - Wave(t, 2), turn: 9 * Wave(t))
            ).Idling("Posing", 5)
        ),
    ];

    /// <summary>A step into guard, two blows, and then the hero's stance.</summary>
    public static readonly Clip[] Flourishes = [.. Stances.Select(Flourish)];

    private static Clip Flourish(Pose stance)
    {
        var guard = Braced.Hips(y: -0.14f).Trunk(bend: 10).Arms(forward: 35, outward: 20, elbow: 110, twist: 20);
        var right = guard.Trunk(bend: 12, twist: -35).Arm(Right, forward: 95, outward: 25, elbow: 6);
        var left = guard.Trunk(bend: 12, twist: 35).Arm(Left, forward: 95, outward: 25, elbow: 6);
        // The left blow is told at both 0.54 and 0.66, so it holds between them. ClawRaised keeps
        // Stand's narrower feet, so only that ending steps back in.
        return Keys(
                (0, Poses.Stand),
                (0.2f, guard.Trunk(bend: 10, twist: 18)),
                (0.3f, right, Ease.Out),
                (0.44f, guard),
                (0.54f, left, Ease.Out),
                (0.66f, left),
                (1, stance)
            )
            .Once("Flourish", 1.5f)
            .Event(0.16f, nameof(TransformerDummyEventAtk.FootStep))
            .Event(0.24f, nameof(TransformerDummyEventAtk.AttackBySword))
            .Event(0.48f, nameof(TransformerDummyEventAtk.AttackBySwordStepThree));
    }
}
