/*
 * Holds one immutable outline per kind of car, which the designs in Fleet build their bodies from.
 * Three outlines are copies made with "with" from an earlier one, so whatever they do not set
 * follows the base when it changes. Static fields are set from top to bottom, so each base must
 * stay above its copies: below them it would still be null and the type would fail to load.
 * Positions run along z, positive towards the nose, and each outline keeps its door front, Seat +
 * 0.85, behind the front wheel arch, which starts at FrontAxle - ArchRadius.
 */
namespace Content.Vehicles;

/// <summary>The outlines of the city's cars.</summary>
public static class CarShapes
{
    public static readonly CarShape Saloon = new();

    /// <summary>
    /// The seat and everything ahead of it stay the saloon's; the roof runs 0.8 m further back.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        RoofRear = -1.85f,
        RearGlassFoot = -2.1f,
        Tail = -2.35f,
        RearAxle = -1.42f,
    };

    public static readonly CarShape Runabout = new()
    {
        HalfWidth = 0.98f,
        Nose = 1.8f,
        FrontAxle = 1.18f,
        ScreenFoot = 0.9f,
        RoofFront = 0.35f,
        Seat = -0.15f,
        RoofRear = -1.05f,
        RearGlassFoot = -1.5f,
        RearAxle = -1.15f,
        Tail = -1.75f,
        Roof = 1.76f,
        WheelRadius = 0.35f,
        Rounding = 0.24f,
        Tumblehome = 0.22f,
        HasRoundLamps = true,
    };

    public static readonly CarShape Wedge = new()
    {
        HalfWidth = 1.06f,
        Nose = 2.35f,
        FrontAxle = 1.4f,
        ScreenFoot = 1,
        RoofFront = 0.1f,
        Seat = -0.1f,
        RoofRear = -0.75f,
        RearGlassFoot = -1.7f,
        Tail = -2.15f,
        Sill = 0.2f,
        SeatHeight = 0.36f,
        NoseHeight = 0.72f,
        Belt = 0.92f,
        TailHeight = 0.98f,
        Roof = 1.62f,
        WheelRadius = 0.37f,
        WheelWidth = 0.36f,
        Rounding = 0.22f,
        Tumblehome = 0.32f,
    };

    public static readonly CarShape Roadster = Wedge with
    {
        HasRoof = false,
        HasRoundLamps = true,
        Nose = 2.2f,
        NoseHeight = 0.8f,
        TailHeight = 0.86f,
        RoofFront = 0.5f,
        Roof = 1.4f,
        Tumblehome = 0.22f,
        Tail = -2.1f,
    };

    public static readonly CarShape OffRoader = new()
    {
        HalfWidth = 1.05f,
        Nose = 2.2f,
        FrontAxle = 1.46f,
        ScreenFoot = 0.88f,
        RoofFront = 0.58f,
        RoofRear = -1.8f,
        RearGlassFoot = -1.92f,
        Tail = -2.1f,
        Sill = 0.42f,
        SeatHeight = 0.74f,
        NoseHeight = 1.16f,
        Belt = 1.22f,
        TailHeight = 1.22f,
        Roof = 1.98f,
        WheelRadius = 0.47f,
        WheelWidth = 0.38f,
        Rounding = 0.08f,
        Tumblehome = 0.17f,
        HasRoundLamps = true,
    };

    /// <summary>
    /// The seat moves 0.22 m forward, which puts the door front at 1.07, so the axle has to move
    /// too: the arch now starts at 1.66 - 0.56 = 1.10.
    /// </summary>
    public static readonly CarShape Pickup = OffRoader with
    {
        Nose = 2.45f,
        FrontAxle = 1.66f,
        ScreenFoot = 1.15f,
        RoofFront = 0.68f,
        Seat = 0.22f,
        RoofRear = -0.45f,
        RearGlassFoot = -0.56f,
        RearAxle = -1.5f,
        Tail = -2.45f,
        HasRoundLamps = false,
    };

    /// <summary>
    /// The tightest fit of door and arch: the door front is at 1.17 and the arch starts at 1.68 -
    /// 0.49 = 1.19.
    /// </summary>
    public static readonly CarShape Van = new()
    {
        HalfWidth = 1.05f,
        Nose = 2.35f,
        FrontAxle = 1.68f,
        ScreenFoot = 1.55f,
        RoofFront = 0.95f,
        Seat = 0.32f,
        RoofRear = -0.3f,
        RearGlassFoot = -0.35f,
        RearAxle = -1.5f,
        Tail = -2.45f,
        Sill = 0.32f,
        SeatHeight = 0.74f,
        NoseHeight = 1,
        Belt = 1.22f,
        TailHeight = 1.18f,
        Roof = 2.05f,
        WheelRadius = 0.4f,
        Rounding = 0.1f,
        Tumblehome = 0.17f,
    };
}
