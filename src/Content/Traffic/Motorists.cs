/*
 * Pairs the vehicles on the roads with what steers them and with the people seen inside. The spawn
 * lists join a set of cars to a template from Chauffeurs, while the driver table says which
 * figures may sit in which vehicle. Those figures are made once for each look and then shared by
 * all the vehicles that use them. The fields depend on one another and are set in the order of the
 * text, so moving one above its source would leave it reading null.
 */
using Content.Characters;
using Content.Vehicles;
using static Content.Characters.People;

namespace Content.Traffic;

/// <summary>What is on the roads, and who sits in it.</summary>
public static class Motorists
{
    /// <summary>
    /// The named vehicles are added to those in Fleet.Civilian, and all of them get the same kind
    /// of driver.
    /// </summary>
    public static readonly SpawnVehicleList Citizens = new(
        Chauffeurs.Civilian,
        Cars([.. Fleet.Civilian, Fleet.Saloon, Fleet.Taxi, Fleet.Motorcycle, Fleet.Scrambler])
    );

    /// <summary>
    /// Made once, because the first four entries of Police are this same list.
    /// </summary>
    private static readonly SpawnVehicleList Patrol = new(Chauffeurs.Police, Cars(Fleet.Police));

    /// <summary>
    /// The order counts, as the entries are told apart by position. Only the fifth brings tanks,
    /// with the pilot that can fire.
    /// </summary>
    public static readonly CopsSpawnLists Police = new(
        Patrol,
        Patrol,
        Patrol,
        Patrol,
        new SpawnVehicleList(Chauffeurs.Tank, Cars(Fleet.PoliceTank))
    );

    public static readonly CarList Robots = Cars(RobotCars.Enemy);

    /// <summary>
    /// Every look named in Drivers must be listed here, or the lookup throws while the class is
    /// being initialised. Listing a look twice would throw as well.
    /// </summary>
    private static readonly Dictionary<Look, Template> Seated = new Look[]
    {
        Clerk,
        Manager,
        Shopper,
        Pensioner,
        Student,
        Tourist,
        Dancer,
        Painter,
        Skater,
        Jogger,
        Builder,
        Baker,
        Policeman,
        Policewoman,
        Soldier,
    }.ToDictionary(look => look, Dummy);

    /// <summary>
    /// The same template that saloons and sports cars may draw, not a second one.
    /// </summary>
    public static readonly Template DefaultDriver = Seated[Clerk];

    /// <summary>
    /// A look may appear under several vehicles. The clerk, for example, drives both the saloon and
    /// the sports car.
    /// </summary>
    public static readonly IReadOnlyList<VehicleDriversWeight.VehicleDistribution> Drivers =
    [
        Driven(Fleet.Saloon, Clerk, Manager, Shopper, Pensioner),
        Driven(Fleet.Taxi, Tourist, Baker, Student),
        Driven(Fleet.Runabout, Shopper, Pensioner, Student),
        Driven(Fleet.Estate, Tourist, Painter, Jogger),
        Driven(Fleet.Van, Baker, Builder, Painter),
        Driven(Fleet.Jeep, Jogger, Tourist),
        Driven(Fleet.Pickup, Builder, Skater),
        Driven(Fleet.Roadster, Dancer, Manager),
        Driven(Fleet.SportsCar, Manager, Clerk),
        Driven(Fleet.Motorcycle, Skater, Dancer),
        Driven(Fleet.Scrambler, Student, Skater),
        Driven(Fleet.Police, Policeman, Policewoman),
        Driven(Fleet.PoliceTank, Soldier),
    ];

    private static CarList Cars(params IEnumerable<VehicleDesign> designs) =>
        new(designs.Select(design => design.Template));

    /// <summary>
    /// Each driver weighs 1, so all those named for a vehicle are equally likely: one in four for
    /// the saloon, one in two for the police car.
    /// </summary>
    private static VehicleDriversWeight.VehicleDistribution Driven(VehicleDesign vehicle, params Look[] drivers) =>
        new(vehicle.Template, new(drivers.Select(look => new TemplateDistribution.Chance(Seated[look], 1))));

    /// <summary>
    /// Here Citizens means the list of vehicles above, so the class of that name needs its Npc
    /// prefix.
    /// </summary>
    private static Template Dummy(Look look)
    {
        // Made outside the builder below, so that all drivers of one look share a single model
        // template.
        var model = new Template($"{look.Name}Seated", root => look.Build(root));
        return new(
            $"{look.Name}Driver",
            root =>
                root.Add(
                    new DummyDriver
                    {
                        DriverModel = model,
                        DriverNPC = Npc.Citizens.Of(look),
                        DriverVehStatusTemplate = DriverSeat.Template,
                    }
                )
        );
    }
}
