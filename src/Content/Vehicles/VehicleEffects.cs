/*
 * Builds the particle templates for smoking, scraping and tracked vehicles. Each template field
 * passes a mix of stock effects to Effect, which wraps it in a Template that hangs one emitter on
 * its root. Static initialisers run from top to bottom, so Blaze has to stand above Smokes, which
 * reads it.
 */
using Content.Effects;
using static Game.Vehicles.VehicleStatus;

namespace Content.Vehicles;

/// <summary>The smoke, sparks and dust of vehicles.</summary>
public static class VehicleEffects
{
    public static readonly ParticleEffect Blaze = StockEffects.BlackSmoke + StockEffects.Fire.Scaled(1.3f);

    public static readonly Smoke[] Smokes =
    [
        new(SmokeState.Low, Effect("CarSmokeLow", StockEffects.ThinSmoke)),
        new(SmokeState.Medium, Effect("CarSmokeMedium", StockEffects.GreySmoke)),
        new(SmokeState.Critical, Effect("CarSmokeCritical", Blaze)),
    ];

    public static readonly Template Scratch = Effect("CarScratch", StockEffects.SparkBurst.Scaled(1.5f));

    public static readonly Template TrackDust = Effect(
        "TrackDust",
        StockEffects.ThinSmoke.Map(layer => layer with { Rate = 3, Life = 0.7f }).Tinted(Kit.Palette.Sand)
    );

    private static Template Effect(string name, ParticleEffect effect) =>
        new(name, root => root.Add(new ParticleEmitter(effect)));
}
