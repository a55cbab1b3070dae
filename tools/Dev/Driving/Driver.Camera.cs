using Content.Cameras;
using Content.City;

namespace Dev;

public sealed partial class Driver
{
    public Camera Camera => CameraManager.Instance.MainCamera;

    /// <summary>Where the lens stands in the hero's own frame: right, up and ahead of him.</summary>
    public Vector3 Lens => Hero.Node.ToLocalPoint(Camera.Node.Position);

    public CameraType CameraMode => CameraManager.Instance.GetCurrentCameraMode().Type;

    /// <summary>Degrees clockwise from north, within half a turn either way.</summary>
    public float CameraYaw => Camera.Node.Forward.Yaw;

    /// <summary>Degrees of looking down.</summary>
    public float CameraPitch => Scalar.DeltaAngle(0, Camera.Node.EulerAngles.X);

    /// <summary>
    /// The way the crosshair aims. The camera may turn the picture a little to keep the hero in it, and the crosshair
    /// with it; a player aims by the crosshair, and so does the driver.
    /// </summary>
    public Ray Aim => TargetManager.AimThrough(TargetManager.Instance.CurrCrosshairPosition);

    /// <summary>Degrees clockwise from north, and degrees of looking down, of the aim.</summary>
    public float AimYaw => Aim.Direction.Yaw;
    public float AimPitch => -MathF.Asin(Aim.Direction.Y) * Scalar.RadiansToDegrees;

    public float CameraDistance => Vector3.Distance(Camera.Node.Position, HeroPosition);

    /// <summary>Moves the mouse by what turns the on-foot camera so many degrees to the right and up.</summary>
    public void TurnCamera(float right, float up = 0, int frames = 10) =>
        MoveMouse(new Vector2(right, up) * Scalar.DegreesToRadians / CameraTuning.LookSpeed * Screen.Width, frames);

    /// <summary>Stands the hero two metres from a building, facing away from it.</summary>
    public void StandWithBackToWall()
    {
        var start = Places.HeroStart;
        var across = new Ray(start.Position + Vector3.Up * 2.5f, start.Rotation.Right);
        Cast.Ray(across, 100, Layers.SimpleStaticObject, out var wall);
        StandWithCameraBehind((wall.Point + wall.Normal * 2) with { Y = start.Position.Y + 0.3f }, wall.Normal.Yaw);
    }

    /// <summary>Stands the hero so that a see-through tree is between him and the camera, and gives the tree.</summary>
    public Node StandBeforeFadingTree()
    {
        var tree = World.FindTagged(Tags.CameraTransparent)!;
        StandWithCameraBehind(tree.Position + new Vector3(-0.85f, 0.1f, 2), yaw: 0);
        return tree;
    }

    /// <summary>Stands the hero with his back to the back wall of the shelter nearest his start, facing away from it.</summary>
    public void StandBehindShelter()
    {
        var start = Places.HeroStart.Position;
        var wall = World
            .FindAll<BoxCollider>()
            .Where(box => box.Node.Layer == Layers.ComplexStaticObject && box.Size.Y > 2.5f && box.Size.Z < 0.3f)
            .MinBy(box => Vector3.Distance(box.Node.ToWorldPoint(box.Center), start))!;
        var middle = wall.Node.ToWorldPoint(wall.Center);
        var feet = middle + wall.Node.Forward * 0.7f + Vector3.Down * (wall.Size.Y / 2 - 0.1f);
        StandWithCameraBehind(feet, wall.Node.Forward.Yaw);
    }

    /// <summary>
    /// Stands the hero on the pavement under the awning nearest his start, a step out from the shop front and facing
    /// along it, and gives the awning's box.
    /// </summary>
    public BoxCollider StandUnderAwning()
    {
        var start = Places.HeroStart.Position;
        var awning = World
            .FindAll<BoxCollider>()
            .Where(box => box.Node.Layer == Layers.CameraObstacle && box.Size is { Y: > 0.5f and < 1, X: > 3, Z: < 2 })
            .MinBy(box => Vector3.Distance(box.Node.ToWorldPoint(box.Center), start))!;
        var middle = awning.Node.ToWorldPoint(awning.Center);
        var ground = Cast.Ray(new Ray(middle, Vector3.Down), 10, Layers.Static, out var floor) ? floor.Point : middle;
        StandWithCameraBehind(ground + Vector3.Up * 0.1f, awning.Node.Right.Yaw);
        return awning;
    }

    /// <summary>
    /// Stands the hero on the ground so many metres from a point along a heading, facing that way, with the camera behind
    /// him: walking backwards, he takes it towards the point.
    /// </summary>
    public void StandAwayFrom(Vector3 point, float away, float yaw)
    {
        var at = point + Quaternion.Euler(0, yaw, 0).Forward * away;
        var ground = Cast.Ray(new Ray(at + Vector3.Up * 3, Vector3.Down), 10, Layers.Static, out var floor)
            ? floor.Point
            : at;
        StandWithCameraBehind(ground + Vector3.Up * 0.1f, yaw);
    }

    /// <summary>The middle of the nearest box that the city holds to a point and that fits a test.</summary>
    public static Vector3 NearestSolid(Vector3 point, Func<BoxCollider, bool> fits, out BoxCollider box)
    {
        box = World
            .FindAll<BoxCollider>()
            .Where(fits)
            .MinBy(found => Vector3.Distance(found.Node.ToWorldPoint(found.Center), point))!;
        return box.Node.ToWorldPoint(box.Center);
    }

    public void SwimOffTheBeach()
    {
        var shore = Places.At(Spot.Beach).Position.Flat;
        StandWithCameraBehind(shore + shore.Normalized * 70 + Vector3.Down, (-shore).Yaw);
        Wait(1);
    }

    /// <summary>Grants super-flight and starts it above the first street, climbing a little.</summary>
    public void TakeOff()
    {
        GrantFlight();
        StandWithCameraBehind(Places.HeroStart.Position, Places.HeroStart.Yaw);
        Tap(Key.V);
        WaitUntil(() => Hero.IsFlying, seconds: 1);
        TurnCamera(right: 0, up: 25);
    }

    public void StandWithCameraBehind(Standpoint place) => StandWithCameraBehind(place.Position, place.Yaw);

    private void StandWithCameraBehind(Vector3 position, float yaw)
    {
        Teleport(position, yaw);
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        Wait(1.2f);
    }
}
