namespace Game.Core;

/// <summary>Spawns and despawns instances of templates, keeping one <see cref="TemplatePool"/> for each.</summary>
[RunOrder(-890)]
public sealed class SpawnPool : Component
{
    public string poolName = "";

    /// <summary>New instances get scale one.</summary>
    public bool matchPoolScale;

    /// <summary>New instances, with all their children, get the pool's layer.</summary>
    public bool matchPoolLayer;

    /// <summary>Instances are not put under the pool's node.</summary>
    public bool dontReparent;

    /// <summary>The templates that can be spawned by name.</summary>
    public List<TemplatePool> _perTemplatePoolOptions = [];

    private readonly List<TemplatePool> _templatePools = [];
    private readonly Dictionary<string, Template> templatesByName = [];

    public SpawnPool() => templates = new TemplatesDict(templatesByName);

    public TemplatesDict templates { get; }

    /// <returns>Null when the template's pool is at its limit.</returns>
    public Node? Spawn(
        [AsksFor(NameKind.Template)] string templateName,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null
    ) => Spawn(templates[templateName], position, rotation, parent);

    /// <inheritdoc cref="Spawn(string, Vector3, Quaternion, Node?)"/>
    public Node? Spawn(Template template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var templatePool = GetTemplatePool(template) ?? Register(new TemplatePool(template));
        if (templatePool.SpawnInstance(position, rotation) is not { } instance)
            return null;
        if (parent is not null || !dontReparent)
            instance.SetParent(parent ?? Node);
        foreach (var listener in instance.GetAllInChildren<ISpawnListener>())
            listener.OnSpawned(this);
        return instance;
    }

    /// <summary>An instance that is spare already, or that came from elsewhere, is left alone.</summary>
    public void Despawn(Node instance)
    {
        foreach (var templatePool in _templatePools)
            if (templatePool.TryDespawn(instance))
                return;
    }

    [Kept(Because.Offered)]
    public void Despawn(Node instance, Node parent)
    {
        instance.SetParent(parent);
        Despawn(instance);
    }

    /// <summary>Despawns after some game time, unless the instance is deactivated meanwhile.</summary>
    public void Despawn(Node instance, float seconds, Node? parent = null) =>
        Run(DespawnLater(instance, seconds, parent));

    public TemplatePool? GetTemplatePool(Template template)
    {
        foreach (var templatePool in _templatePools)
            if (templatePool.template == template)
                return templatePool;
        return null;
    }

    protected override void OnCreate()
    {
        foreach (var options in _perTemplatePoolOptions)
            if (GetTemplatePool(options.template) is null)
                Register(options);
    }

    protected override void OnDestroy()
    {
        foreach (var templatePool in _templatePools)
            templatePool.DestroyInstances();
        _templatePools.Clear();
        templatesByName.Clear();
    }

    private TemplatePool Register(TemplatePool templatePool)
    {
        _templatePools.Add(templatePool);
        templatesByName[templatePool.template.Name] = templatePool.template;
        templatePool.Join(this);
        return templatePool;
    }

    private IEnumerable<Wait> DespawnLater(Node instance, float seconds, Node? parent)
    {
        for (; seconds > 0; seconds -= Clock.Delta)
        {
            yield return Wait.NextFrame;
            if (!instance.IsLive)
                yield break;
        }
        if (parent is not null)
            instance.SetParent(parent);
        Despawn(instance);
    }
}
