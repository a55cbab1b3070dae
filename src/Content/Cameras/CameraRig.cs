/*
 * Builds the camera's node tree under one root: the lens, the input, a child node for each mode,
 * then collision, effects and the manager on the lens itself. Add is the entry point and hands
 * back the CameraManager. AddMode pairs a mode with its config on one node. CameraTuning supplies
 * the configs' texts, which Add publishes before it adds any config.
 */
namespace Content.Cameras;

/// <summary>The game's camera, with its modes, its effects and the input table beside it.</summary>
public static class CameraRig
{
    /// <summary>The mode that a cutscene borrows from the pool.</summary>
    public static readonly Template LookAtMode = new(
        "LookAtCamera",
        node => AddMode<LookAtCameraMode, LookAtConfig>(node)
    );

    /// <summary>The fog under water.</summary>
    public static readonly Color UnderwaterFog = Color.Hex(0x12798F);

    /// <summary>
    /// In the target's own axes: right, up and back. Add turns it by the target's rotation, so the
    /// lens starts 3.5 behind the target whichever way it faces.
    /// </summary>
    private static readonly Vector3 FirstView = new(0.85f, 2.7f, -3.5f);

    public static CameraManager Add(Scene scene, Node target)
    {
        CameraTuning.Publish();
        var root = scene.Add(CameraInstance.RootName);
        var lens = root.Child("MainCamera", target.Position + target.Rotation * FirstView, target.EulerAngles);
        lens.Tag = Camera.MainTag;

        var input = root.Child("CameraInput");
        input.Add(new ThirdPersonInput());
        input.Add(new InputManager());
        root.Child(nameof(TransparencyManager)).Add(new TransparencyManager());
        root.Child(nameof(SeaFromBelow)).Add(new SeaFromBelow());

        var onFoot = AddMode<ThirdPersonCameraMode, ThirdPersonConfig>(root.Child("ThirdPerson"));
        // The keys steer by the view, so swinging back behind a hero who runs sideways would spin for ever.
        AddMode<ThirdPersonCameraModeBIG, ThirdPersonConfigBIG>(root.Child("ThirdPersonBig")).AutoReset = false;
        AddMode<VehicleCameraMode, CarConfig>(root.Child("ThirdPersonVehicle"));
        AddMode<FlyCameraMode, FlyConfig>(root.Child("Fly"));
        AddMode<DeadCameraMode, DeadConfig>(root.Child("Dead"));

        // Ragdolls, street props and pick-ups are on other layers, and never make the camera jump; people fade instead.
        lens.Add(new CollisionConfig());
        lens.Add(
            new CameraCollision
            {
                Obstacles = Layers.Static | Layers.BigDynamic | Layers.CameraObstacle | Layers.Character,
            }
        );
        AddEffects(lens);
        // The initializer runs before the outer Add, so both cameras exist and the fields are set
        // by the time the manager joins the lens. The masks don't overlap: FarCity is left out of
        // the first and is all that the second draws.
        return lens.Add(
            new CameraManager
            {
                MainCamera = lens.Add(
                    new Camera { Mask = ~(Layers.FarCity | Layers.SpeedLines | Layers.MiniMap | Layers.Portrait) }
                ),
                LowCityCamera = lens.Child("LowCityCamera")
                    .Add(
                        new Camera
                        {
                            Mask = Layers.FarCity,
                            Depth = -1,
                            Enabled = false,
                        }
                    ),
                ActivateModeOnStart = onFoot,
                CameraTarget = target,
            }
        );
    }

    private static TMode AddMode<TMode, TConfig>(Node node)
        where TMode : CameraMode, new()
        where TConfig : Config, new()
    {
        // The config goes on first, so that it is already on the node when the mode is added.
        node.Add(new TConfig());
        return node.Add(new TMode());
    }

    private static void AddEffects(Node lens)
    {
        lens.Add(new EffectManager());
        lens.Add(
            new Fall
            {
                Length = 0.7f,
                FadeIn = 0,
                FadeOut = 0.25f,
                Strength = 110,
                Damping = 11,
                Force = 5,
                ForceFrames = 2,
            }
        );
        lens.Add(new FireKick { Length = 0.25f, KickTime = 0.05f });
        // It loops, and fades of zero keep the shake from dipping where one pass ends and the next
        // begins.
        lens.Add(
            new SprintShake
            {
                Loop = true,
                Length = 60,
                FadeIn = 0,
                FadeOut = 0,
                Size = 7,
                Speed = 2.2f,
            }
        );
        // SeaFromBelow fades the rim of its disc to this same colour, so the two must match or the
        // edge shows.
        lens.Add(new UnderwaterEffect { FogColor = UnderwaterFog, FogStartDistance = 10 });
    }
}
