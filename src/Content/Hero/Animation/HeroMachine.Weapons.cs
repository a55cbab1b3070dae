/*
 * Adds the weapon states and the ground smash to the animator. The smash opens from each standing
 * stance on DoSmash and ends through Resume. It reads the stances list, so Describe has to call
 * AddStances beforehand.
 */
using Content.Weapons;
using static Game.Character.HeroParameters;

namespace Content.Hero;

public sealed partial class HeroMachine
{
    private void AddWeapons()
    {
        MachineState[] standing =
        [
            Grounded,
            .. stances.Where(stance => stance.Flag is Strafe or Crouch).Select(stance => stance.State),
        ];
        WeaponStates.AddTo(machine, standing);
        Grounded.Hook(() => new CarryingAssistant());

        var pound = MeleeMoves.All.Single(move => move.State == MeleeAttackState.GroundSmash).Clip;
        var smash = machine.State(pound.Named("Smash").Event(0.5f, nameof(AnimationController.Smash)));
        foreach (var state in standing)
            state.To(smash).If(DoSmash);
        Resume(smash, way => way.After());
    }
}
