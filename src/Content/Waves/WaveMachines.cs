/*
 * Builds the crew's animation machine from poses passed through the member's own Carry, WindUp and
 * Shot, and offers the links between standing and walking for other machines to share. The rules
 * drive it through the Walk and Pace parameters.
 */
using Content.Clips;
using static Game.Npc.WaveParameters;

namespace Content.Waves;

/// <summary>The film crew's animator, and what all animators of the waves share.</summary>
public static class WaveMachines
{
    /// <summary>In m/s.</summary>
    public const float CrewSpeed = 4;

    private const float Standstill = 0.4f;

    public static AnimationMachine Crew(CrewMember member) =>
        new(
            member.Look.Name,
            machine =>
            {
                var ready = member.Carry(Poses.Stand);
                var idle = new Take(t => ready.Trunk(bend: Take.Wave(t, 2), twist: 14 * Take.Wave(t))).Idling(Idle, 4);
                var run = Gaits.Run.Take.Each((pose, _) => member.Carry(pose)).Looped(Run, Gaits.Run.Seconds);
                // Begins and ends in the ready pose, so it joins the idle without a jump. The
                // shot's pose is held from 0.45 to 0.72, and the attack event at 0.47 falls just
                // inside that.
                var shot = Take.Keys(
                    (0, ready),
                    (0.3f, member.WindUp(ready), Ease.Out),
                    (0.45f, member.Shot(ready), Ease.In),
                    (0.72f, member.Shot(ready), Ease.Linear),
                    (1, ready, Ease.InOut)
                );

                var running = machine.State(Run, BlendTree.Along(Pace, (0.2f, idle), (CrewSpeed * 0.9f, run)));
                LinkStandingAndWalking(machine.State(idle), running);
                machine.State(shot.Once(Attack, 0.8f).Event(0.47f, nameof(EventAtk.Attack))).To(running).After(0.9f);
                machine.State(RobotClips.Felled.Once(AllyDeaths[0], 1.4f));
                machine.State(GetUpClips.Collapse.Named(AllyDeaths[1]));
            }
        );

    /// <summary>The rules say only twice a second whether it walks, so its legs also go by how fast it moves.</summary>
    public static void LinkStandingAndWalking(MachineState standing, MachineState walking)
    {
        // Two links mean that either condition starts the walk, while the chained link back needs
        // both to have ended. With one threshold for both ways, the states cannot flip back and
        // forth.
        standing.To(walking).If(Walk);
        standing.To(walking).Above(Pace, Standstill);
        walking.To(standing).Unless(Walk).Below(Pace, Standstill);
    }
}
