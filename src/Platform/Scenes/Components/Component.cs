namespace Platform.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its public members that are not nullable are links that
/// content must fill, unless marked <see cref="SetInPlayAttribute"/>.
/// </summary>
public abstract partial class Component
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isEnding;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no frames or steps, but still takes calls and runs its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                Refresh();
        }
    }

    /// <summary>Whether the component is between its <see cref="OnEnable"/> and its <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ComponentKind Kind { get; }
    internal int Serial { get; private set; }
    internal int PlaceInIndex { get; set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The lists of <see cref="Hooks"/> that the component is on.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    [Kept(Because.Offered)]
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    public void DestroyNow()
    {
        End();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>Runs once, inside the call that first makes the node live, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs inside every call that leaves the component enabled on a live node.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, after every creation hook of the scene and before the first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/> and after animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>For platform components that must work while their tree is still being built.</summary>
    internal virtual void OnAdded() { }

    internal bool IsOnNode => node is not null;

    /// <summary>For the platform's own registries, which must not hang on a subclass calling its base's hooks.</summary>
    private protected virtual void OnRunningChanged() { }

    /// <summary>Runs when the component is put on its node, which may be long before that is live.</summary>
    private protected virtual void OnAttach() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Path} as well.");
        node = owner;
        Serial = World.Current.NextId();
        World.Current.Components.Add(this);
        OnAttach();
    }

    /// <summary>Brings the hooks in line with the switches. Each hook may throw those again, so they are re-read.</summary>
    internal void Refresh()
    {
        if (!Node.IsLive)
            StopRoutines();
        if (!isCreated && !isEnding && Node.IsLive)
        {
            isCreated = true;
            Guard.Run(static self => self.OnCreate(), this);
        }
        if (IsRunning == (enabled && !isEnding && Node.IsLive))
            return;
        IsRunning = !IsRunning;
        OnRunningChanged();
        if (IsRunning)
        {
            World.Current.Hooks.Enlist(this);
            Guard.Run(static self => self.OnEnable(), this);
        }
        else
            Guard.Run(static self => self.OnDisable(), this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Start:
                    IsStarted = true;
                    OnStart();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        Refresh();
        if (isCreated)
            Guard.Run(static self => self.OnDestroy(), this);
        StopRoutines();
        IsDestroyed = true;
        World.Current.Components.Remove(this);
    }
}
