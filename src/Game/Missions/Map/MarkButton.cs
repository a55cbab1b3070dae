namespace Game.Missions;

/// <summary>Lets an icon of the full map be clicked.</summary>
public sealed class MarkButton : Component
{
    public const float Thickness = 0.01f;

    private const float ColliderScaleRate = 2;

    private MarkForMiniMap? mark;

    /// <summary>Gives the icon a collider larger than itself, which is easier to hit.</summary>
    public void Init(MarkForMiniMap owner)
    {
        mark = owner;
        var size = Node.Require<WorldSprite>().Size * ColliderScaleRate;
        Node.Add(new BoxCollider { Size = new(size, Thickness), IsTrigger = true });
    }

    public void OnMarkClick()
    {
        if (mark is { IsRunning: true })
            mark.MarckOnClick();
    }
}
