using Content.Clips;
using Content.Vehicles;
using static Game.Character.HeroParameters;
using Kind = Game.Vehicles.VehicleType;

namespace Content.Hero;

// Getting into vehicles, sitting in them and getting out again.
public sealed partial class HeroMachine
{
    /// <summary>The motor gives the way out this share of the length of the seated clip.</summary>
    private const float ExitShare = 0.7f;

    private void AddVehicles()
    {
        AddVehicle("Car", Kind.Car, CarClips.Boarding);
        AddVehicle("Copter", Kind.Copter, CopterClips.Boarding);
        AddVehicle("MotoFromLeft", Kind.Motorbike, MotorcycleClips.Boarding, fromRight: false);
        AddVehicle("MotoFromRight", Kind.Motorbike, MotorcycleClips.Boarding.Mirrored, fromRight: true);
    }

    /// <param name="fromRight">The side that these clips are for, if the vehicle has two.</param>
    private void AddVehicle(string name, Kind kind, Boarding clips, bool? fromRight = null)
    {
        var seated = machine.State(
            $"{name}Seated",
            Bake(clips.Seated, "Seated", clips.OutSeconds / ExitShare).Event(0, nameof(AnimationController.StartTweak))
        );
        AddWayOut("GetOut", clips.Out, clips.OutSeconds).Unless(JumpOut);
        AddWayOut("JumpOut", clips.Jump, clips.JumpSeconds).If(JumpOut);
        AddWayIn("GetIn", clips.In, clips.InSeconds).Unless(ForceGet);
        AddWayIn("ForceIn", clips.Forced, clips.ForcedSeconds).If(ForceGet);

        StateTransition AddWayIn(string what, Take take, float seconds)
        {
            var state = machine.State(name + what, Bake(take, what, seconds));
            state.To(seated, fade: 0).After();
            return Ours(machine.AnyTo(state).On(GetIn));
        }

        StateTransition AddWayOut(string what, Take take, float seconds)
        {
            var state = machine.State(name + what, Bake(take, what, seconds)).Hook(() => new ForgetGettingIn());
            Resume(state, way => way.After());
            return Ours(machine.AnyTo(state, fade: 0).On(GetOut));
        }

        StateTransition Ours(StateTransition way)
        {
            way.If(HeroParameters.VehicleType, (int)kind);
            return fromRight is { } side ? way.If(CharacterLeftFromVehicle, side ? 1 : 0) : way;
        }

        Clip Bake(Take take, string what, float seconds) => take.Once(name + what, seconds);
    }

    /// <summary>A hero who was seated at once has a trigger left over, which would seat him again on the way out.</summary>
    private sealed class ForgetGettingIn : StateHook
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.ResetTrigger(GetIn);
    }
}
