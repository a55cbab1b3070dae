/*
 * Hands out and takes back instances of one template for a SpawnPool, which calls Join first
 * because making and despawning use the owner stored there. An instance is either spawned or
 * spare: SpawnInstance reuses a spare or makes a new one, and TryDespawn moves it back and
 * deactivates it. Preloading stocks spares at once or over several frames, and Cull destroys
 * surplus ones in the background.
 */
namespace Game.Core;

/// <summary>The instances of one template in a <see cref="SpawnPool"/>, and how many of them are kept.</summary>
public sealed class TemplatePool(Template template)
{
    public readonly Template template = template;

    /// <summary>Spare instances made up front.</summary>
    public int preloadAmount = 1;

    /// <summary>Spreads the preload over <see cref="preloadFrames"/>, after <see cref="preloadDelay"/> seconds.</summary>
    public bool preloadTime;
    public int preloadFrames = 2;
    public float preloadDelay;

    public bool limitInstances;
    public int limitAmount = 100;

    /// <summary>At the limit, recycles the oldest spawned instance instead of refusing.</summary>
    public bool limitFIFO;

    /// <summary>Destroys a few spare instances every <see cref="cullDelay"/> seconds while there are too many.</summary>
    public bool cullDespawned;
    public int cullAbove = 50;
    public int cullDelay = 60;
    public int cullMaxPerPass = 5;

    /// <summary>
    /// Oldest spawn first, since instances are added at the end; recycling at the limit relies on
    /// this order.
    /// </summary>
    private readonly List<Node> _spawned = [];
    private readonly Queue<Node> _despawned = [];
    private SpawnPool spawnPool = null!;
    private bool cullingActive;

    public int totalCount => _spawned.Count + _despawned.Count;

    internal void Join(SpawnPool owner)
    {
        spawnPool = owner;
        if (limitInstances)
            preloadAmount = Math.Min(preloadAmount, limitAmount);
        if (preloadTime)
            owner.Run(PreloadOverFrames());
        else
            Preload(preloadAmount);
    }

    internal Node? SpawnInstance(Vector3 position, Quaternion rotation)
    {
        if (limitInstances && limitFIFO && _spawned.Count >= limitAmount)
            TryDespawn(_spawned[0]);

        if (_despawned.TryDequeue(out var spare))
        {
            if (spare.IsDestroyed)
                throw new InvalidOperationException("Make sure you didn't delete a despawned instance directly.");
            _spawned.Add(spare);
            spare.SetPose(position, rotation);
            spare.Active = true;
            return spare;
        }
        // No spare is left here, so the total equals the number spawned.
        if (limitInstances && totalCount >= limitAmount)
            return null;
        var made = Make(position, rotation);
        _spawned.Add(made);
        return made;
    }

    /// <summary>
    /// False for an instance that is spare already or belongs elsewhere, which lets
    /// SpawnPool.Despawn go on to its next pool.
    /// </summary>
    internal bool TryDespawn(Node instance)
    {
        if (!_spawned.Remove(instance))
            return false;
        _despawned.Enqueue(instance);
        foreach (var listener in instance.GetAllInChildren<ISpawnListener>())
            listener.OnDespawned(spawnPool);
        instance.Active = false;
        if (cullDespawned && !cullingActive && totalCount > cullAbove)
            spawnPool.Run(Cull());
        return true;
    }

    internal void DestroyInstances()
    {
        foreach (var instance in _spawned.Concat(_despawned))
            instance.Destroy();
        _spawned.Clear();
        _despawned.Clear();
    }

    private Node Make(Vector3 position, Quaternion rotation)
    {
        var group = spawnPool.Node;
        // A zero position or an identity rotation stands for the pool node's own.
        var instance = template.Create(
            position == Vector3.Zero ? group.Position : position,
            rotation.IsIdentity ? group.Rotation : rotation,
            spawnPool.dontReparent ? null : group
        );
        // Runs before the instance joins either collection, hence the added one: with four
        // present, the name ends in 005.
        instance.Name = $"{template.Name}{totalCount + 1:#000}";
        if (spawnPool.matchPoolScale)
            instance.LocalScale = Vector3.One;
        if (spawnPool.matchPoolLayer)
            instance.SetLayerOfTree(group.Layer);
        return instance;
    }

    private void Preload(int most)
    {
        for (; most > 0 && totalCount < preloadAmount; most--)
        {
            var instance = Make(Vector3.Zero, Quaternion.Identity);
            instance.Active = false;
            _despawned.Enqueue(instance);
        }
    }

    private IEnumerable<Wait> PreloadOverFrames()
    {
        yield return Wait.Seconds(preloadDelay);
        var frames = Math.Max(1, Math.Min(preloadFrames, preloadAmount));
        // Rounds down, and the last frame makes up the rest: 10 instances over 4 frames come as 2,
        // 2, 2 and 4. The lower bound of one frame prevents division by zero when nothing is to be
        // preloaded.
        var share = (preloadAmount - totalCount) / frames;
        for (var frame = 1; frame < frames; frame++)
        {
            Preload(share);
            yield return Wait.NextFrame;
        }
        Preload(preloadAmount);
    }

    private IEnumerable<Wait> Cull()
    {
        cullingActive = true;
        // Spawned instances count towards the total but only spares are destroyed, so with none
        // spare the loop waits for another pass. With 53 in all and a threshold of 50, one pass
        // destroys at most 3.
        while (totalCount > cullAbove)
        {
            yield return Wait.Seconds(cullDelay);
            for (var i = 0; i < cullMaxPerPass && totalCount > cullAbove && _despawned.TryDequeue(out var spare); i++)
                spare.Destroy();
        }
        cullingActive = false;
    }
}
