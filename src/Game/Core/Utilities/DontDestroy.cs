namespace Game.Core;

/// <summary>Keeps the first node that carries it for the whole run, and destroys any later one.</summary>
[RunOrder(-1000)]
public sealed class DontDestroy : Component
{
    [Kept(Because.Offered)]
    public static DontDestroy? Instance => Sole<DontDestroy>.Registered;

    protected override void OnCreate() => Lasting.KeepIfFirst(this);
}
