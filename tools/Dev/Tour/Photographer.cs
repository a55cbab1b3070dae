using Desktop;

namespace Dev.Tour;

/// <summary>Takes a moment's pictures of the current world. Nothing is drawn between them.</summary>
public sealed class Photographer(Window window, string pathStart)
{
    public static readonly Vector2 Large = new(2560, 1440);

    private Camera? freeCamera;

    public Window Window { get; } = window;

    /// <summary>Whether pictures include what lies over all cameras, such as the HUD.</summary>
    public bool ShowsOverlay { get; set; } = true;

    /// <summary>Writes MOMENT-NAME.png, or MOMENT.png without a name.</summary>
    /// <param name="size">The screen's size for this picture; by default it stays as it is.</param>
    public void Take(string name = "", Vector2? size = null)
    {
        var path = PathFor(name);
        File.WriteAllBytes(path, Pictures.EncodePng(Capture(size)));
        Console.WriteLine($"{path} ({Window.Counts.Calls} calls, {Window.Counts.Triangles} triangles)");
    }

    /// <summary>Takes the following pictures with a free camera in place of the game's, and returns it for tuning.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (freeCamera is null or { IsDestroyed: true })
            freeCamera = Scene
                .Active.Add("Free camera")
                .Add(new Camera { Enabled = false, Mask = ~(Layers.MiniMap | Layers.FarCity) });
        freeCamera.Node.Position = from;
        freeCamera.Node.LookAt(at);
        freeCamera.FieldOfView = fieldOfView;
        return freeCamera;
    }

    public void UseGameCameras() => freeCamera = null;

    /// <summary>Starts a grid of labelled pictures, which is written when it is disposed.</summary>
    public ContactSheet Sheet(string name = "", int columns = 6, int tileWidth = 320, int tileHeight = 320) =>
        new(this, PathFor(name), columns, tileWidth, tileHeight);

    /// <summary>Writes all that is heard while <paramref name="play"/> runs as MOMENT-NAME.wav.</summary>
    public void Record(string name, Action play)
    {
        using var recorder = new SoundRecorder();
        play();
        recorder.Save(SoundPathFor(name));
    }

    /// <summary>Writes one sound as MOMENT-NAME.wav.</summary>
    public void Record(Sound sound) => WavFile.Write(SoundPathFor(sound.Name), sound.UnpackSamples(), sound.Channels);

    /// <summary>The picture as it would be written, for a moment that checks pixels.</summary>
    public Texture Capture(Vector2? size = null)
    {
        var usualSize = Screen.Size;
        Resize(size ?? usualSize);
        var picture = Window.Photograph(
            scale: 1,
            freeCamera is { IsDestroyed: false } ? freeCamera : null,
            ShowsOverlay
        );
        Resize(usualSize);
        return picture;
    }

    /// <summary>Lets the screens lay themselves out for a new size while the game stands still.</summary>
    private static void Resize(Vector2 size)
    {
        if (size == Screen.Size)
            return;
        Screen.Size = size;
        var world = World.Current;
        var wasSuspended = world.IsSuspended;
        world.IsSuspended = true;
        world.RunFrame(0);
        world.IsSuspended = wasSuspended;
    }

    private string SoundPathFor(string name) => Path.ChangeExtension(PathFor(name), "wav");

    private string PathFor(string name) => name == "" ? $"{pathStart}.png" : $"{pathStart}-{name}.png";
}
