/*
 * Builds the pier in the mason's own space, where z runs out to sea: a deck 8 wide and 90 long,
 * then a platform 38 across and 18 deep with stalls and the wheel. Build places things from three
 * masons, at the shore, the deck's middle and the platform's middle, so an offset only makes sense
 * with its mason. Jetty lays both decks, and BuildWheel stands on the second.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The pleasure pier, which runs out from the beach to a big wheel.</summary>
internal static class Pier
{
    private const float Width = 8;
    private const float Length = 90;
    private const float WheelRadius = 15;
    private const int Gondolas = 12;

    private static readonly Vector2 Head = new(38, 18);

    /// <summary>The mason stands where the grass ends, facing the sea.</summary>
    public static void Build(Mason start)
    {
        var pier = start.At(0, Length / 2);
        Jetty(pier, Width, Length);
        // The platform begins where the deck ends, so its middle is at 90 + 18 / 2 = 99. The turn
        // by 90 lays Jetty's length across the pier.
        var head = start.At(0, Length + Head.Y / 2);
        Jetty(head.At(0, 0, 90), Head.Y, Head.X);
        foreach (var side in new[] { -1, 1 })
        {
            // Centred 4 beyond the deck's middle and 82 long, the rail runs from 8 to 90: the
            // landward end stays open and the rail stops at the platform.
            pier.At(side * (Width / 2 - 0.2f), 4, 90).Railing(Length - 8, Palette.White);
            foreach (var lamp in pier.At(side * 3.2f, 0, 90).Bays(Length - 2, 22))
                lamp.Prop(PropKind.Lantern);
            // Each half is centred at 11.5 and 15 long, so it runs from 4 to 19 and leaves the way
            // from the deck open.
            head.At(side * (Head.X + Width) / 4, 0.2f - Head.Y / 2).Railing((Head.X - Width) / 2, Palette.White);
            head.At(side * (Head.X / 2 - 0.2f), 0, 90).Railing(Head.Y - 0.8f, Palette.White);
            head.At(side * 13, -4, 180).Stall(side > 0 ? Palette.Magenta : Palette.Orange);
            start.Mass(new(side * 4.6f, 0, -1), new(0.8f, 5, 0.8f), Palette.White, Faces.Walls);
        }
        head.At(0, Head.Y / 2 - 0.2f).Railing(Head.X, Palette.White);
        BuildWheel(head.At(0, 3));
        start.Slab(new(0, 5, -1), new(10.6f, 2, 0.9f), Palette.Coral);
        foreach (var face in new[] { 0, 180 })
            start.At(0, -1, face).At(0, 0.45f).Board(new("PENNY PIER", Palette.Cream, Palette.Red), 5.15f, 9.6f);
        start.At(0, Length - 5, 180).Mark(Spot.PierEnd);
    }

    /// <summary>A boardwalk on piles, lying along z.</summary>
    public static void Jetty(Mason deck, float width, float length)
    {
        var across = deck.At(0, 0, 90);
        across
            .In(Surface.Ribs)
            .Box(new(0, -0.35f, 0), new(length, 0.35f, width), Palette.Tan.Lighter(0.15f), Faces.All);
        deck.Solid(new(0, -0.35f, 0), new(width, 0.35f, length), Layers.Terrain);
        foreach (var bay in across.Bays(length, 7))
        foreach (var side in new[] { -1, 1 })
            bay.Box(new(0, -20, side * width / 2), new(0.36f, 20.4f, 0.36f), Palette.Cocoa.UpTo(Palette.Wood));
    }

    private static void BuildWheel(Mason foot)
    {
        // The lowest pivot is 3.4 above the deck and a gondola hangs 2.9 below its pivot, which
        // leaves a gap of 0.5 whatever the radius.
        var hub = Vector3.Up * (WheelRadius + 3.4f);
        foreach (var leg in Rect.Around(default, new(13, 6)).Corners())
        {
            foot.Mass(leg.AtHeight(0), new(1.6f, Gardening.HighLedge, 1.6f), Palette.Coral);
            // The legs lean in from z = ±3 to ±1.8, which clears the rims at ±1.2 and still meets
            // the axle, whose ends are at ±2.3.
            foot.Form(
                mesh => mesh.Beam(leg.AtHeight(1), hub with { Z = leg.Y * 0.6f }, new(0.7f), Palette.White),
                Layers.ComplexStaticObject
            );
        }
        foot.Draw(mesh =>
        {
            mesh.Cylinder(hub + Vector3.Back * 2.3f, hub + Vector3.Forward * 2.3f, 1.3f, Palette.Gold);
            foreach (var z in new[] { -1.2f, 1.2f })
                mesh.Torus(hub with { Z = z }, WheelRadius, 0.25f, Palette.Red, Vector3.Forward, 2 * Gondolas, 4);
            for (var i = 0; i < Gondolas; i++)
            {
                var pivot = hub + new Vector3(Polygon.Towards(360f * i / Gondolas) * WheelRadius, 0);
                foreach (var z in new[] { -1.2f, 1.2f })
                    mesh.Beam(hub with { Z = z }, pivot with { Z = z }, new(0.2f), Palette.White);
                var paint = Gardening.Blooms[i % Gardening.Blooms.Length];
                mesh.Lathe(pivot, [new(0, -2.9f), new(0.8f, -2.9f), new(1.1f, -1.9f)], paint, 6);
                mesh.Lathe(pivot, [new(1.1f, -1.9f), new(1, -0.9f)], Palette.Sky.Glassy, 6);
                mesh.Lathe(pivot, [new(1.2f, -0.9f), new(0, 0.1f)], paint, 6);
            }
        });
    }
}
