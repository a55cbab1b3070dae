namespace Game.Core;

/// <summary>A component whose <see cref="Instance"/> is the active one in the scene, made on demand if there is none.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance =>
        Sole<T>.Registered is { Node.IsLive: true } known
            ? known
            : Sole<T>.Registered = World.Find<T>() ?? Scene.Active.Add("(singleton)" + typeof(T).FullName).Add<T>();
}
