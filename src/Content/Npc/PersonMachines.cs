using Content.Clips;
using Content.Weapons;
using static Game.Npc.PersonParameters;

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
        machine.Parameter(OnGround, 1);
        machine.Parameters(IsMoving, DoSmash, ForceGet, StartInCar, DeadInCar, PersonParameters.VehicleType);

        var roaming = machine.State("Grounded", Roaming);
        var aiming = machine.State(
            "Strafing",
            BlendTree.Around(StrafeDir, Forward, GroundClips.Idle, GroundClips.Strafes)
        );
        var falling = machine.State(AirClips.Fall);
        roaming.To(aiming).If(Strafe);
        aiming.To(roaming).Unless(Strafe);
        roaming.To(falling, fade: 0.3f).Unless(OnGround);
        aiming.To(falling, fade: 0.3f).Unless(OnGround);
        falling.To(roaming).If(OnGround);

        WeaponStates.AddTo(machine, roaming, aiming);
    }
}
