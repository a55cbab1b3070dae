/*
 * Sets up the street life: crowd weights, the traffic manager with its road maps, drivers and
 * vehicle lists, and a density slider in the pause menu. The same manager serves both modes; the
 * robot mode gives it a spawn cooldown and adds the turf's trigger. The crowd points are children
 * of one node, which is handed to the manager whole.
 */
using Content.City;
using Content.Screens;
using Content.Traffic;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddTraffic()
    {
        // Made meanwhile, so that the first police car does not stall a frame.
        _ = Task.Run(() => StreetMaps.Carriageways);

        var crowds = world.Child("CiviliansWeightPoints");
        foreach (var (name, at, mix) in Crowds.All)
            crowds.Child(name, at).Add(new CivilianWeightObject { Distribution = mix });

        // The inner AddManager runs while the initialiser is evaluated, so the drivers' weights
        // get a manager node of their own before the traffic manager gets its.
        AddManager(
            new TrafficManager
            {
                CollisionDetectionLayes = Layers.Character | Layers.BigDynamic,
                m_RoadMapCars = StreetMaps.Cars,
                m_RoadMapPedestrian = StreetMaps.Sidewalks,
                RoadLineSize = CityLayout.LaneWidth,
                OffsetFromCrossRoadPoint = 2,
                // Wide enough for two walkers to pass without seeing each other.
                SideWalkLineSize = 0.9f,
                CiviliansWeightPoints = crowds,
                CrosswalkLine = CityLayout.WalkLine,
                StopLine = CityLayout.StopLine,
                m_CitizenSpawnVehicles = Motorists.Citizens,
                m_CopsSpawnList = Motorists.Police,
                VehicleDriversWeight = AddManager(
                    new VehicleDriversWeight
                    {
                        DefaultDriver = Motorists.DefaultDriver,
                        VehicleDistributions = Motorists.Drivers,
                    }
                ),
                TransformerVehicleTemplates = Motorists.Robots,
                TransformerAutopilotTemplate = Chauffeurs.Robot,
                TransformerSpawnCooldown = IsRobotMode ? 60 : 0,
            }
        );
        if (IsRobotMode)
            AddRobotTurf();
        pauseMenu
            .AddRow("Traffic", Icons.Car)
            .Slider("Density", Dock.Fill(), wholeNumbers: true)
            .Node.Add<TrafficSlider>();
    }

    /// <summary>The warehouses in the north of the harbour, where the robots never stop coming.</summary>
    private void AddRobotTurf()
    {
        // The trigger box about this node is 90 by 160 on the ground and 30 high; as a trigger it
        // lets bodies through.
        var turf = world.Child("FastSpawnArea", new(255, 0, 150));
        turf.Layer = Layers.Sight;
        turf.Add(new BoxCollider { Size = new(90, 30, 160), IsTrigger = true });
        turf.Add<FastSpawnArea>();
    }
}
