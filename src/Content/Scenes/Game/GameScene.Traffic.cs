using Content.City;
using Content.Traffic;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddTraffic()
    {
        var crowds = world.Child("CiviliansWeightPoints");
        foreach (var (name, at, mix) in Crowds.All)
            crowds.Child(name, at).Add(new CivilianWeightObject { Distribution = mix });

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
            }
        );
    }
}
