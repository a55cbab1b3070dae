/*
 * Defines the robots' car forms as ready designs, four for heroes and one for an enemy. Each picks
 * a body shape, a coat, an eye colour and extras, and passes them to Form, which adds what they
 * share: speed, acceleration, engine sound and glow. Shapes are altered through copies, so the
 * stock ones in CarShapes stay as they are for other cars.
 */
using Content.Kit;
using Content.Sounds;
using static Content.Kit.Palette;
using static Content.Vehicles.CarExtras;

namespace Content.Vehicles;

/// <summary>The car forms of the robots, each in its robot's colours and with its robot's crest.</summary>
public static class RobotCars
{
    /// <summary>
    /// The fins glow in the same cyan that is passed for the eyes.
    /// </summary>
    public static readonly RobotCarDesign Veltrix = Form(
        "VeltrixCar",
        VehicleList.Veltrix,
        CarShapes.Wedge,
        Purple,
        Cyan,
        [Wing(Plate(Yellow), lift: 0.42f), Stripes(Plate(Yellow)), Fins(Cyan.Glowing, apart: 0, height: 0.28f)]
    );

    /// <summary>
    /// The title comes from the VehicleList value and not from the field, so this car is called
    /// Steam.
    /// </summary>
    public static readonly RobotCarDesign Quellan = Form(
        "QuellanCar",
        VehicleList.Steam,
        CarShapes.Saloon with
        {
            Roof = 1.56f,
            RoofRear = -0.8f,
            RearGlassFoot = -1.7f,
            HasRoundLamps = true,
            WheelWidth = 0.38f,
        },
        Teal,
        Yellow,
        [
            Stripes(Plate(Gold)),
            Scoop(Plate(Gold)),
            Wing(Plate(Gold), lift: 0.14f),
            Fins(Plate(Gold), apart: 0.45f, height: 0.14f),
        ]
    );

    public static readonly RobotCarDesign Durnhal = Form(
        "DurnhalCar",
        VehicleList.HoneyBadger,
        CarShapes.Pickup,
        Orange,
        Yellow,
        [
            Stacks(Plate(Cloud)),
            PushBar,
            Stripes(Plate(Cloud)),
            Scoop(VehiclePaints.Iron),
            Wing(Plate(Cloud), lift: 0.2f),
        ]
    );

    /// <summary>
    /// Only the four measures named here differ from the Wedge that Veltrix uses unchanged.
    /// </summary>
    public static readonly RobotCarDesign LadyWolf = Form(
        "LadyWolfCar",
        VehicleList.NimbusOver9K,
        CarShapes.Wedge with
        {
            Nose = 2.2f,
            Tail = -2,
            TailHeight = 0.9f,
            Rounding = 0.3f,
        },
        Red,
        Pink,
        [Stripes(Plate(White)), Fins(Plate(Slate), apart: 0.55f, height: 0.34f)]
    );

    /// <summary>In the order of <see cref="Characters.Robots.All"/>.</summary>
    public static readonly IReadOnlyList<RobotCarDesign> Heroes = [Veltrix, Quellan, Durnhal, LadyWolf];

    /// <summary>
    /// Left out of Heroes, whose order has to match the robots', and the only one to set isEnemy.
    /// </summary>
    public static readonly RobotCarDesign Enemy = Form(
        "EnemyRobotCar",
        VehicleList.Skull,
        CarShapes.OffRoader with
        {
            Roof = 1.75f,
            RoofFront = 0.3f,
            RoofRear = -1,
            HasRoundLamps = false,
        },
        Gunmetal,
        Red,
        [PushBar, Scoop(Plate(Maroon)), Stripes(Plate(Maroon)), Fins(Plate(Silver), apart: 0.6f, height: 0.4f)],
        isEnemy: true
    );

    /// <summary>
    /// Trim is painted through this; the coat goes into Colors instead, which BuildModel uses as
    /// the tint.
    /// </summary>
    private static Paint Plate(Color color) => color.Glossy.Fixed;

    /// <summary>
    /// The id also names the design's templates, such as VeltrixCarModel and VeltrixCarWreck, so
    /// give each car its own. Glow is added here in the eye colour, after the car's own extras, so
    /// callers must not list it. With a single coat in Colors, pictures and the driven car have the
    /// same one to draw on. Top speed and acceleration replace the defaults of 100 and 0.8 for
    /// heroes and enemy alike.
    /// </summary>
    private static RobotCarDesign Form(
        string id,
        VehicleList name,
        CarShape shape,
        Color coat,
        Color eyes,
        Extra[] extras,
        bool isEnemy = false
    ) =>
        new(id, shape, eyes)
        {
            Name = name,
            Title = $"{name}",
            Colors = [coat],
            TopSpeed = 140,
            Acceleration = 1.1f,
            Engine = VehicleSounds.SportsGears,
            Extras = [.. extras, Glow(eyes)],
            IsEnemy = isEnemy,
        };
}
