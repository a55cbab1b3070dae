/*
 * Holds the paints, the glazing material and the shared wheel mesh that vehicle models draw on.
 * The paints are plain static values, while the wheel is a lazy mesh whose builder reads Tyre,
 * Iron and Chrome when it runs.
 */
using Content.Kit;

namespace Content.Vehicles;

/// <summary>What vehicles are made of. Only <see cref="Coat"/> takes a vehicle's colour.</summary>
public static class VehiclePaints
{
    public static readonly Paint Coat = Color.White.Glossy;
    public static readonly Paint Trim = Palette.Charcoal.Fixed;
    public static readonly Paint Shade = Palette.Ink.Fixed;
    public static readonly Paint Tyre = Palette.Rubber.Fixed;
    public static readonly Paint Chrome = Palette.Cloud.Metallic.Fixed;
    public static readonly Paint Iron = Palette.Slate.Metallic.Fixed;
    public static readonly Paint Leather = Palette.Brown.Fixed;
    public static readonly Paint HeadLamp = Palette.LampLight.Glowing;
    public static readonly Paint TailLamp = Palette.Red.Darker(0.25f).Glassy;
    public static readonly Paint BrakeLamp = Color.Hex(0xFF3B30).Glowing;
    public static readonly Paint Glass = Palette.Window.WithAlpha(0.38f).Glassy;

    public static readonly Material Glazing = Material.Lit with
    {
        Blend = Blend.Alpha,
        IsDoubleSided = true,
        CastsShadow = false,
    };

    /// <summary>A wheel of radius 1 and width 1 on the x axis, which every car scales to its own size.</summary>
    public static readonly Lazy<Mesh> CarWheel = MeshBuilder.Lazy(m =>
    {
        // The lathe spins its profile round y; this roll lays that axis along x, where the wheel's
        // axle runs. It stays in force for the hub faces too.
        using var axle = m.Turned(roll: 90);
        m.Lathe(
            default,
            [new(0.64f, -0.5f), new(0.92f, -0.5f), new(1, -0.28f), new(1, 0.28f), new(0.92f, 0.5f), new(0.64f, 0.5f)],
            Tyre,
            sides: 12
        );
        // The second pass flips the hub to the other side. The iron disc's radius of 0.65 just
        // overlaps the tyre's inner 0.64, so no gap shows, and the star lies level with the tyre's
        // side at 0.5.
        foreach (var face in new[] { 0, 180 })
        {
            using var turned = m.Turned(pitch: face);
            m.Floor(Outlines.Oval(new(0.65f), 8), 0.42f, Iron);
            m.Floor(Outlines.Star(5, 0.68f, 0.3f), 0.5f, Chrome);
        }
    });
}
