/*
 * Defines one particle effect of two layers and hangs it on the hero, silent until
 * VFXTriggerableOnFly starts it.
 */
using Content.Effects;

namespace Content.Cameras;

/// <summary>The glints and wisps that the hero leaves behind in super-flight.</summary>
public static class FlightTrail
{
    /// <summary>
    /// Must stay above Wake, whose initializer reads it: static fields are set in the order
    /// written.
    /// </summary>
    private static readonly Color Aqua = Color.Hex(0x6FE6FF);

    /// <summary>
    /// With no burst, particles come by time and by distance: at 20 m/s, 3 per metre makes 60 glows
    /// a second beside the Rate of 14.
    /// </summary>
    private static readonly ParticleEffect Wake = new(
        EffectLayers.Glow with
        {
            Blend = Blend.Alpha,
            Burst = 0,
            Rate = 14,
            PerMetre = 3,
            Shape = SpawnShape.Ball(0.25f),
            Life = (0.25f, 0.4f),
            Size = (0.25f, 0.45f),
            Growth = EffectLayers.Dwindle,
            Color = ColorRamp.Fading(Aqua with { A = 0.55f }),
        },
        EffectLayers.Stars with
        {
            Burst = 0,
            Rate = 18,
            PerMetre = 1.2f,
            Shape = SpawnShape.Ball(0.55f),
            Life = (0.35f, 0.6f),
            Speed = (0.2f, 0.8f),
            Gravity = 1.5f,
            Size = (0.08f, 0.17f),
            Color = new((0, Color.White), (1, Aqua)),
        }
    );

    public static void AddTo(Node hero)
    {
        var trail = hero.Child("FlightTrail", at: Vector3.Up * 0.7f);
        trail.Add(
            new VFXTriggerableOnFly
            {
                ParticleSystems = [trail.Add(new ParticleEmitter(Wake) { PlaysOnEnable = false })],
            }
        );
    }
}
