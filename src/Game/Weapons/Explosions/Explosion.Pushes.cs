/*
 * Turns the blast at one point into physics impulses, chosen by the kind of victim. Throw, called
 * once the damage is dealt, swaps standing people for ragdolls that start off with an impulse.
 * Lying bodies and vehicles are pushed through ExplodeRigidbody, which ignores the light ones.
 */
namespace Game.Weapons;

public sealed partial class Explosion
{
    /// <summary>In kilograms. Anything lighter would be shot out of the city.</summary>
    private const float MinMassToBeExploded = 4.5f;

    private static void ExplodeRigidbody(Body? body, Vector3 force, Vector3 torque = default)
    {
        // The pattern also fails on null, so callers may pass on a body they did not find.
        if (body is not { Mass: >= MinMassToBeExploded })
            return;
        body.AddForce(force, ForceKind.Impulse);
        body.AddTorque(torque, ForceKind.Impulse);
    }

    private void Throw(HitEntity entity, in Blast blast)
    {
        switch (entity)
        {
            // The damage has been dealt by now, so anyone who counts as dead is not swapped here.
            case Human { IsDead: false, RDExpInvul: false } hero:
                hero.ReplaceOnRagdoll(canWakeUp: true, Fling(blast));
                break;
            case HumanoidStatusNPC { IsDead: false, Ragdollable: true } person:
                person.ReplaceOnRagdoll(canWakeUp: true, Fling(blast));
                break;
            case RagdollStatus:
                ExplodeRagdoll(entity.Node.GetInParents<Body>(), blast);
                break;
            case VehicleStatus when entity.Node.GetInParents<DrivableVehicle>() is { } vehicle:
                ExplodeVehicle(vehicle, blast);
                break;
        }
    }

    /// <summary>The impulse on the hips of somebody this blast knocks down: away from it, and a little up.</summary>
    private Vector3 Fling(in Blast blast) => blast.Push(ForceMultipliers.human) + Vector3.Up;

    private void ExplodeRagdoll(Body? hips, in Blast blast)
    {
        hips?.Node.GetInChildren<RagdollWakeUper>()?.SetRagdollWakeUpStatus(wakeUp: false);
        ExplodeRigidbody(hips, blast.Push(ForceMultipliers.ragdoll));
    }

    private void ExplodeVehicle(DrivableVehicle vehicle, in Blast blast)
    {
        var body = vehicle.MainRigidbody;
        // With a MaxForce of 1000, a car halfway out and a factor of 2, this is 1000 * 0.5 * 2 =
        // 1000; the lift then adds 300 to 1000 upwards.
        var force =
            blast.Force
            * (vehicle.GetVehicleType() == VehicleType.Tank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car);
        var lift = Dice.Range(0.3f, 1) * Vector3.Up;
        var roll = Vector3.Cross(blast.Direction, Vector3.Up) * (blast.Direction.Y < 0 ? 1 : -1);
        // The torque is scaled by mass but the push is not, so a heavier vehicle gains less speed
        // from the same blast.
        ExplodeRigidbody(body, force * (blast.Direction + lift), force * body.Mass * roll);
    }
}
