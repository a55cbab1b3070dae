using Content.Clips;
using static Game.Character.HeroParameters;

namespace Content.Hero;

/// <summary>
/// The hero's animator. At any time the motor's flags single out one stance, such as standing, swimming or clinging,
/// and every stance leads to every other. Anything else is an action, which is entered from any state and ends with
/// <see cref="Resume"/>. Each area of the game adds its actions in the partial file named after it.
/// </summary>
public sealed partial class HeroMachine
{
    public static readonly AnimationMachine Machine = new("Hero", plan => new HeroMachine(plan).Describe());

    private readonly MachinePlan machine;

    /// <summary>In order of precedence: a stance holds when its flag has this value and no earlier one's has.</summary>
    private readonly List<(MachineState State, string Flag, bool Value, float Fade)> stances = [];

    private HeroMachine(MachinePlan plan)
    {
        machine = plan;
        Grounded = machine.State(HeroStates.Grounded, OnFoot);
    }

    /// <summary>The stance when no other holds.</summary>
    private MachineState Grounded { get; }

    private void Describe()
    {
        machine.Parameter(OnGround, 1);
        machine.Parameters(NearWall, StateNearWall, IsOnSkill);

        AddStances();
        AddDeath();
        AddClimbing();
        AddRope();
        AddVehicles();
        AddSkills();
        AddWeapons();
        // A robot holds this until its changing model takes over, and starts afresh afterwards.
        machine.State(HeroStates.ChangingForm, Take.Still(Poses.Stand).Looped(HeroStates.ChangingForm, 1));
    }

    /// <summary>Leads from a state to whichever stance holds.</summary>
    /// <param name="when">Adds conditions to each of the ways, as in <c>way => way.After(0.8f)</c>.</param>
    /// <param name="fade">Seconds; each stance's own when not given.</param>
    private void Resume(MachineState from, Func<StateTransition, StateTransition>? when = null, float? fade = null)
    {
        for (var index = 0; index <= stances.Count; index++)
        {
            var (state, usual) =
                index < stances.Count ? (stances[index].State, stances[index].Fade) : (Grounded, 0.18f);
            if (state == from)
                continue;
            var way = from.To(state, fade ?? usual);
            foreach (var (place, stance) in stances.Index().Take(index + 1))
                way.If(stance.Flag, equals: stance.Value == (place == index) ? 1 : 0);
            when?.Invoke(way);
        }
    }

    private void AddDeath()
    {
        var death = machine.State(HeroStates.Death, GetUpClips.Collapse);
        machine.AnyTo(death).On(Die);
        death.To(Grounded).On(Reset);
    }
}
