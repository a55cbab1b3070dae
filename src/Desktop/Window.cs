using Desktop.Drawing;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;

namespace Desktop;

/// <summary>The game's one window, which draws whatever world runs on its thread.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly Painter painter;
    private readonly Frame frame = new();
    private Surface? screen;

    /// <exception cref="CannotStartException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow((int)Screen.StartingSize.X, (int)Screen.StartingSize.Y, Application.Name);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        painter = new Painter();
    }

    public DrawCounts Counts => painter.Counts;

    /// <summary>Draws the world and puts the picture on the screen.</summary>
    public void Show()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (screen is null || (screen.Width, screen.Height) != (width, height))
            screen = Surface.OfWindow(width, height);
        frame.Describe();
        painter.Draw(frame, screen);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the world off the screen, at a multiple of <see cref="Screen.Size"/>.</summary>
    /// <param name="camera">A camera to use in place of those that draw to the screen.</param>
    /// <param name="withOverlay">Whether what lies over all cameras, such as the HUD, is drawn too.</param>
    public Texture Photograph(int scale = 1, Camera? camera = null, bool withOverlay = true)
    {
        using var surface = Surface.Plain(Screen.Width * scale, Screen.Height * scale);
        frame.Describe(camera);
        if (!withOverlay)
            frame.Overlay.Clear();
        painter.Draw(frame, surface);
        return surface.Read();
    }

    /// <summary>Frees the graphics card's copies of meshes and textures now, rather than once they have lain unused.</summary>
    public void FreeCopies() => painter.FreeCopies();

    public void Dispose() => Raylib.CloseWindow();
}
