/*
 * Describes each vehicle once, as a shared design object that joins an outline or a body class
 * with its names, colours, handling figures and extras. Whatever a design leaves out keeps the
 * default of its class. The lists at the end gather the same objects: Civilian is spread into All,
 * which adds the police car, two-wheelers, helicopter and tanks. Static fields are set from top to
 * bottom, so the vehicles must stay above the lists, which would otherwise hold nulls, and
 * Civilian above All, since spreading a null list throws.
 */
using Content.Kit;
using Content.Sounds;
using static Content.Kit.Palette;
using static Content.Vehicles.CarExtras;

namespace Content.Vehicles;

/// <summary>Every vehicle of the game.</summary>
public static class Fleet
{
    public static readonly CarDesign Saloon = new("Saloon", CarShapes.Saloon)
    {
        Name = VehicleList.Pregunta,
        Title = "Pregunta",
        Colors = [Blue, Maroon, Silver, Teal, Cream, Slate],
        TopSpeed = 110,
    };

    /// <summary>
    /// The "with" makes a copy, so the saloon's own outline is untouched. This roof ends 0.1 m
    /// further back and is 0.03 m higher.
    /// </summary>
    public static readonly CarDesign Taxi = new(
        "Taxi",
        CarShapes.Saloon with
        {
            RoofRear = -1.15f,
            Roof = 1.76f,
            HasRoundLamps = true,
        }
    )
    {
        Name = VehicleList.Taxi,
        Title = "Taxi",
        Colors = [CabYellow],
        TopSpeed = 105,
        Extras = [CabSign],
        DoorMarks = Chequers,
    };

    public static readonly CarDesign Runabout = new("Runabout", CarShapes.Runabout)
    {
        Name = VehicleList.MamasCar,
        Title = "Mama's Car",
        Colors = [Mint, Pink, Coral, Sky, Lime],
        Mass = 1300,
        Health = 800,
        TopSpeed = 90,
        Acceleration = 0.62f,
        Extras = [Stripes(White.Fixed)],
    };

    public static readonly CarDesign Estate = new("Estate", CarShapes.Estate)
    {
        Name = VehicleList.Universal,
        Title = "Universal",
        Colors = [Teal, Mustard, Denim, Forest, Cloud],
        Extras = [RoofRails, Surfboard],
    };

    /// <summary>
    /// The outline's roof ends at -0.3 and its tail is at -2.45, so the 2.15 m behind the cab
    /// depend on Extras for anything above the waist.
    /// </summary>
    public static readonly CarDesign Van = new("Van", CarShapes.Van)
    {
        Name = VehicleList.Van,
        Title = "Van",
        Colors = [White, Sky, Peach, Lime],
        Mass = 1900,
        Health = 1300,
        TopSpeed = 85,
        Engine = VehicleSounds.VanGears,
        Extras = [Hold(2.3f, Coral)],
    };

    /// <summary>
    /// The id, the VehicleList entry and the title are separate values, so a change to one does not
    /// carry over to the others.
    /// </summary>
    public static readonly CarDesign Jeep = new("OffRoader", CarShapes.OffRoader)
    {
        Name = VehicleList.Jeep,
        Title = "Off-roader",
        Colors = [Olive, Khaki, Red, Petrol],
        Mass = 1800,
        Health = 1400,
        Acceleration = 0.95f,
        Engine = VehicleSounds.VanGears,
        Extras = [RoofRails, SpareWheel, PushBar],
    };

    /// <summary>
    /// The rear glass ends at -0.56 and the tail is at -2.45, which leaves 1.89 m behind the cab
    /// for the load bed.
    /// </summary>
    public static readonly CarDesign Pickup = new("Pickup", CarShapes.Pickup)
    {
        Name = VehicleList.Hammster,
        Title = "Hammster",
        Colors = [Rust, Denim, Green, Steel],
        Mass = 1800,
        Health = 1300,
        Acceleration = 0.9f,
        Engine = VehicleSounds.VanGears,
        Extras = [LoadBed],
    };

    public static readonly CarDesign Roadster = new("Roadster", CarShapes.Roadster)
    {
        Name = VehicleList.SkyRay,
        Title = "Sky Ray",
        Colors = [Sky, Cream, Magenta, Forest],
        Mass = 1400,
        TopSpeed = 135,
        Acceleration = 0.95f,
        Engine = VehicleSounds.SportsGears,
        Extras = [Scoop(VehiclePaints.Coat)],
    };

    public static readonly CarDesign SportsCar = new("SportsCar", CarShapes.Wedge)
    {
        Name = VehicleList.Arancione,
        Title = "Arancione",
        Colors = [Orange, Rust, Copper, Coral],
        Mass = 1400,
        TopSpeed = 160,
        Acceleration = 1.15f,
        Engine = VehicleSounds.SportsGears,
        Extras = [Wing(VehiclePaints.Trim), Stripes(VehiclePaints.Trim)],
    };

    /// <summary>
    /// Declared as a CarDesign but built as a PoliceCarDesign, whose AddCar puts in the lamps and
    /// the siren. The LightBar extra belongs with it: AddCar places the lamps whether or not the
    /// bar is listed here.
    /// </summary>
    public static readonly CarDesign Police = new PoliceCarDesign("PoliceCar", CarShapes.Saloon)
    {
        Name = VehicleList.Police,
        Title = "Police Car",
        Colors = [Navy],
        Health = 1200,
        TopSpeed = 130,
        Acceleration = 1,
        Extras = [LightBar, PushBar],
        DoorMarks = PoliceDoor,
    };

    public static readonly MotorcycleDesign Motorcycle = new("Motorcycle")
    {
        Name = VehicleList.ShadowFighter,
        Title = "Shadow Fighter",
        Colors = [Red],
        Mass = 500,
        Health = 600,
        TopSpeed = 140,
        Acceleration = 1.4f,
        HasFairing = true,
    };

    /// <summary>
    /// HasFairing and Acceleration are left out, so unlike the Motorcycle it takes the defaults for
    /// both.
    /// </summary>
    public static readonly MotorcycleDesign Scrambler = new("Scrambler")
    {
        Name = VehicleList.MotoCrosser,
        Title = "Moto Crosser",
        Colors = [Lime],
        Mass = 500,
        Health = 600,
        TopSpeed = 105,
    };

    /// <summary>
    /// Colors needs at least one entry, since BicycleDesign tints the parts with Colors[0] and an
    /// empty list would throw.
    /// </summary>
    public static readonly BicycleDesign Bicycle = new("Bicycle")
    {
        Name = VehicleList.Bike,
        Title = "Bicycle",
        Colors = [Teal],
        Mass = 500,
        Health = 500,
        TopSpeed = 42,
    };

    public static readonly HelicopterDesign Helicopter = new("Helicopter")
    {
        Name = VehicleList.Helicopter,
        Title = "Helicopter",
        Colors = [Red],
        Mass = 5000,
        Health = 2000,
    };

    /// <summary>
    /// The police tank below is of the same class, with 4000 for both mass and health, so a change
    /// to TankDesign reaches both.
    /// </summary>
    public static readonly TankDesign Tank = new("Tank")
    {
        Name = VehicleList.F80Guard,
        Title = "Tank",
        Colors = [Olive],
        Mass = 6000,
        Health = 6000,
        TopSpeed = 42,
    };

    /// <summary>Sent after the most wanted.</summary>
    public static readonly TankDesign PoliceTank = new("PoliceTank")
    {
        Name = VehicleList.Avalanche,
        Title = "Police Tank",
        Colors = [Denim],
        Mass = 4000,
        Health = 4000,
        TopSpeed = 42,
    };

    /// <summary>The cars that the city's people drive.</summary>
    public static readonly IReadOnlyList<CarDesign> Civilian =
    [
        Saloon,
        Taxi,
        Runabout,
        Estate,
        Van,
        Jeep,
        Pickup,
        Roadster,
        SportsCar,
    ];

    /// <summary>Whatever the hero can sit in.</summary>
    public static readonly IReadOnlyList<VehicleDesign> All =
    [
        .. Civilian,
        Police,
        Motorcycle,
        Scrambler,
        Bicycle,
        Helicopter,
        Tank,
        PoliceTank,
    ];
}
