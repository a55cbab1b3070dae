namespace Platform.Scenes;

/// <summary>Like <see cref="RunLocal{T}"/>, but the value starts afresh whenever one scene replaces another.</summary>
public sealed class SceneLocal<T>(Func<T>? create = null)
{
    private readonly int slot = LocalStore.ReserveSlot();

    public ref T Value => ref World.Current.SceneState.Get(slot, create);
}
