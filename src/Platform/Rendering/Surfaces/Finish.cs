using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>How a vertex takes light; each amount runs from 0 to 255. The default is matt.</summary>
/// <param name="Gloss">Highlights and reflected sky.</param>
/// <param name="Glow">Shows its own colour, whatever the light.</param>
/// <param name="KeepsColor">Ignores <see cref="Renderer.Tint"/>, as the tyres of a repainted car do.</param>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct Finish(byte Gloss = 0, byte Glow = 0, byte KeepsColor = 0)
{
    public static readonly Finish Matt;
    public static readonly Finish Paint = new(Gloss: 90);
    public static readonly Finish Metal = new(Gloss: 160);
    public static readonly Finish Glass = new(Gloss: 255, KeepsColor: 255);
    public static readonly Finish Lamp = new(Glow: 255, KeepsColor: 255);
}
