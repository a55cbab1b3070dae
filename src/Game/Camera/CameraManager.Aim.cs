namespace Game.Cameras;

// Aiming. To keep the hero in view, a mode may turn the picture away from the view that the player chose, as a camera
// pressed against his back looks down at him. Every shot, the rope and the auto-aim go by the aim, which the picture's
// turn never carries off while the player aims or fires, and the crosshair is drawn where that aim lands in the
// picture: what is under the crosshair is what gets hit.
public sealed partial class CameraManager
{
    /// <summary>How the picture is turned away from the aim at this moment.</summary>
    public Quaternion PictureTilt => currMode?.PictureTilt ?? Quaternion.Identity;

    /// <summary>The aim through a point of the unturned view, in pixels, whichever way the picture is turned.</summary>
    public Ray AimRay(Vector2 pixel)
    {
        var ray = MainCamera.ScreenToRay(pixel);
        var (back, eye) = (Quaternion.Inverse(PictureTilt), MainCamera.Node.Position);
        return new Ray(eye + back * (ray.Origin - eye), back * ray.Direction);
    }

    /// <summary>Where a point of the world is in the unturned view: x and y in pixels, z the depth.</summary>
    public Vector3 AimToScreen(Vector3 point)
    {
        var eye = MainCamera.Node.Position;
        return MainCamera.WorldToScreen(eye + PictureTilt * (point - eye));
    }

    /// <summary>Where a point of the unturned view, in pixels, shows in the picture.</summary>
    public Vector2 InPicture(Vector2 pixel)
    {
        var aim = AimRay(pixel);
        return MainCamera.WorldToScreen(MainCamera.Node.Position + aim.Direction).XY;
    }
}
