/*
 * Takes the chase parameters, with distance and turn acceleration both limited to 10, and adds a
 * glide mode.
 */
namespace Game.Cameras;

public sealed class FlyConfig : OrbitConfig
{
    protected override ParamSet DefaultSet()
    {
        var set = ChaseSet(maxDistance: 10, maxAcceleration: 10);
        // The flight path gives the pitch.
        set.Remove(CameraKeys.DefaultYRotation);
        return set;
    }

    protected override void AddOtherSets() => AddMode(CameraSets.Glide);
}
