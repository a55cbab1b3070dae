namespace Platform.Animation;

/// <summary>A component that plays clips, in the frame's animation stage, on the nodes below its own.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public abstract class Animated : Component
{
    private bool isListed;

    private protected Animated() { }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The nodes, properties and event receivers that its clips name and that are not there, in words.</summary>
    public abstract IEnumerable<string> Unresolved();

    /// <summary>Plays on by some seconds. The frame does this; a caller may too, to have a pose at once.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnable()
    {
        if (!isListed)
            World.Service<Troupe>().Members.Add(this);
        isListed = true;
    }

    private sealed class Troupe
    {
        public Troupe() => World.At(Stage.Animation, AdvanceAll);

        public List<Animated> Members { get; } = [];

        private void AdvanceAll()
        {
            // By index: an event may bring more to life, and those are posed before they are first drawn.
            for (var i = 0; i < Members.Count; i++)
                if (Members[i].IsRunning)
                    Guard.Run(
                        static it => it.Advance(it.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta),
                        Members[i]
                    );
            foreach (var member in Members)
                member.isListed = member.IsRunning;
            Members.RemoveAll(static member => !member.isListed);
        }
    }
}
