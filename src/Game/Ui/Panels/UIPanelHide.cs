/*
 * Moves the group's alpha down while an observed node is live and up otherwise, in unscaled time:
 * a full fade takes 0.2 s out and 0.5 s in.
 */
namespace Game.Ui;

/// <summary>Fades a panel out while any of some others is open.</summary>
[Kept(Because.Offered, "General widgets that no screen needs at present")]
public sealed class UIPanelHide : Component
{
    private const float FadeOutPerSecond = 5;
    private const float FadeInPerSecond = 2;

    /// <summary>The group on this node if null.</summary>
    public Group? m_AnimationTarget;
    public List<Node> m_ObservObjects = [];

    private bool hide;
    /// <summary>
    /// Starts true so that the first frame sets BlocksInput even when nothing is open.
    /// </summary>
    private bool isChange = true;

    protected override void OnFrame()
    {
        var isAnyOpen = m_ObservObjects.Exists(static observed => observed.IsLive);
        isChange |= isAnyOpen != hide;
        hide = isAnyOpen;
        if (!isChange)
            return;
        var group = m_AnimationTarget ??= Node.Require<Group>();
        group.Alpha += (hide ? -FadeOutPerSecond : FadeInPerSecond) * Clock.UnscaledDelta;
        group.BlocksInput = !hide;
        // Once the fade reaches its end the group is left alone until hide flips.
        isChange = hide ? group.Alpha > 0 : group.Alpha < 1;
    }
}
