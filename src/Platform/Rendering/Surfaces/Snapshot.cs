namespace Platform.Rendering;

/// <summary>
/// A picture of something in 3-D for the screen's widgets. It is taken when it is first drawn, so a run without a
/// window never builds its subject.
/// </summary>
/// <param name="setStage">Puts the subject under the given node, within a few metres of it, and returns a camera there.</param>
public sealed class Snapshot(int width, int height, Func<Node, Camera> setStage) : RenderTarget(width, height)
{
    internal Func<Node, Camera> SetStage => setStage;

    /// <summary>Rises each time the picture is let go, so that whoever took it knows to take it again.</summary>
    internal int Discards { get; private set; }

    /// <summary>
    /// Tells that the window let go of the picture, which it does with those long unseen: a shop's every card would
    /// otherwise stay on the graphics card for the rest of the game. The next frame that shows it takes it again.
    /// </summary>
    public void Discard() => Discards++;
}
