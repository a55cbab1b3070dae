namespace Platform.Effects;

/// <summary>Plays a world's tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Stack<(Node Node, Quaternion Steady, Quaternion Tilted)> tilts = [];

    public TweenRunner()
    {
        World.At(Stage.Input, RemoveTilts);
        World.At(Stage.Tweens, () => Advance(late: false));
        World.At(Stage.LateTweens, () => Advance(late: true));
    }

    public void Add(Tween tween)
    {
        tween.Owner.GetOrAdd<Watch>();
        tweens.Add(tween);
    }

    public void End(Node owner, bool rewind)
    {
        // Newest first, so that the oldest starting value is the one that stays.
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i] is not { IsPlaying: true } tween || tween.Owner != owner)
                continue;
            if (rewind)
                tween.Rewind();
            else
                tween.Kill();
        }
    }

    public void TiltForThisFrame(Node node, Quaternion tilt)
    {
        var steady = node.LocalRotation;
        node.LocalRotation = steady * tilt;
        tilts.Push((node, steady, node.LocalRotation));
    }

    private void RemoveTilts()
    {
        while (tilts.TryPop(out var tilt))
            if (tilt.Node.LocalRotation == tilt.Tilted)
                tilt.Node.LocalRotation = tilt.Steady;
    }

    private void Advance(bool late)
    {
        // Tweens that a callback makes start in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.Owner.IsLive || tween.PartOf is { IsPlaying: false })
                tween.Kill();
            else if (tween.IsLate == late && tween.PartOf is null)
                Play(tween);
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private static void Play(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception, tween.Owner);
        }
    }

    /// <summary>Ends a node's tweens even when it is pooled and lent out again within one frame.</summary>
    private sealed class Watch : Component
    {
        protected override void OnDisable() => Tween.KillAll(Node);
    }
}
