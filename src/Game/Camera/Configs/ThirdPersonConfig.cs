/*
 * Sets up the third-person camera's modes, then overrides single values in some of them. A
 * subclass changes only the default follow coefficient, through a virtual property.
 */
using static Game.Cameras.CameraSets;

namespace Game.Cameras;

public class ThirdPersonConfig : OrbitConfig
{
    protected virtual float DefaultFollowCoef => 0.25f;

    protected override ParamSet DefaultSet() => OrbitSet(maxDistance: 10, followCoef: 0);

    protected override void AddOtherSets()
    {
        AddModes(Crouch, Aim, Sprint, Ragdoll, MeleeAim, WallClimb, BigFoot, MechSpider);
        AddModes(SuperFly, SuperFlySprint, SuperFlyNearWalls, ChangingForm);
        // The default set was built with 0 and gets its real coefficient only here, after the
        // modes are added.
        SetFloat(Default, CameraKeys.FollowCoef, DefaultFollowCoef);
        foreach (var set in (string[])[Crouch, Sprint, Ragdoll])
            SetFloat(set, CameraKeys.FollowCoef, 1);
        foreach (var set in (string[])[Aim, MeleeAim])
            SetFloat(set, CameraKeys.Fov, 40);
        // Narrows the pitch from 80 degrees either way to 50.
        SetFloat(SuperFlyNearWalls, CameraKeys.RotationYMax, 50);
        SetFloat(SuperFlyNearWalls, CameraKeys.RotationYMin, -50);
    }
}

public sealed class ThirdPersonConfigBIG : ThirdPersonConfig
{
    protected override float DefaultFollowCoef => 1;
}
