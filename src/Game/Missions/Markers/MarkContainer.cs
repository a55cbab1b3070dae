namespace Game.Missions;

/// <summary>One marker: its view on the screen, and what it follows.</summary>
public sealed class MarkContainer(UIMarkViewBase mark)
{
    /// <summary>Nearer than this many metres the marker is hidden.</summary>
    public float MinDistanceView = 3;

    /// <summary>From the target to the point that is marked.</summary>
    public Vector3 offset;

    public UIMarkViewBase mark { get; } = mark;

    /// <summary>Null while the marker is idle.</summary>
    public Node? Target
    {
        get => field.OrNull();
        set;
    }

    public void SetupMark(MarkDetails details)
    {
        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Node.LocalScale = details.scale;
        (MinDistanceView, offset) = (details.hideDistance, new(details.offset, 0));
    }

    public void FreeResources()
    {
        Target = null;
        mark.Node.OrNull()?.Destroy();
    }
}
