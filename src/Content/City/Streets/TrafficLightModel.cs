/*
 * Builds the mast with its two heads and dark lenses, plus separate red and green lit lenses to
 * draw over it, all placed from the shared Heads array.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A mast with one head over the lane and one at eye level, as seen from a <see cref="TrafficLightSite"/>.</summary>
internal static class TrafficLightModel
{
    public const float Height = 6;

    private const float LensPitch = 0.42f;

    /// <summary>
    /// Static fields initialise from the top down, so this has to stay above the meshes whose
    /// callbacks read it.
    /// </summary>
    private static readonly Vector3[] Heads = [new(2.2f, 5.6f, -0.2f), new(CityLayout.FurnitureLine, 3, -0.28f)];

    public static readonly Mesh Mast = MeshBuilder.Make(mesh =>
    {
        var foot = new Vector3(CityLayout.FurnitureLine, 0, 0);
        mesh.Lathe(foot, [new(0.22f, 0), new(0.12f, 1), new(0.1f, Height), new(0, Height + 0.1f)], Palette.Slate, 6);
        mesh.Beam(foot with { Y = 5.7f }, new(2, 5.7f, 0), new(0.13f), Palette.Slate);
        foreach (var head in Heads)
            mesh.Block(head, new(0.52f, 1.4f, 0.3f), Palette.Gold);
        for (var lens = -1; lens <= 1; lens++)
            Lenses(mesh, lens, Palette.Charcoal, 0.16f);
    });

    public static readonly Mesh Red = MeshBuilder.Make(mesh => Lenses(mesh, 1, Palette.Red.Glowing, 0.18f));
    public static readonly Mesh Green = MeshBuilder.Make(mesh => Lenses(mesh, -1, Color.Hex(0x3DF58A).Glowing, 0.18f));

    /// <summary>
    /// Row 1 is the top lens, 0.42 above the head's middle, and -1 the bottom one. Lit discs stand
    /// 0.18 out against 0.16 for the dark ones, so the two do not share a plane and flicker.
    /// </summary>
    private static void Lenses(MeshBuilder mesh, int row, Paint paint, float proud)
    {
        foreach (var head in Heads)
            using (mesh.At(head + new Vector3(0, row * LensPitch, -proud), new Vector3(-90, 0, 0)))
                mesh.Floor(Outlines.Oval(new(0.18f), 8), 0, paint);
    }
}
