/*
 * Gives camera tests a ready scene and a few verbs for driving it. The constructor loads the rig
 * with its target and plays 1.2 s so that tests start from a settled camera. Play is the base of
 * the rest: Look and SwitchTo set something up and then run frames through it, at the fixed
 * FrameSeconds.
 */
using System.Diagnostics.CodeAnalysis;
using Content.Cameras;

namespace Tests.Cameras;

/// <summary>The game's camera rig on a weightless body at the origin, with nothing round it.</summary>
internal sealed class CameraYard : TestWorld
{
    public CameraYard(float framesPerSecond = 60)
    {
        // Must come before Play, which divides by it.
        FrameSeconds = 1 / framesPerSecond;
        Scene.Load(
            new ScenePlan(
                "Yard",
                scene => CameraRig.Add(scene, scene.Add("Target").Add(new Body { UsesGravity = false }).Node)
            )
        );
        Play(1.2f);
    }

    public float FrameSeconds { get; }

    [SuppressMessage("Performance", "CA1822", Justification = "The yard's camera, asked of the yard like its view")]
    public CameraManager Driver => CameraManager.Instance;
    public Node View => Driver.MainCamera.Node;
    public Body Target => Driver.CameraTarget.Require<Body>();
    public float Yaw => View.Forward.Yaw;
    /// <summary>
    /// Euler angles can read 359 for a view just above level; the difference from zero turns that
    /// into -1, so pitches can be compared and subtracted.
    /// </summary>
    public float Pitch => Scalar.DeltaAngle(0, View.EulerAngles.X);

    public void Play(float seconds, Action? afterEachFrame = null)
    {
        // Time is rounded to whole frames, so less than half a frame plays nothing.
        for (var i = 0; i < Scalar.RoundToInt(seconds / FrameSeconds); i++)
        {
            World.RunFrame(FrameSeconds);
            afterEachFrame?.Invoke();
        }
    }

    /// <summary>Moves the look axes by what should turn the view so many degrees right and up.</summary>
    public void Look(Vector2 degrees, float seconds, Action? afterEachFrame = null)
    {
        var motion = degrees * Scalar.DegreesToRadians / CameraTuning.LookSpeed;
        // Spreads the motion evenly over the frames: 0.5 s at 60 frames per second gives 30 frames
        // of one thirtieth each. The sum is exact only when the time is a whole number of frames.
        SetLookAxes(motion * FrameSeconds / seconds);
        Play(seconds, afterEachFrame);
        // An axis keeps its value until it is set again, so without this the view would go on
        // turning.
        SetLookAxes(Vector2.Zero);
    }

    public void SwitchTo(CameraType type)
    {
        Driver.SetMode(type, fastTranslation: true);
        Play(1.2f);
    }

    public Node Box(Vector3 center, Vector3 size)
    {
        var box = Add("Box", center);
        box.Layer = Layers.SimpleStaticObject;
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    private static void SetLookAxes(Vector2 value)
    {
        VirtualInput.SetKeyAxis(ThirdPersonInput.HorizontalRName, value.X);
        VirtualInput.SetKeyAxis(ThirdPersonInput.VerticalRName, value.Y);
    }
}
