/*
 * Makes the ability icons by posing a hero in a clip and photographing it before a glowing disc.
 * Each field gives Of a clip and a colour, and the field's own name goes to the portrait.
 * Abilities that share a clip differ by colour and by the shape of the disc.
 */
using System.Runtime.CompilerServices;
using Content.Characters;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>Each ability's picture: a figure doing it, before a disc of its own colour.</summary>
public static class PowerIcons
{
    /// <summary>
    /// Must stay above the sprites, whose initialisers use it.
    /// </summary>
    private static readonly Portrait View = new(Yaw: 50, Pitch: 6);

    public static readonly Sprite Flight = Of(DummyClips.Fly, Sky);
    public static readonly Sprite Kick = Of(DummyClips.Kick, Red);
    public static readonly Sprite Rope = Of(DummyClips.Rope, Lime);
    public static readonly Sprite Climb = Of(DummyClips.Climb, Sand);
    public static readonly Sprite Landing = Of(DummyClips.Landing, Mint);
    public static readonly Sprite Quake = Of(DummyClips.Landing, Orange, points: 10);
    public static readonly Sprite SkyRope = Of(DummyClips.Fly, Lime, points: 5);
    public static readonly Sprite IronFlight = Of(DummyClips.Fly, Silver, points: 6);
    public static readonly Sprite FlakShield = Of(DummyClips.Fly, Yellow, points: 10);

    /// <param name="points">Makes the disc a star, for an ability that improves another.</param>
    private static Sprite Of(Clip clip, Color color, int points = 0, [CallerMemberName] string name = "") =>
        View.Of(
            name,
            model =>
            {
                const float showingPhase = 0.5f;
                var figure = Heroes.Veltrix.Build(model);
                // The pose comes before the hips are read below, since it moves them.
                clip.Pose(model, showingPhase);
                // No points gives a round disc of radius 0.9.
                var outline = points > 0 ? Outlines.Star(points, 1.05f, 0.72f) : Outlines.Oval(new(0.9f), 28);
                var turn = new Vector3(0, View.Yaw, 0);
                // The disc goes 0.8 behind the hips along the view's yaw and is turned by the same
                // yaw, so it faces the viewer squarely.
                var behind =
                    model.ToLocalPoint(figure.Hips.Position)
                    + Vector3.Up * 0.1f
                    - Quaternion.Euler(turn).Forward * 0.8f;
                model.Piece(
                    "Disc",
                    MeshBuilder.Make(mesh => mesh.Extrude(default, outline, 0.04f, color.Glowing)),
                    behind,
                    turn
                );
            }
        );
}
