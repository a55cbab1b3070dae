/*
 * Photographs particle effects, a line and a trail on a small street set. Both moments get their
 * world from OnAStreet and aim the camera with Frame, which scales its distance by the size of the
 * view. One moment steps through the Stock table and catches every effect at its listed peak; the
 * other follows a single explosion through five points in time.
 */
using Content.Effects;
using Content.Kit;

namespace Dev.Tour;

internal static class EffectMoments
{
    /// <summary>Each effect with the size of the view it needs, and the time of its peak.</summary>
    private static (string Name, ParticleEffect Effect, float Metres, float Peak)[] Stock =>
        [
            ("Sparks", StockEffects.SparkBurst, 2.5f, 0.12f),
            ("Hit star", StockEffects.HitStar, 2, 0.07f),
            ("Muzzle flash", StockEffects.MuzzleFlash, 1.3f, 0.035f),
            ("Thin smoke", StockEffects.ThinSmoke, 4, 2),
            ("Grey smoke", StockEffects.GreySmoke, 4, 2),
            ("Black smoke", StockEffects.BlackSmoke, 5, 2.5f),
            ("Fire", StockEffects.Fire, 2.5f, 1),
            ("Explosion", StockEffects.Explosion, 9, 0.3f),
            ("Dust puff", StockEffects.DustPuff, 2, 0.25f),
            ("Water splash", StockEffects.WaterSplash, 3, 0.33f),
            ("Shock ring", StockEffects.ShockRing.Tinted(Palette.Sky), 6, 0.2f),
            ("Sparkle", StockEffects.Sparkle.Tinted(Palette.CabYellow), 2.5f, 1),
            ("Slash", StockEffects.Slash.Tinted(Palette.Teal), 3, 0.1f),
            ("Crackle", StockEffects.Crackle.Tinted(Palette.Sky), 2.5f, 0.5f),
        ];

    /// <summary>
    /// Shows the 14 stock effects one after another in the same world, then the line and trail as a
    /// fifteenth tile, which fills three rows of five.
    /// </summary>
    [Moment("effects-stock")]
    internal static void AtTheirPeaks(Photographer photo)
    {
        using var world = OnAStreet();
        using var sheet = photo.Sheet(columns: 5, tileWidth: 380, tileHeight: 380);
        foreach (var (name, effect, metres, peak) in Stock)
        {
            // These names must match the ones in Stock exactly: an entry renamed there but not
            // here drops to the ground without an error. The 0.4 is also the height Frame aims at,
            // so an effect in the air starts at the centre of its tile.
            var isInTheAir = name is "Sparks" or "Hit star" or "Muzzle flash" or "Sparkle" or "Slash" or "Crackle";
            var node = world.Add(at: new(0, isInTheAir ? metres * 0.4f : 0, 0));
            node.Add(new ParticleEmitter(effect));
            // The emitter is new for this turn of the loop, so waiting for the peak counts from
            // its own start and not from that of the world.
            world.Wait(peak);
            Frame(photo, metres);
            sheet.Add(name);
            // Removes the effect before the next one is added at the same place; smoke still in
            // the air would otherwise show in the following tile.
            node.DestroyNow();
        }
        ShowLineAndTrail(world);
        Frame(photo, metres: 4);
        sheet.Add("Line and trail");
    }

    [Moment("effects-explosion")]
    internal static void ExplosionOverTime(Photographer photo)
    {
        using var world = OnAStreet();
        using var sheet = photo.Sheet(columns: 5, tileWidth: 380, tileHeight: 380);
        world.Add().Add(new ParticleEmitter(StockEffects.Explosion));
        Frame(photo, metres: 10);
        foreach (var seconds in (float[])[0.07f, 0.2f, 0.45f, 0.8f, 1.4f])
        {
            // The marks are points on the world's clock, so the step is what remains until the
            // next one: about 0.13 s from 0.07 to 0.2. The list has to stay in rising order, or a
            // step would be negative.
            world.Wait(seconds - Clock.Time);
            sheet.Add($"{seconds} s");
        }
    }

    private static void ShowLineAndTrail(TestWorld world)
    {
        var line = world
            .Add()
            .Add(
                new WorldLine
                {
                    Sprite = EffectSprites.Beam,
                    Width = 0.2f,
                    Progress = 0.8f,
                    Color = Palette.Red,
                }
            );
        line.SetPoints(new(0, 0.3f, -2), new(0, 1, -1), new(0, 0.3f, 0), new(0, 1, 1), new(0, 0.3f, 2));
        var trail = world
            .Add(at: new(0, 1.5f, -2))
            .Add(
                new Trail
                {
                    Sprite = EffectSprites.Beam,
                    Width = 0.4f,
                    Seconds = 1,
                }
            );
        Tween.Jump(trail.Node, new(0, 1.5f, 2), height: 1.5f, hops: 1, seconds: 1);
        // Stops at 0.9 s of a jump that takes 1 s, so the picture catches the node still moving,
        // just before it lands.
        world.Wait(0.9f);
    }

    /// <summary>
    /// Camera position and target both grow with metres while the field of view stays at 38, so an
    /// effect fills a like share of its tile whatever its size. For 2.5 metres the camera stands at
    /// (4.25, 2.375, 1.75) and looks at height 1.
    /// </summary>
    private static void Frame(Photographer photo, float metres) =>
        photo.Look(from: new Vector3(1.7f, 0.95f, 0.7f) * metres, at: new(0, metres * 0.4f, 0), fieldOfView: 38);

    /// <summary>Effects have to stand out against both dark asphalt and a bright wall.</summary>
    private static TestWorld OnAStreet()
    {
        // The new world passes to the caller, which has to dispose of it.
        var world = new TestWorld();
        world
            .Add()
            .Show(
                MeshBuilder.Make(m =>
                {
                    m.Block(new(0, -0.5f, 0), new(200, 1, 200), Palette.Asphalt);
                    m.Block(new(-8, 0, 50), new(14, 0.02f, 100), Palette.Pavement);
                    m.Block(new(-20, 6, 0), new(10, 12, 100), Palette.Cream);
                })
            );
        return world;
    }
}
