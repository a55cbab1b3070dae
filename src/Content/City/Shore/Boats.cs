/*
 * Shapes three kinds of boat from one outline. Plan scales that outline to a half width and half
 * length, and Hull lofts it from a smaller keel up to the full size at the deck, so decks and
 * stripes that also use Plan follow the sides. Callers choose the place, heading and water level
 * through the mason they pass.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Moored boats. The mason stands on the waterline amidships, and the bow points along +z.</summary>
internal static class Boats
{
    public static void Freighter(Mason ship)
    {
        const float deck = 4.5f;
        ship.Form(mesh => Hull(mesh, new(8.5f, 42), -3, deck, Palette.Navy));
        ship.Draw(mesh =>
        {
            // At the waterline the hull's half width is 8.5 × (0.85 + 0.15 × 3 / 7.5), about 7.7,
            // so a stripe of 8.2 stands out from the sides.
            mesh.Prism(Plan(new(8.2f, 40.6f)), -0.5f, 0.7f, Palette.Red);
            mesh.Floor(Plan(new(7.9f, 40.5f)), deck + 0.03f, Palette.Rust);
        });
        var top = ship.Up(deck);
        var bridge = Civic.Wing(top.At(0, -31), new(13, 9), 3, Palette.White, Palette.Navy);
        bridge.Draw(mesh =>
            mesh.Lathe(new(0, 0, -1.5f), [new(2, 0), new(1.8f, 5), new(0, 5)], Palette.Red.UpTo(Palette.Coral), 10)
        );
        bridge.At(0, 3).Mast(6);
        // The rows centre on z = -17, -4 and 9, which leaves 1 between containers 12 long. The
        // last ends at 15, before the hull starts to narrow at 0.4 × 42 = 16.8.
        for (var row = 0; row < 3; row++)
            foreach (var slot in top.At(0, row * 13 - 17).Bays(13.5f, 2.7f))
                Cargo.Stack(slot, ship.Rng.Range(1, 4));
        top.At(0, 22).Mark(Spot.ShipDeck);
        top.At(0, 33).Mast(8);
    }

    public static void Yacht(Mason boat, Color trim)
    {
        boat.Form(mesh => Hull(mesh, new(1.6f, 5), -0.6f, 0.9f, Palette.White));
        boat.Draw(mesh =>
        {
            mesh.Floor(Plan(new(1.35f, 4.6f)), 0.93f, Palette.Tan);
            mesh.Box(new(0, 1.3f, -0.6f), new(1.9f, 0.8f, 3.4f), trim, taper: new(0.85f, 0.75f));
            mesh.Beam(new(0, 0.9f, 1.2f), new(0, 11, 1.2f), new(0.14f), Palette.Cloud);
            // The two sails leave the mast at z = 1.2 free: this one runs aft from 1.05, the next
            // runs towards the bow from 1.4.
            mesh.Profile(default, [new(1.05f, 2.3f), new(1.05f, 10.8f), new(-3.8f, 2.3f)], 0.06f, Palette.White);
            mesh.Profile(default, [new(1.4f, 1.8f), new(1.4f, 9.5f), new(4.7f, 1.3f)], 0.06f, trim.Lighter(0.2f));
        });
    }

    public static void Trawler(Mason boat, Color paint)
    {
        boat.Form(mesh => Hull(mesh, new(2.1f, 6), -0.8f, 1.3f, paint));
        boat.Mass(new(0, 1.3f, 0.8f), new(2.4f, 2.2f, 2.8f), Palette.White);
        boat.Draw(mesh =>
        {
            mesh.Floor(Plan(new(1.8f, 5.5f)), 1.33f, Palette.Tan);
            // The glass stands 0.03 out of the cabin at the front and both sides but ends inside
            // it at the back, so the rear wall stays blank.
            mesh.Block(new(0, 2.85f, 1), new(2.46f, 0.7f, 2.46f), Palette.DarkGlass.Glassy, Faces.Walls);
            mesh.Block(new(0, 3.6f, 0.8f), new(2.8f, 0.2f, 3.2f), paint);
            mesh.Beam(new(0, 1.3f, -1.2f), new(0, 6.5f, -1.2f), new(0.16f), Palette.Gold);
            mesh.Beam(new(0, 2.2f, -1.2f), new(0, 5, -5.5f), new(0.13f), Palette.Gold);
        });
    }

    private static Vector2[] Plan(Vector2 half) =>
        [
            .. Outlines
                .Symmetric(new(0.75f, -1), new(1, -0.7f), new(1, 0.4f), new(0.65f, 0.75f), new(0, 1))
                .Select(point => point * half),
        ];

    private static void Hull(MeshBuilder mesh, Vector2 half, float keel, float deck, Color paint) =>
        mesh.Loft(
            [
                [.. Plan(half * new Vector2(0.85f, 0.9f)).Select(point => point.AtHeight(keel))],
                [.. Plan(half).Select(point => point.AtHeight(deck))],
            ],
            paint.Darker(0.2f).UpTo(paint)
        );
}
