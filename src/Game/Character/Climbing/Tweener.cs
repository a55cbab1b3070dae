/*
 * Moves and turns nodes over a set time. MoveTo and RotateTo queue a TimedMove, and each physics
 * step advances it, places the node and drops it once its time is up. Moves of one node do not
 * replace each other, so call Cancel first where the old one must stop.
 */
namespace Game.Character;

/// <summary>Short timed moves that keep pace with the physics step, for nodes that have a body.</summary>
public sealed class Tweener : Component
{
    private readonly List<TimedMove> tweens = [];

    public static Tweener Instance => Sole<Tweener>.FindOrMake(() => new Tweener());

    public void MoveTo(Node node, Vector3 targetPos, float time, Action? onFinish = null)
    {
        // Captured now, so the path runs from where the node stood at the call.
        var start = node.Position;
        tweens.Add(new(node, t => node.Position = Vector3.Mix(start, targetPos, t), time, onFinish));
    }

    public void RotateTo(Node node, Quaternion rotation, float time, Action? onFinish = null)
    {
        var start = node.Rotation;
        tweens.Add(new(node, t => node.Rotation = Quaternion.Mix(start, rotation, t), time, onFinish));
    }

    /// <summary>Ends a node's moves where they are, without their callbacks.</summary>
    public void Cancel(Node node) => tweens.RemoveAll(tween => tween.Node == node);

    protected override void OnCreate() => Sole<Tweener>.TryRegister(this);

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.Elapsed += Clock.Step;
            tween.Place(Scalar.Clamp01(tween.Elapsed / tween.Seconds));
            if (tween.Elapsed < tween.Seconds)
                continue;
            // Removal comes before the callback, which may therefore queue a follow-up move;
            // stepping i back keeps the next entry from being skipped.
            tweens.RemoveAt(i--);
            tween.OnFinish?.Invoke();
        }
    }

    private sealed record TimedMove(Node Node, Action<float> Place, float Seconds, Action? OnFinish)
    {
        public float Elapsed { get; set; }
    }
}
