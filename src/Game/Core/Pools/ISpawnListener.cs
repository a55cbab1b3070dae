namespace Game.Core;

/// <summary>A component, anywhere in an instance of a <see cref="SpawnPool"/>, that is told of its comings and goings.</summary>
public interface ISpawnListener
{
    void OnSpawned(SpawnPool pool) { }

    void OnDespawned(SpawnPool pool) { }
}
