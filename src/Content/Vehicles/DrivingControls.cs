using Content.Sounds;
using Content.Weapons;

namespace Content.Vehicles;

/// <summary>The controllers that are lent to a vehicle while the hero drives it.</summary>
public static class DrivingControls
{
    /// <summary>Slippery, so that a vehicle scrapes along a wall instead of sticking to it.</summary>
    public static readonly Friction Bodywork = new(0.2f, FrictionMix.Least);

    /// <summary>
    /// The hero's own engine, a few metres from the camera, some 4 dB under the radio: the music carries over it and
    /// the revs still tell the speed. At full level it drowned the radio by about as much.
    /// </summary>
    private const float OwnEngineVolume = 0.4f;

    public static readonly Template Car = new("CarController", root => AddWithSounds(root, new CarController()));

    public static readonly Template Motorcycle = new(
        "MotorcycleController",
        root =>
            AddWithSounds(
                root,
                new MotorcycleController
                {
                    ConfigName = CameraSets.Bike,
                    EngineTorque = 1100,
                    SteerAngle = 24,
                }
            )
    );

    public static readonly Template Bicycle = new(
        "BikeController",
        root =>
        {
            root.Add(
                new BikeController
                {
                    ConfigName = CameraSets.Bike,
                    EngineTorque = 800,
                    SteerAngle = 22,
                }
            );
            root.Add(new BikeAnimatorController { TimeToSit = BicycleClips.MountSeconds });
        }
    );

    public static readonly Template Tank = new(
        "TankController",
        root =>
            root.Add(
                new TankController
                {
                    ConfigName = CameraSets.Tank,
                    EngineTorque = 1700,
                    EngineTorqueCurve = new((0, 1), (25, 0.9f), (60, 0.5f)),
                    BrakeTorque = 3000,
                    SteerTorque = 4,
                    TrackOffset = TankBody.TrackThickness / 2,
                    TrackScrollSpeedMultipler =
                        -1000 * Scalar.DegreesToRadians * TankBody.WheelRadius / TankBody.LinkLength,
                    EngineRunningAudioSource = root.AddWorldSource(VehicleSounds.Tank),
                    WheelSlipTemplate = VehicleEffects.TrackDust,
                }
            )
    );

    public static readonly Template Turret = new(
        "TankGunController",
        root =>
            root.Add(
                new TankGunController
                {
                    LauncherTemplate = MountedGuns.Cannon,
                    AudioSource = root.AddWorldSource(),
                    MaximumAngularVelocity = 2,
                    RotationTorque = 200,
                }
            )
    );

    /// <summary>It leans little, since every degree of lean turns some of its thrust towards the ground.</summary>
    public static readonly Template Helicopter = new(
        "HelicopterController",
        root =>
            root.Add(
                new HelicopterController
                {
                    ConfigName = CameraSets.Helicopter,
                    GroundLayerMask = Layers.Static | Layers.Default,
                    MaxTiltAngle = 10,
                    TiltAngleSpeed = 0.4f,
                    VerticalMovementVelocity = 0.3f,
                    MaxVerticalVelocity = 11,
                    TorqueForce = 100_000,
                    RigidbodyAngularDrag = 6,
                }
            )
    );

    public static readonly Template HelicopterGuns = new(
        "HelicopterGunController",
        root =>
            root.Add(
                new HelicopterGunController
                {
                    MinigunTemplate = MountedGuns.HelicopterMinigun,
                    LauncherTemplate = MountedGuns.HelicopterRockets,
                    audioSource = root.AddWorldSource(),
                }
            )
    );

    private static void AddWithSounds(Node root, CarController controller)
    {
        controller.EngineAudioSource = root.Child("Engine").AddWorldSource(volume: OwnEngineVolume);
        controller.BrakeAudioSource = root.Child("Tyres").AddWorldSource();
        (controller.ScratchParticles, controller.standartFrictionMaterial) = (VehicleEffects.Scratch, Bodywork);
        root.Add(controller);
    }
}
