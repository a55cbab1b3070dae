/*
 * Picks a sound from the speed of a hit along its normal and from what was struck, and plays it at
 * the contact point. OnFrame runs hitTimer down and SoundOf winds it up again, which spaces out
 * the sounds of light props.
 */
namespace Game.Character;

// A robot that runs into things sounds like the car that it is.
public sealed partial class Transformer : IContactListener
{
    // In m/s along the contact's normal.
    private const float RelativeSpeedForHitSmallDynamic = 7;
    private const float RelativeSpeedForStrongHit = 30;

    /// <summary>In kilograms.</summary>
    private const float LightPropMass = 5;
    private const float HitTimerRate = 2;

    private float hitTimer = 1;

    public void OnContactEnter(Contact contact)
    {
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > RelativeSpeedForHitSmallDynamic && SoundOf(contact, speed) is { } sound)
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, sound);
    }

    private TypeOfSound? SoundOf(in Contact contact, float speed)
    {
        var layer = contact.Other.Node.Layer;
        if (layer == Layers.Character)
            return TypeOfSound.CarHitHuman;
        if (layer != Layers.SmallDynamic)
            return null;
        if (contact.OtherBody is not { } prop)
            return speed >= RelativeSpeedForStrongHit ? TypeOfSound.StrongCarHit : TypeOfSound.CarHit;
        // The timer falls from 1 by 2 a second, so light props sound at most once in about half a
        // second; props of 5 kg or more make no sound here.
        if (prop.Mass >= LightPropMass || hitTimer >= 0)
            return null;
        hitTimer = 1;
        return TypeOfSound.CarHitHuman;
    }
}
