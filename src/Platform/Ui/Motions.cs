namespace Platform.Ui;

/// <summary>A widget that moves by itself for a while, in real time.</summary>
internal interface IMoving
{
    /// <summary>Returns whether there is more to do.</summary>
    bool Advance(float seconds);
}

/// <summary>Moves the widgets that are not at rest, even while the game is paused or suspended.</summary>
internal sealed class Motions
{
    private readonly List<IMoving> moving = [];

    public Motions() => World.At(Stage.Layout, Advance);

    public static void Start(IMoving widget)
    {
        var moving = World.Service<Motions>().moving;
        if (!moving.Contains(widget))
            moving.Add(widget);
    }

    private void Advance()
    {
        for (var i = 0; i < moving.Count; i++)
            if (!moving[i].Advance(Clock.UnscaledDelta))
                moving.RemoveAt(i--);
    }
}
