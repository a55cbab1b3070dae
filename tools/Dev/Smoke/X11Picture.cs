/*
 * Copies a window's contents out of an X server through libX11, for callers that judge the game by
 * its pixels. Take opens a connection of its own for each picture and closes it again, so nothing
 * is kept between calls.
 */
using System.Runtime.InteropServices;

namespace Dev.Smoke;

/// <summary>Reads another program's window from an X server with 24-bit colour.</summary>
internal static unsafe partial class X11Picture
{
    private const string Library = "libX11.so.6";
    private const int WholePixels = 2;

    /// <summary>Pixels as 0xRRGGBB, the top row first.</summary>
    public static uint[] Take(nuint window, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var display = XOpenDisplay(name: 0);
        var image = XGetImage(display, window, 0, 0, width, height, planes: 0xFFFFFF, WholePixels);
        // The array must be made before XDestroyImage, which frees the memory that the span points
        // into. One uint for each pixel holds only while the server sends 32 bits per pixel and
        // rows without padding.
        var pixels = new ReadOnlySpan<uint>(image->Pixels, width * height).ToArray();
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial XImage* XGetImage(
        nint display,
        nuint window,
        int x,
        int y,
        int width,
        int height,
        nuint planes,
        int format
    );

    [LibraryImport(Library)]
    private static partial void XDestroyImage(XImage* image);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct XImage
    {
        /// <summary>
        /// Four 4-byte integers come before the data pointer in Xlib's struct, hence 16.
        /// </summary>
        [FieldOffset(16)]
        public readonly uint* Pixels;
    }
}
