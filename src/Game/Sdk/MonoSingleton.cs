namespace Game.Sdk;

/// <summary>A service that lives for the whole run. A later copy removes its node before it has done anything.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    /// <summary>Null until the first copy has been created.</summary>
    public static T? Instance => Sole<T>.Registered;

    protected sealed override void OnCreate()
    {
        if (Lasting.KeepIfFirst((T)this))
            OnCreateInstance();
    }

    /// <summary>The creation step of the one copy that stays.</summary>
    protected virtual void OnCreateInstance() { }
}
