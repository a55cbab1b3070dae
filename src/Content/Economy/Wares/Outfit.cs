using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Content.Characters;
using Content.Kit;

namespace Content.Economy;

/// <summary>Clothes for sale, which are cut to whichever hero wears them.</summary>
/// <param name="slots">What they replace, with the limbs inside; they are drawn in the first.</param>
public sealed class Outfit(SkinSlot[] slots, Garment garment, float yaw = 20, [CallerMemberName] string name = "")
{
    private static readonly Look Mannequin = new("Mannequin", Physique.Athletic, Palette.Cloud);

    private readonly ConcurrentDictionary<Look, Mesh> cuts = [];

    public SkinSlot[] Slots => slots;

    public Sprite Icon { get; } =
        new Portrait(yaw, Pitch: 10).Of(name, MeshBuilder.Lazy(mesh => mesh.Append(Mannequin.Sew(garment))));

    public Mesh CutFor(Look hero) => cuts.GetOrAdd(hero, look => look.Sew(garment));
}
