using Content.Kit;

namespace Content.Characters;

/// <summary>One person's design: a build, a skin and what is worn. Its meshes are made on first use and shared.</summary>
public sealed class Look
{
    private const float CrowdDetail = 0.67f;
    private const float HeroDetail = 1.34f;

    private readonly Lazy<Mesh> crowdMesh;
    private readonly Lazy<Dictionary<SkinSlot, Mesh>> slotMeshes;

    public Look(string name, Physique physique, Color skin, params Garment[] garments)
    {
        (Name, Physique, Skin) = (name, physique, skin);
        crowdMesh = new(() => Merge(Cut(garments, CrowdDetail)));
        slotMeshes = new(() => Cut(garments, HeroDetail));
    }

    public string Name { get; }
    public Physique Physique { get; }
    public Color Skin { get; }

    /// <summary>The whole person as one cheap mesh.</summary>
    public Mesh CrowdMesh => crowdMesh.Value;

    /// <summary>The person in full detail, by clothing slot. A slot that holds nothing is absent.</summary>
    public IReadOnlyDictionary<SkinSlot, Mesh> SlotMeshes => slotMeshes.Value;

    /// <summary>Gives a node the bones and the one renderer of somebody in the crowd.</summary>
    public Figure Build(Node root)
    {
        var figure = new Figure(root, this);
        figure.Wear(Name, CrowdMesh);
        return figure;
    }

    /// <summary>Gives a node the bones, clothing slots and attach points of somebody who can change clothes.</summary>
    public DressableFigure BuildDressable(Node root) => new(root, this);

    /// <summary>Other clothes cut to this body, as one mesh to swap into a slot.</summary>
    public Mesh Sew(params Garment[] garments) => Merge(Cut(garments, HeroDetail));

    public override string ToString() => Name;

    private Dictionary<SkinSlot, Mesh> Cut(Garment[] garments, float detail)
    {
        var tailor = new Tailor(Physique, Skin, detail);
        foreach (var garment in garments)
            garment(tailor);
        return tailor.Finish();
    }

    private Mesh Merge(Dictionary<SkinSlot, Mesh> pieces) =>
        MeshBuilder.Make(whole => pieces.Values.ToList().ForEach(piece => whole.Append(piece)), Physique.Bones);
}
