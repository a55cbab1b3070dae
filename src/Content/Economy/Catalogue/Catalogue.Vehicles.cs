/*
 * Adds the vehicles, one row each with price and sales line, while title, model and template come
 * from the design in Fleet. Vehicle builds the garage view, fetches the picture from a cache and
 * hands all of it to Add.
 */
using System.Collections.Concurrent;
using Content.Kit;
using Content.Screens;
using Content.Vehicles;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>
    /// Static, so catalogues built later in the same process reuse the pictures instead of
    /// rendering them again. It is concurrent because catalogues may be built on several threads.
    /// </summary>
    private static readonly ConcurrentDictionary<VehicleDesign, Sprite> VehiclePictures = [];

    private void AddVehicles()
    {
        Division(700, ItemsTypes.Vehicle, "Vehicles", Icons.Car);
        Vehicle(Fleet.Bicycle, Money(800), "Runs on breakfast.");
        Vehicle(Fleet.Runabout, Money(3_000), "Small, thrifty and smelling of biscuits.");
        Vehicle(Fleet.Saloon, Money(5_000), "Four doors and no surprises.");
        Vehicle(Fleet.Taxi, Money(6_000), "The meter has been taken out.");
        Vehicle(Fleet.Estate, Money(7_500, level: 2), "The surfboard is included.");
        Vehicle(Fleet.Van, Money(9_000, level: 2), "Slow to start, and hard to stop.");
        Vehicle(Fleet.Scrambler, Money(10_000, level: 3), "Never been washed, and proud of it.");
        Vehicle(Fleet.Pickup, Money(12_000, level: 3), "Built to be dented.");
        Vehicle(Fleet.Jeep, Money(16_000, level: 4), "Kerbs are only a suggestion.");
        Vehicle(Fleet.Roadster, Money(30_000, level: 5), "No roof, and no patience.");
        Vehicle(Fleet.Motorcycle, Money(35_000, level: 6), "Walls are the only thing it fears.");
        Vehicle(Fleet.Police, Gems(35, level: 6), "Nobody asked where we got it.");
        Vehicle(Fleet.SportsCar, Money(60_000, level: 8), "The fastest thing on four wheels.");
        // The one row that moves the camera, by 2.5 m.
        Vehicle(Fleet.Tank, Gems(120, level: 10), "Always has the right of way.", farther: 2.5f);
    }

    /// <param name="farther">How many metres further back the camera stands for a vehicle too long for the garage's view.</param>
    private void Vehicle(VehicleDesign design, ShopVariables terms, string description, float farther = 0)
    {
        var view = new PreviewVariables
        {
            PreviewModel = design.Model,
            AdditionalCameraDistance = farther,
            CameraPosition = PreviewCameraPositions.Garage,
            DummyPosition = PreviewDummyPositions.Garage,
            ItemPosition = PreviewItemPositions.Garage,
        };
        // Draws the portrait only when the design has none yet. Two threads that ask at once may
        // both draw it, but both get the one that was stored.
        var picture = VehiclePictures.GetOrAdd(design, _ => Portrait.Item.Of(design.Model));
        // The id is 700 plus the number of the design's name, so those numbers must stay fixed,
        // differ between designs and remain below 100 to keep within the division.
        Add(
                700 + (int)design.Name,
                design.Title,
                description,
                terms,
                picture,
                view,
                new GameItemVehicle { VehicleTemplate = design.Template }
            )
            .Named($"{design.Name}");
    }
}
