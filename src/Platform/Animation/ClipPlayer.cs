namespace Platform.Animation;

/// <summary>Plays one of a few clips by name, with no states, fades or events.</summary>
public sealed class ClipPlayer : Animated
{
    private Rig? rig;
    private Clip? playing;
    private float time;

    public required IReadOnlyList<Clip> Clips { get; init; }

    /// <summary>Whether the first clip starts whenever the player is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying([AsksFor(NameKind.Clip)] string? name = null) =>
        playing is not null && (name is null || playing.Name == name);

    /// <summary>Starts a clip, unless it is playing already.</summary>
    public void Play([AsksFor(NameKind.Clip)] string name)
    {
        if (IsPlaying(name))
            return;
        if (Clips.FirstOrDefault(clip => clip.Name == name) is { } found)
            (playing, time) = (found, 0);
        else
            Log.Missing("clip", name, this);
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => playing = null;

    public override IEnumerable<string> Unresolved() => Rig.Unresolved(Clips, Node, Node);

    public override void Advance(float seconds)
    {
        if (playing is not { } clip)
            return;
        time += seconds / clip.Length;
        if (time >= 1 && !clip.Loops)
            Stop();
        (rig ??= new Rig(Node)).Show(clip, clip.PhaseAt(time));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            (playing, time) = (Clips[0], 0);
    }
}
