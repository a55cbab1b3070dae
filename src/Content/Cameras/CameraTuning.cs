using static Game.Cameras.CameraKeys;
using static Game.Cameras.CameraSets;

namespace Content.Cameras;

/// <summary>The camera's seven resources. Lengths are metres, angles degrees, and offsets run right, up and forward.</summary>
public static class CameraTuning
{
    /// <summary>Radians for a mouse motion as long as the screen: the same across and up, and finer when aiming.</summary>
    public const float LookSpeed = 3.2f;
    private const float AimSpeed = 2.2f;

    private static readonly Lazy<(string Name, string Text)[]> Resources = new(() =>
        [
            Resource<ThirdPersonConfig>(config => OnFoot(config, size: 1)),
            Resource<ThirdPersonConfigBIG>(config => OnFoot(config, size: 1.15f)),
            Resource<CarConfig>(Driving),
            Resource<FlyConfig>(Flying),
            Resource<DeadConfig>(Dead),
            Resource<LookAtConfig>(config => config.SetFloat(Default, Fov, 50)),
            Resource<CollisionConfig>(Walls),
        ]
    );

    /// <summary>Writes the resources' texts ahead, off the thread that builds the scene.</summary>
    public static void Prepare() => _ = Resources.Value;

    public static void Publish()
    {
        foreach (var (name, text) in Resources.Value)
            TextResources.Publish(name, text);
    }

    /// <summary>The look point is beside and above the hero's head, so that he never covers the crosshair.</summary>
    /// <param name="size">The hero's height against a man's.</param>
    private static void OnFoot(Config config, float size)
    {
        Shot(Default, fov: 60, distance: 4.3f, beside: 0.85f, height: 2.05f, pitch: 9);
        Shot(Crouch, fov: 58, distance: 3.6f, beside: 0.8f, height: 1.6f, pitch: 9);
        Shot(Sprint, fov: 70, distance: 3.7f, beside: 0.6f, height: 2.2f, pitch: 10);
        Shot(CameraSets.Ragdoll, fov: 60, distance: 4.5f, beside: 0, height: 0.9f, pitch: 20);
        Shot(WallClimb, fov: 65, distance: 5.5f, beside: 0.5f, height: 2.2f, pitch: 0);
        Shot(BigFoot, fov: 60, distance: 7, beside: 0.8f, height: 2.6f, pitch: 12);
        Shot(MechSpider, fov: 60, distance: 9, beside: 0, height: 2.8f, pitch: 15);
        Shot(SuperFly, fov: 65, distance: 5, beside: 0.6f, height: 2.1f, pitch: 8);
        Shot(SuperFlySprint, fov: 76, distance: 4.5f, beside: 0.4f, height: 2.2f, pitch: 8);
        Shot(SuperFlyNearWalls, fov: 65, distance: 5, beside: 0.4f, height: 2.1f, pitch: 8);

        // As far back as behind a car, which is about to be there or has just been.
        Shot(ChangingForm, fov: 62, distance: 6.8f, beside: 0, height: 2.1f, pitch: 11);

        // A raised gun selects one and a shot the other, and every punch comes here too: so alike, and not too narrow.
        foreach (var set in (string[])[Aim, MeleeAim])
        {
            Shot(set, fov: 48, distance: 4, beside: 1.05f, height: 2, pitch: 6);
            Look(config, set, AimSpeed);
        }

        // The swing is by the metre run, so the fast sets need less of it.
        config.SetFloat(Default, FollowCoef, 0.25f);
        config.SetFloat(Crouch, FollowCoef, 0.4f);
        config.SetFloat(Sprint, FollowCoef, 0.2f);
        config.Transitions[ChangingForm] = config.Transitions[Sprint] = config.Transitions[SuperFlySprint] = 0.5f;

        void Shot(string set, float fov, float distance, float beside, float height, float pitch) =>
            Frame(config, set, fov, distance * size, new Vector3(beside, height, 0) * size, pitch);
    }

    /// <summary>Each vehicle adds an offset of its own to the look point.</summary>
    private static void Driving(Config config)
    {
        Chase(Default, distance: 6.4f, height: 2.3f, pitch: 11);
        Chase(Bike, distance: 4.5f, height: 2.2f, pitch: 11);
        Chase(Tank, distance: 10, height: 3.8f, pitch: 9);
        Chase(Helicopter, distance: 13, height: 4.4f, pitch: 12);
        Chase(Aircraft, distance: 15, height: 3, pitch: 10);

        // These two aim with the camera.
        config.SetBool(Tank, AutoReset, false);
        config.SetBool(Helicopter, AutoReset, false);

        void Chase(string set, float distance, float height, float pitch)
        {
            Frame(config, set, fov: 62, distance, Vector3.Up * height, pitch);
            config.SetFloat(set, RotationYMin, -35);
            config.SetFloat(set, CameraKeys.Spring, 0.04f);
            config.SetFloat(set, SpeedRollback, 0.006f);
            config.SetFloat(set, AutoTurnMinSpeed, 40);
            config.SetFloat(set, AutoTurnMaxSpeed, 150);
            config.SetFloat(set, AutoTurnAcceleration, 200);
        }
    }

    private static void Flying(Config config)
    {
        foreach (var set in config.Params.Keys)
        {
            Frame(config, set, fov: 68, distance: 5, new Vector3(0.4f, 2.2f, 0), pitch: 0);
            config.SetFloat(set, RotationYMax, 70);
            config.SetFloat(set, RotationYMin, -55);
            config.SetFloat(set, SpeedRollback, 0.001f);
            config.SetFloat(set, AutoTurnMinSpeed, 30);
        }
    }

    private static void Dead(Config config)
    {
        config.SetFloat(Default, Distance, 5);
        config.SetVector3(Default, TargetOffset, Vector3.Up * 0.5f);
    }

    /// <summary>A ball as wide as the near plane, which dives in at once and drifts back out.</summary>
    private static void Walls(Config config)
    {
        foreach (var set in config.Params.Keys)
        {
            config.SetSelection(set, CollisionKeys.CollisionAlgorithm, CollisionConfig.Spherical);
            config.SetFloat(set, CollisionKeys.SphereCastRadius, 0.25f);
            config.SetFloat(set, CollisionKeys.SphereCastTolerance, 0.35f);
            config.SetFloat(set, CollisionKeys.TargetSphereRadius, 0.3f);
            config.SetFloat(set, CollisionKeys.MinDistance, 0.3f);
            config.SetFloat(set, CollisionKeys.ClipSpeed, 0.9f);
            config.SetFloat(set, CollisionKeys.ReturnSpeed, 0.08f);
            config.SetFloat(set, CollisionKeys.TargetClipSpeed, 0.06f);
            config.SetFloat(set, CollisionKeys.ReturnTargetSpeed, 0.25f);
            config.SetFloat(set, CollisionKeys.NearClipPlane, 0.2f);
        }

        // Just over the head: a camera with its back to a wall ends up here.
        config.SetFloat(Default, CollisionKeys.HeadOffset, 2.45f);
        config.SetFloat(CameraSets.Transformer, CollisionKeys.HeadOffset, 2.7f);
    }

    private static void Frame(Config config, string set, float fov, float distance, Vector3 offset, float pitch)
    {
        config.SetFloat(set, Fov, fov);
        config.SetFloat(set, Distance, distance);
        config.SetVector3(set, TargetOffset, offset);
        config.SetFloat(set, DefaultYRotation, pitch);
        Look(config, set, LookSpeed);
    }

    private static void Look(Config config, string set, float speed)
    {
        config.SetFloat(set, RotationSpeedX, speed);
        config.SetFloat(set, RotationSpeedY, speed);
    }

    private static (string Name, string Text) Resource<T>(Action<Config> tune)
        where T : Config, new()
    {
        var config = new T();
        config.LoadCodeDefaults();
        tune(config);
        return (config.ResourceName, config.Serialize());
    }
}
