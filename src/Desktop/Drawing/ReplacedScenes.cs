namespace Desktop.Drawing;

/// <summary>Hears when the scene in front is replaced by another, in whichever world runs on this thread.</summary>
/// <param name="onReplaced">Called after the old scene is destroyed and before the new one is built.</param>
internal sealed class ReplacedScenes(Action onReplaced)
{
    private World? watched;

    /// <summary>Listens to the world that runs now, if it is another than before. Cheap enough for every picture.</summary>
    public void Follow()
    {
        if (watched == World.Current)
            return;
        watched = World.Current;
        // An added scene that goes, such as the shop's room, is no replacement.
        Scene.Unloaded.Add(scene =>
        {
            if (scene == Scene.Active)
                onReplaced();
        });
    }
}
