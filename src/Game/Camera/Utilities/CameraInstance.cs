namespace Game.Cameras;

/// <summary>The node that the camera, its modes and its services all stand under.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static readonly SceneLocal<Node?> cameraRoot = new();

    public static Node GetCameraRoot() =>
        cameraRoot.Value = cameraRoot.Value.OrNull() ?? World.FindNode(RootName) ?? Scene.Active.Add(RootName);

    /// <summary>The first <typeparamref name="T"/> under the root, made on a node of that name if there is none.</summary>
    public static T CreateInstance<T>(string name)
        where T : Component, new()
    {
        var root = GetCameraRoot();
        return root.GetInChildren<T>(includeInactive: true) ?? root.Child(name).Add(new T());
    }
}
