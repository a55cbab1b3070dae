namespace Platform.Scenes;

public sealed partial class Node
{
    private bool active = true;
    private bool isDying;

    /// <summary>The node's own switch. The hooks that a change causes run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
                Parent?.AnnounceChildren();
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Whether the node and all its ancestors are active, in a scene that has finished loading.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeLive => active && !isDying && (Parent?.IsLive ?? RootOf?.IsLoaded ?? false);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the node after some game time, whether it is active by then or not.</summary>
    public void DestroyAfter(float seconds) => World.Current.Scheduler.Call(null, seconds, Destroy);

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Destroys every child at once, so that the node can be filled again in the same frame.</summary>
    public void DestroyChildren() => DestroyTogether([.. children]);

    /// <summary>Disables everything in the trees before anything in them is destroyed.</summary>
    internal static void DestroyTogether(Node[] roots)
    {
        roots = Array.FindAll(roots, root => !root.isDying && !root.IsDestroyed);
        foreach (var root in roots)
            root.isDying = true;
        RefreshLiveness(roots);

        var nodes = roots.SelectMany(root => root.Tree()).ToList();
        foreach (var component in nodes.SelectMany(node => node.components).OrderByDescending(each => each.Kind.Order))
            component.End();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var root in roots)
        {
            root.Siblings?.Remove(root);
            root.Parent?.AnnounceChildren();
        }
    }

    /// <summary>Marks whole trees first and runs the hooks afterwards, so that each hook sees the finished change.</summary>
    internal static void RefreshLiveness(params ReadOnlySpan<Node> roots)
    {
        var hooks = World.Current.Hooks;
        var changed = hooks.BorrowList();
        foreach (var root in roots)
            root.MarkLiveness(changed);
        hooks.RefreshAndReturn(changed);
    }

    private void RefreshLiveness()
    {
        if (IsLive != ShouldBeLive)
            RefreshLiveness(this);
    }

    private void MarkLiveness(List<Component> changed)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkLiveness(changed);
    }
}
