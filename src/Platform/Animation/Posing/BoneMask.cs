namespace Platform.Animation;

/// <summary>The nodes that a layer may move.</summary>
public sealed class BoneMask(params BoneRole[] bones)
{
    /// <summary>The spine and all above it. The trunk faces as its clip has it, however the hips swing below.</summary>
    public static readonly BoneMask UpperBody = new([
        .. Enum.GetValues<BoneRole>().Where(bone => bone < BoneRole.LeftThigh),
    ])
    {
        SteadiesTrunk = true,
    };

    private readonly HashSet<string> names = [.. bones.Select(bone => bone.NodeName)];

    /// <summary>The clip's turn of the hips is handed to the spine, and the hips stay with the layers below.</summary>
    internal bool SteadiesTrunk { get; private init; }

    internal bool Admits(Channel channel) =>
        names.Contains(channel.Node) && !(SteadiesTrunk && channel.Kind == ChannelKind.Position);
}
