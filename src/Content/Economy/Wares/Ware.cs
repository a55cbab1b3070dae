using System.Runtime.CompilerServices;
using Content.Kit;

namespace Content.Economy;

/// <summary>A thing that the shop shows: a model without behaviour, and a picture of it.</summary>
public sealed record Ware(Template Model, Sprite Icon)
{
    private static readonly Portrait FromAbove = new(Yaw: 25, Pitch: 20);

    public static Ware Of(Action<MeshBuilder> model, [CallerMemberName] string name = "")
    {
        var mesh = MeshBuilder.Lazy(model);
        return new(new Template($"{name}Ware", root => root.Show(mesh.Value)), FromAbove.Of(name, mesh));
    }
}
