/*
 * Adds four vehicle modes, each starting as a copy of the default chase set.
 */
namespace Game.Cameras;

public sealed class CarConfig : OrbitConfig
{
    protected override ParamSet DefaultSet() => ChaseSet(maxDistance: 100, maxAcceleration: 1000);

    protected override void AddOtherSets() =>
        AddModes(CameraSets.Bike, CameraSets.Tank, CameraSets.Helicopter, CameraSets.Aircraft);
}
