using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Drawing;
using Raylib_cs;

namespace Desktop;

/// <summary>The game's one window, which draws whatever world runs on its thread.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string NoOpenGl = "GLFW: Error: 65542";
    private const string NoSuchVersion = "GLFW: Error: 65543";
    private const string NoSuchPixelFormat = "GLFW: Error: 65545";

    private readonly Painter painter;
    private readonly Frame frame = new();
    private Surface? screen;
    private bool isPictureWaiting;

    /// <summary>
    /// The copies of a scene that another replaces are freed at once, before the next one is built: left to lie unused
    /// until the store sweeps them, they would hold the old city's meshes through the new one's build and its first
    /// pictures.
    /// </summary>
    private readonly ReplacedScenes replacedScenes;

    /// <summary>Ends the program with one line if there is no display, or it has no OpenGL 3.3.</summary>
    public Window(bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | (isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint)
        );
        Raylib.InitWindow((int)Screen.StartingSize.X, (int)Screen.StartingSize.Y, Application.Name);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        ShowEmblem();
        painter = new Painter();
        replacedScenes = new(painter.FreeCopies);
    }

    /// <summary>The game's sign in the title bar and the task bar; the window manager scales it to its own sizes.</summary>
    private static void ShowEmblem()
    {
        const int Side = 128;
        var image = Raylib.LoadImageFromMemory(
            ".png",
            Pictures.EncodePng(Content.Screens.Icons.Emblem.ToTexture(Side, Side))
        );
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public DrawCounts Counts => painter.Counts;

    /// <summary>How many meshes, textures and surfaces the graphics card holds for the game now.</summary>
    public int GpuCopies => painter.CopyCount;

    /// <summary>The names that the game holds on the graphics card, by kind, and the bytes in them.</summary>
    public GpuObjects GpuObjects => Gl.Alive;

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Starts drawing the world, and takes the screenshots asked for. The picture is finished and reaches the screen
    /// with the next call or with <see cref="Present"/>, so a game that is short of time plays on while the pixels are
    /// filled.
    /// </summary>
    public void Show()
    {
        FinishPicture();
        replacedScenes.Follow();
        frame.Describe();
        Present();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (screen is null || (screen.Width, screen.Height) != (width, height))
            screen = Surface.OfWindow(width, height);
        painter.Draw(frame, screen);
        Gl.Flush();
        isPictureWaiting = true;
        while (Graphics.PendingScreenshots.TryDequeue(out var request))
            SaveScreenshot(request.Path, request.Scale);
    }

    /// <summary>Finishes the last picture, waits for it to be filled and puts it on the screen.</summary>
    public void Present()
    {
        FinishPicture();
        if (isPictureWaiting)
            Raylib.SwapScreenBuffer();
        isPictureWaiting = false;
    }

    /// <summary>Draws the world off the screen, at a multiple of <see cref="Screen.Size"/>.</summary>
    /// <param name="camera">A camera to use in place of those that draw to the screen.</param>
    /// <param name="withOverlay">Whether what lies over all cameras, such as the HUD, is drawn too.</param>
    public Texture Photograph(int scale = 1, Camera? camera = null, bool withOverlay = true)
    {
        // The frame is about to be described for the photograph, and the picture on its way needs it as it was.
        FinishPicture();
        using var surface = Surface.Plain(Screen.Width * scale, Screen.Height * scale);
        frame.Describe(camera);
        if (!withOverlay)
            frame.Overlay.Clear();
        painter.Draw(frame, surface);
        painter.Finish(frame);
        return surface.Read();
    }

    /// <summary>Lays the last steps of the picture drawn last, from the frame that it was drawn from.</summary>
    private void FinishPicture()
    {
        painter.Finish(frame);
        Gl.Flush();
    }

    /// <summary>Frees the graphics card's copies of meshes and textures now, rather than once they have lain unused.</summary>
    public void FreeCopies() => painter.FreeCopies();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Raylib goes on after failing to open a window, and crashes; its warning is our one chance to leave.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var lack = Logging.GetLogMessage((nint)format, (nint)arguments).Split(" Description:")[0] switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "a display, and found none",
            NoOpenGl or NoSuchVersion or NoSuchPixelFormat or "GLFW: Failed to initialize Window" =>
                "OpenGL 3.3, which this display does not offer",
            _ => null,
        };
        if (lack is null)
            return;
        Refusal.Say($"{Application.Name} needs {lack}.");
        Environment.Exit(1);
    }

    private void SaveScreenshot(string path, int scale)
    {
        try
        {
            File.WriteAllBytes(path, Pictures.EncodePng(Photograph(scale)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be saved: {failure.Message}");
        }
    }
}
