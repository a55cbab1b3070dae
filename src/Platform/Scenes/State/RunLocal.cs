namespace Platform.Scenes;

/// <summary>Takes the place of a static variable: each <see cref="World"/> has its own value for as long as it runs.</summary>
/// <param name="create">Makes the starting value on first use; without it that is the type's default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = LocalStore.ReserveSlot();

    public ref T Value => ref World.Current.RunState.Get(slot, create);
}
