using Content.Characters;
using Content.Kit;

namespace Content.Weapons;

/// <summary>One weapon of the <see cref="Arsenal"/>.</summary>
public sealed class WeaponRow
{
    /// <summary>How much further out the middle of a fist lies for each unit of <see cref="Physique.Limbs"/>.</summary>
    private const float FistGrowth = 0.05f;

    private static readonly Portrait SideView = new(Yaw: 100, Pitch: 8, Width: 320, Height: 200);

    private readonly Func<Node, Weapon> build;

    /// <param name="leftWrist">Where a second hand holds it, if one does.</param>
    /// <param name="build">Puts the model and the weapon on a node.</param>
    internal WeaponRow(
        WeaponNameList name,
        string title,
        string pitch,
        WeaponModel model,
        Func<Node, Weapon> build,
        Vector3? leftWrist = null
    )
    {
        (Name, Title, Pitch) = (name, title, pitch);
        Model = new(
            $"{name}Model",
            root =>
            {
                model.AddTo(root);
                if (leftWrist is { } at)
                    root.Child("LeftHand", at).Add<PreviewHandTarget>();
            }
        );
        Icon = SideView.Of($"{name}", root => model.AddTo(root).LocalEulerAngles = model.IconAngles);
        this.build = build;
        Template = new($"{name}", root => AddTo(root));
    }

    public WeaponNameList Name { get; }

    public string Title { get; }

    /// <summary>Why anyone would choose it, in a line.</summary>
    public string Pitch { get; }

    public Template Template { get; }

    /// <summary>Its meshes alone, pointing along +z from the grip.</summary>
    public Template Model { get; }

    public Sprite Icon { get; }

    /// <summary>The same gun with a cartridge of another size.</summary>
    public Template WithCartridge(int rounds) =>
        new($"{Name}x{rounds}", root => ((RangedWeapon)AddTo(root)).AmmoCartridgeCapacity = rounds);

    private Weapon AddTo(Node root)
    {
        var weapon = build(root);
        (weapon.WeaponNameInList, weapon.image) = (Name, Icon);
        weapon.posInHand = [.. Heroes.All.Select(hero => Vector3.Forward * (hero.Physique.Limbs - 1) * FistGrowth)];
        return weapon;
    }
}
