/*
 * Switches listed things by watching a sphere round each from the main camera. Setup turns
 * everything off, copies the spheres and subscribes to the watch, whose changes then carry an
 * index back into the same list. That list must therefore keep its order and length while a watch
 * lives, and a thing that moves needs a new setup.
 */
namespace Game.Cameras;

/// <summary>Tells each listed thing when it enters or leaves the game camera's view.</summary>
public sealed class CustomLodManager : Component
{
    public CustomLodHelper? lodHelper;

    private SphereWatch? nearCullingGroup;

    public static SphereWatch? CreateCullingGroup(Camera? camera, (Vector3 Center, float Radius)[] spheres) =>
        camera is null || spheres.Length == 0 ? null : new SphereWatch(camera, spheres);

    /// <summary>Takes the spheres where they are now. All start switched off, until the first look round.</summary>
    public void SetupLods()
    {
        // Drops the earlier watch first, so that a repeated setup does not leave two reporting to
        // the same list.
        ReleaseCullingGroup();
        if (lodHelper is null)
            return;
        foreach (var entity in lodHelper.Entities)
        {
            entity.NearActive = entity.FarActive = false;
            entity.UpdateLodState();
        }
        var spheres = Array.ConvertAll(lodHelper.Entities, entity => (entity.Position, entity.Radius));
        // Without a camera or any spheres there is no watch, and the things stay switched off.
        nearCullingGroup = CreateCullingGroup(CameraManager.Instance.MainCamera, spheres);
        nearCullingGroup?.Changed.Add(OnNearLodStateChanged);
    }

    public void OnNearLodStateChanged((int Index, bool IsVisible) change)
    {
        var entity = lodHelper!.Entities[change.Index];
        entity.NearActive = change.IsVisible;
        entity.UpdateLodState();
    }

    [Kept(Because.Offered)]
    public void OnFarLodStateChanged((int Index, bool IsVisible) change)
    {
        var entity = lodHelper!.Entities[change.Index];
        entity.FarActive = change.IsVisible;
        entity.UpdateLodState();
    }

    public void ReleaseCullingGroup()
    {
        nearCullingGroup?.Dispose();
        // Cleared so that a second release does nothing.
        nearCullingGroup = null;
    }

    protected override void OnStart() => SetupLods();

    protected override void OnDestroy() => ReleaseCullingGroup();
}
