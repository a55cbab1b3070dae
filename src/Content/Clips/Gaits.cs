/*
 * Holds the numbers for each style of walking and running, which GroundClips turns into clips.
 * Members left out keep Gait's defaults, or the values of the gait that was copied: HeroRun,
 * Sprint and Strafe start from Run, and SuperSprint from Sprint, so an edit to Run reaches them
 * wherever they do not override it. Run and Sprint have to stay declared above their copies. Speed
 * times Seconds is the ground covered in one cycle.
 */
namespace Content.Clips;

/// <summary>The ways of walking and running, for clips and for variants of them.</summary>
public static class Gaits
{
    /// <summary>
    /// Gait's own defaults are the walk, so changing them also changes gaits that leave members
    /// out, as Pivot does with Contact.
    /// </summary>
    public static readonly Gait Walk = new();

    public static readonly Gait Stroll = new()
    {
        Speed = 1.2f,
        Seconds = 1.14f,
        Contact = 0.6f,
        FeetApart = 0.2f,
        FootLift = 0.05f,
        FootRoll = (17, 38),
        Sink = 0.028f,
        Bob = 0.018f,
        Sway = 0.03f,
        Lean = 0,
        Twist = 6,
        Arms = (-3, 17),
        Elbows = (17, 9),
        ArmsOut = 13,
    };

    /// <summary>
    /// A cycle covers 4 * 0.68 = 2.72 m. With Contact below half a cycle there are moments when
    /// neither foot is down, where Stroll's 0.6 makes the steps overlap.
    /// </summary>
    public static readonly Gait Run = new()
    {
        Speed = 4,
        Seconds = 0.68f,
        Contact = 0.29f,
        FeetApart = 0.18f,
        Trail = 0.12f,
        FootLift = 0.27f,
        Fling = 0.17f,
        FootRoll = (8, 52),
        Sink = 0.055f,
        Bob = 0.045f,
        Sway = 0.014f,
        Lean = 13,
        Twist = 10,
        Arms = (-8, 44),
        Elbows = (86, 18),
        ArmsOut = 24,
    };

    public static readonly Gait HeroRun = Run with
    {
        Speed = 5.2f,
        Seconds = 0.62f,
        Contact = 0.26f,
        Trail = 0.14f,
        FootLift = 0.31f,
        Fling = 0.2f,
        Sink = 0.07f,
        Lean = 17,
        Arms = (-4, 52),
    };

    public static readonly Gait Sprint = Run with
    {
        Speed = 7,
        Seconds = 0.54f,
        Contact = 0.23f,
        Trail = 0.17f,
        FootLift = 0.37f,
        Fling = 0.26f,
        FootRoll = (0, 60),
        Sink = 0.09f,
        Bob = 0.04f,
        Lean = 24,
        Twist = 12,
        Arms = (2, 64),
        Elbows = (80, 26),
    };

    /// <summary>
    /// Covers 12 * 0.44 = 5.28 m a cycle. BoostedSprint reads Speed and Seconds from here for its
    /// root motion, so edits carry over to it.
    /// </summary>
    public static readonly Gait SuperSprint = Sprint with
    {
        Speed = 12,
        Seconds = 0.44f,
        Contact = 0.18f,
        Trail = 0.22f,
        FootLift = 0.38f,
        Fling = 0.3f,
        Sink = 0.13f,
        Bob = 0.03f,
        Lean = 36,
        Arms = (12, 76),
    };

    /// <summary>
    /// Built from the defaults and not from Run, so a change to the run leaves the crouched walk
    /// alone.
    /// </summary>
    public static readonly Gait Sneak = new()
    {
        Speed = 1.5f,
        Seconds = 0.9f,
        Contact = 0.56f,
        FeetApart = 0.32f,
        Trail = 0.04f,
        FootLift = 0.07f,
        FootRoll = (14, 48),
        Sink = 0.36f,
        Bob = 0.018f,
        Sway = 0.035f,
        Lean = 52,
        Twist = 7,
        Arms = (34, 20),
        Elbows = (88, 8),
        ArmsOut = 26,
    };

    /// <summary>A light jog that keeps the chest to the front.</summary>
    public static readonly Gait Strafe = Run with
    {
        Speed = 3,
        Seconds = 0.66f,
        Contact = 0.35f,
        FeetApart = 0.22f,
        Trail = 0.07f,
        FootLift = 0.16f,
        Fling = 0.05f,
        FootRoll = (6, 42),
        Sink = 0.09f,
        Bob = 0.028f,
        Lean = 6,
        Twist = 5,
        Arms = (0, 22),
        Elbows = (80, 10),
    };

    /// <summary>Small steps on the spot while the figure is turned to the right.</summary>
    public static readonly Gait Pivot = new()
    {
        Speed = 0,
        Spin = 100,
        Seconds = 0.8f,
        FeetApart = 0.34f,
        Trail = 0,
        FootRoll = (0, 12),
        Sink = 0.02f,
        Bob = 0.008f,
        Sway = 0.04f,
        Lean = 1,
        Twist = 3,
        Arms = (-4, 7),
        Elbows = (24, 4),
        ArmsOut = 17,
    };
}
