using Content.Kit;

namespace Content.Weapons;

/// <summary>How a weapon looks.</summary>
/// <param name="Length">From the fist to the muzzle or the tip.</param>
/// <param name="Bore">The muzzle's height above the fist.</param>
public sealed record WeaponModel(Action<MeshBuilder> Shape, float Length, float Bore = GunParts.Bore)
{
    private const string SpinnerName = "Spinner";

    private readonly Lazy<Mesh> mesh = MeshBuilder.Lazy(Shape);

    /// <summary>Barrels that turn about the bore.</summary>
    public Lazy<Mesh>? Spinner { get; init; }

    /// <summary>How it is turned for its picture, which is taken from its right.</summary>
    public Vector3 IconAngles { get; init; } = new(Bore == 0 ? -24 : -10, 0, 0);

    public Vector3 Muzzle => new(0, Bore, Length);

    /// <summary>The node of a built model that spins, about its own x axis.</summary>
    public static Node SpinnerOf(Node model) => model.Require(SpinnerName);

    public Node AddTo(Node parent)
    {
        var model = parent.Child("Model");
        model.Show(mesh.Value);
        if (Spinner is not null)
            model
                .Child(SpinnerName, new(0, Bore, 0), new(0, 90, 0))
                .Child("Barrels", angles: new(0, -90, 0))
                .Show(Spinner.Value);
        return model;
    }
}
