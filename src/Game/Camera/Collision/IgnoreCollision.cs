namespace Game.Cameras;

/// <summary>Lets the camera pass through the colliders on its node.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes that pass; all of them if empty.</summary>
    public CameraType[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera
    {
        get
        {
            var current = CameraManager.Instance.GetCurrentCameraMode()?.Type;
            foreach (var type in NeededCameraMods)
                if (type == current)
                    return true;
            return NeededCameraMods.Length == 0;
        }
    }
}
