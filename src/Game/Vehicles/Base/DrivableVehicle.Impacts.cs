/*
 * Turns each new contact into a sound and, from a minimum speed up, into damage. The speed along
 * the contact normal decides both, and the other node's layer picks the sound and who is hurt.
 * Sound comes first, so bumps too gentle to do damage are still heard. The hit timer is shared
 * with the physics step, which runs it down.
 */
namespace Game.Vehicles;

// What a crash costs, and how it sounds.
public partial class DrivableVehicle : IContactListener
{
    // In m/s along the contact's normal.
    private const float RelativeSpeedForStrongHit = 30;
    private const float RelativeSpeedForLoudHit = 7;
    private const float RelativeSpeedForPropHit = 2;

    /// <summary>Props under so many kilograms make a soft sound, and heavier ones none.</summary>
    private const float LightPropMass = 5;
    /// <summary>
    /// Taken off the timer per second: from 1 it passes below 0 after just over half a second,
    /// which spaces out the soft prop sounds.
    /// </summary>
    private const float HitTimerRate = 2;

    public float DamagePerSpeed = 10;

    /// <summary>The gentlest impact that does any damage, in m/s.</summary>
    public float SpeedForImpact = 7;

    /// <summary>Whether hitting walls and the ground hurts this vehicle.</summary>
    public bool DamagingFromCollision = true;

    private float hitTimer = 1;

    public void OnContactEnter(Contact contact) => OnImpact(contact);

    public virtual void OnImpact(in Contact contact)
    {
        var (impact, other) = (MathF.Abs(ClosingSpeed(contact)), contact.Other.Node);
        SoundImpact(contact, impact);
        if (impact < SpeedForImpact)
            return;

        // With the defaults, an impact of exactly 7 m/s passes the check above and does 7 * 10 =
        // 70 damage.
        var (damage, point) = (impact * DamagePerSpeed, contact.Point);
        if (other.Layer == Layers.BigDynamic && contact.Other.IsInWorld)
        {
            // The status may sit below or above the node that was struck, so both ways are
            // searched.
            var victim = other.GetInChildren<VehicleStatus>() ?? other.GetInParents<VehicleStatus>();
            var towards = (point - Node.Position).Normalized;
            victim?.OnHit(DamageType.Collision, CurrentDriver, damage, point, towards);
        }
        else if (DamagingFromCollision && Layers.Static.Contains(other.Layer))
            Status.OnHit(DamageType.Collision, CurrentDriver, damage, point, contact.Normal);
        // Reached even when neither branch dealt damage, as when collision damage is turned off.
        OnImpactSpecific(contact);
    }

    /// <summary>In m/s; positive for an approach.</summary>
    protected static float ClosingSpeed(in Contact contact) => Vector3.Dot(contact.RelativeVelocity, contact.Normal);

    /// <summary>Called for impacts hard enough to do damage.</summary>
    protected virtual void OnImpactSpecific(in Contact contact) { }

    private void SoundImpact(in Contact contact, float impact)
    {
        var (other, layer) = (contact.Other.Node, contact.Other.Node.Layer);
        // A slower touch matches no later branch either, so it stays silent.
        if (layer == Layers.Character && impact > RelativeSpeedForLoudHit)
        {
            var isRobotHero = other.Tag == Tags.Player && other.Get<Human>() is { IsTransformer: true };
            PointSoundManager.Instance?.PlaySoundAtPoint(
                contact.Point,
                isRobotHero ? TypeOfSound.CarHitCar : TypeOfSound.CarHitHuman
            );
        }
        else if (layer == Layers.SimpleStaticObject || layer == Layers.ComplexStaticObject)
            Crunch(contact, impact, TypeOfSound.CarHit);
        else if ((layer == Layers.BigDynamic && impact > RelativeSpeedForLoudHit) || layer == Layers.Default)
            Crunch(contact, impact, TypeOfSound.CarHitCar);
        else if (layer == Layers.SmallDynamic && impact > RelativeSpeedForPropHit)
            SoundProp(contact, impact);
    }

    private void SoundProp(in Contact contact, float impact)
    {
        // Without a body there is no mass to judge by, so it sounds like a fixed object and skips
        // the timer.
        if (contact.OtherBody is not { } prop)
            Crunch(contact, impact, TypeOfSound.CarHit);
        else if (prop.Mass < LightPropMass && hitTimer < 0)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, TypeOfSound.CarHitHuman);
            hitTimer = 1;
        }
    }

    private void Crunch(in Contact contact, float impact, TypeOfSound sound)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(
            contact.Point,
            impact < RelativeSpeedForStrongHit ? sound : TypeOfSound.StrongCarHit
        );
        // Particles need an attached controller, so a vehicle without one only makes the sound.
        controller?.Particles(contact);
    }
}
