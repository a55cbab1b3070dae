/*
 * Describes two animation machines: Calm for the simple and pedestrian controllers, Fighting for
 * the smart one. DescribeFighting lays out roaming, aiming and falling, then has AddWaysOut add
 * the exits for cars and motorbikes, and finally lets WeaponStates build on the roaming and aiming
 * states.
 */
using Content.Clips;
using Content.Traffic;
using Content.Weapons;
using static Game.Npc.PersonParameters;
using Kind = Game.Vehicles.VehicleType;

namespace Content.Npc;

/// <summary>What the animators of city people play.</summary>
public static class PersonMachines
{
    public static readonly AnimationMachine Calm = new(
        "CalmPerson",
        machine =>
        {
            var (standing, strolling) = (machine.State(GroundClips.Idle), machine.State(GroundClips.Stroll));
            standing.To(strolling, fade: 0.25f).If(Walk);
            strolling.To(standing, fade: 0.25f).Unless(Walk);
        }
    );

    public static readonly AnimationMachine Fighting = new("FightingPerson", DescribeFighting);

    /// <summary>
    /// Blends by forward speed: 0.75 lies halfway between walking and running. Close to standstill
    /// the inner tree takes over and blends by turning, so a person can turn on the spot.
    /// </summary>
    private static BlendTree Roaming =>
        BlendTree.Along(
            Forward,
            (
                0.05f,
                BlendTree.Along(Turn, (-1, GroundClips.TurnLeft), (0, GroundClips.Idle), (1, GroundClips.TurnRight))
            ),
            (0.5f, GroundClips.Walk),
            (1, GroundClips.Run),
            (1.6f, GroundClips.Panic)
        );

    private static void DescribeFighting(MachinePlan machine)
    {
        // Starts at 1, so that a new person does not begin by falling before the ground has been
        // checked.
        machine.Parameter(OnGround, 1);
        machine.Parameters(IsMoving, DoSmash);

        var roaming = machine.State("Grounded", Roaming);
        var aiming = machine.State(
            "Strafing",
            BlendTree.Around(StrafeDir, Forward, GroundClips.Idle, GroundClips.Strafes)
        );
        var falling = machine.State(AirClips.Fall);
        roaming.To(aiming).If(Strafe);
        aiming.To(roaming).Unless(Strafe);
        // Both ground states can fall, but landing leads back to roaming; from there a person who
        // is still strafing goes on to aiming.
        roaming.To(falling, fade: 0.3f).Unless(OnGround);
        aiming.To(falling, fade: 0.3f).Unless(OnGround);
        falling.To(roaming).If(OnGround);

        AddWaysOut(machine, roaming, Kind.Car, ExitClips.CarOut, ExitClips.CarDragged, ExitClips.CarDead);
        AddWaysOut(
            machine,
            roaming,
            Kind.Motorbike,
            ExitClips.MotorcycleOut,
            ExitClips.MotorcycleShoved,
            ExitClips.MotorcycleDead
        );
        WeaponStates.AddTo(machine, roaming, aiming);
    }

    private static void AddWaysOut(
        MachinePlan machine,
        MachineState roaming,
        Kind kind,
        Clip calm,
        Clip forced,
        Clip dead
    )
    {
        // The hook is given as a factory, so that each use can have its own ForceGetOutReset.
        var (climbing, dragged) = (machine.State(calm), machine.State(forced).Hook(() => new ForceGetOutReset()));
        // Goes from the narrowest case to the widest. The calm exit has no condition of its own,
        // so if it came first it would also match the dead and the dragged.
        Into(machine.State(dead)).If(DeadInCar);
        Into(dragged).If(ForceGet);
        Into(climbing);
        // The two living exits return to roaming when their clip is over. The dead one gets no way
        // back.
        climbing.To(roaming).After();
        dragged.To(roaming).After();

        // Can be entered from any state and without a fade, since the person appears straight out
        // of the vehicle. The vehicle type keeps car and motorbike exits apart.
        StateTransition Into(MachineState state) =>
            machine.AnyTo(state, fade: 0).On(StartInCar).If(PersonParameters.VehicleType, (int)kind);
    }
}
