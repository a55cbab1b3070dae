/*
 * Adds two lamps, two map marks and a siren source to an ordinary car, hands them to one
 * PoliceSiren on the root, then lets the base class build the drivable car.
 */
using Content.Kit;
using Content.Maps;
using Content.Sounds;

namespace Content.Vehicles;

/// <summary>A car with a light bar, a siren and a mark on the map.</summary>
public sealed class PoliceCarDesign(string id, CarShape shape) : CarDesign(id, shape)
{
    /// <summary>
    /// White, so that each renderer's tint sets the colour and both lamps can share one mesh.
    /// </summary>
    private static readonly Lazy<Mesh> Lamp = MeshBuilder.Lazy(m =>
        m.Box(default, new(0.56f, 0.2f, 0.34f), new Paint(Color.White, new Finish(Glow: 255)), bevel: 0.05f)
    );

    private static readonly Color Red = Color.Hex(0xFF3030);
    private static readonly Color Blue = Color.Hex(0x38A0FF);

    protected override DrivableCar AddCar(Node root)
    {
        // Taken from Shape, so the lamps follow whatever outline is given. Each is 0.56 m wide and
        // centred 0.34 m off the middle, which leaves a 0.12 m gap.
        var bar = CarExtras.LightBarPlace(Shape);
        root.Add(
            new PoliceSiren
            {
                RedLight = Light("RedLight", Lamp, bar + Vector3.Left * 0.34f, Red),
                BlueLight = Light("BlueLight", Lamp, bar + Vector3.Right * 0.34f, Blue),
                RedMark = root.Child("RedMark").AddMapMark(MapMarks.PoliceRed).Node,
                BlueMark = root.Child("BlueMark").AddMapMark(MapMarks.PoliceBlue).Node,
                SirenAudioSource = root.Child("Siren").AddWorldSource(VehicleSounds.Siren, range: 120),
                SirenSound = VehicleSounds.Siren,
            }
        );
        return base.AddCar(root);

        Node Light(string name, Lazy<Mesh> mesh, Vector3 at, Color color)
        {
            var node = root.Piece(name, mesh.Value, at, material: Material.Unlit);
            node.Require<MeshRenderer>().Tint = color;
            return node;
        }
    }
}
