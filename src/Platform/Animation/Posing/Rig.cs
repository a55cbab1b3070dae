namespace Platform.Animation;

/// <summary>
/// The nodes that clips move below one root. Clips are added layer by layer and then written in one go. Nodes are
/// looked up once, so they keep following when they are moved to another parent.
/// </summary>
internal sealed class Rig
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<Channel, Slot> byChannel = [];
    private readonly Dictionary<Track[], Slot?[]> unmasked = [];
    private readonly Dictionary<(Track[], BoneMask), Slot?[]> masked = [];
    private Node root;

    public Rig(Node root)
    {
        this.root = root;
        Humanoid.Bind(root);
    }

    public Humanoid Humanoid { get; } = new();

    /// <summary>Switched-off branches, such as a spare model, are searched last.</summary>
    public static Node? Find(Node root, string name) =>
        name == "" ? root : root.Find(name) ?? FindActive(root, name) ?? root.FindBelow(name);

    public void Rebind(Node newRoot)
    {
        var isSameRoot = root == newRoot;
        root = newRoot;
        Humanoid.Bind(root);
        foreach (var slot in slots)
            slot.Bind(NodeOf(slot.Channel) ?? (isSameRoot ? slot.Node.OrNull() : null));
    }

    /// <summary>Stops writing to everything until a clip drives it again.</summary>
    public void Release()
    {
        foreach (var slot in slots)
            slot.Bind(slot.Node);
    }

    /// <summary>How much larger this figure is than the one that the clip was made for.</summary>
    public float ScaleFor(Clip clip) =>
        clip.LegLength > 0 && Humanoid.LegLength > 0 ? Humanoid.LegLength / clip.LegLength : 1;

    public void Add(Clip clip, float phase, float weight, BoneMask? mask)
    {
        var (tracks, targets, scale) = (clip.Tracks, SlotsOf(clip, mask), ScaleFor(clip));
        for (var i = 0; i < tracks.Length; i++)
            targets[i]?.Add(tracks[i].At(phase) * (tracks[i].Channel.Kind == ChannelKind.Position ? scale : 1), weight);
    }

    public void EndLayer(float weight, BoneMask? mask)
    {
        if (mask is { SteadiesTrunk: true })
            HandHipTurnToSpine();
        foreach (var slot in slots)
            slot.EndLayer(weight);
    }

    public void Write()
    {
        Humanoid.OverrulePhysics();
        // By index: switching a node on runs hooks, which may play another clip.
        for (var i = 0; i < slots.Count; i++)
            slots[i].Write();
    }

    public void Show(Clip clip, float phase)
    {
        Add(clip, phase, 1, mask: null);
        EndLayer(1, mask: null);
        Write();
    }

    /// <summary>What the clips name that is not there, in words.</summary>
    public static IEnumerable<string> Unresolved(IEnumerable<Clip> clips, Node root, Node receiver) =>
        clips.SelectMany(clip =>
            clip.Tracks.Where(track => !new Slot(track.Channel).Bind(Find(root, track.Channel.Node)))
                .Select(track => $"{clip} moves \"{track.Channel}\", which is not there")
                .Concat(
                    clip.Marks.Where(mark => !mark.HasReceiverOn(receiver))
                        .Select(mark => $"{clip} raises \"{mark.Method}\", which nothing receives")
                )
                .Distinct()
        );

    private static Node? FindActive(Node parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (
                parent.Children[i] is { Active: true } child
                && (child.Name == name ? child : FindActive(child, name)) is { } found
            )
                return found;
        return null;
    }

    private Node? NodeOf(Channel channel) => Humanoid.Named(channel.Node) ?? Find(root, channel.Node);

    private void HandHipTurnToSpine()
    {
        if (LayerTurnOf(BoneRole.Hips) is not { } hips)
            return;
        if (LayerTurnOf(BoneRole.Spine) is { } spine)
        {
            var below = Vector4.Normalize(hips.Value).AsQuaternion();
            var turn = below.Inverted * hips.LayerValue.AsQuaternion() * spine.LayerValue.AsQuaternion();
            spine.ReplaceLayerValue(turn.AsVector4());
        }
        hips.EndLayer(0);
    }

    private Slot? LayerTurnOf(BoneRole bone) =>
        byChannel.GetValueOrDefault(new(bone.NodeName, ChannelKind.Rotation)) is { IsInLayer: true } slot ? slot : null;

    private Slot?[] SlotsOf(Clip clip, BoneMask? mask) =>
        mask is null
            ? unmasked.GetValueOrDefault(clip.Tracks) ?? (unmasked[clip.Tracks] = Bind(clip, mask))
            : masked.GetValueOrDefault((clip.Tracks, mask)) ?? (masked[(clip.Tracks, mask)] = Bind(clip, mask));

    private Slot?[] Bind(Clip clip, BoneMask? mask) =>
        Array.ConvertAll(
            clip.Tracks,
            track => mask?.Admits(track.Channel) ?? true ? SlotOf(track.Channel, clip) : null
        );

    private Slot SlotOf(Channel channel, Clip clip)
    {
        if (byChannel.TryGetValue(channel, out var slot))
            return slot;
        slots.Add(byChannel[channel] = slot = new Slot(channel));
        if (!slot.Bind(NodeOf(channel)))
            Log.Missing($"node for {clip}", channel.ToString(), root);
        return slot;
    }
}
