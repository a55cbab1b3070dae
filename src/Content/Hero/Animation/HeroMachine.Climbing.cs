/*
 * Adds the vaults, the pull-up, the wall jump and the rope to the hero's state machine. Triggers
 * enter these states from any other, except that the rope's fly and fail are reached only from its
 * shot. The ways added with Resume lead out again; where a moving hero may leave early, that way
 * comes before the later one without the condition.
 */
using Content.Clips;
using static Game.Character.HeroParameters;

namespace Content.Hero;

// Ledges, walls and the rope.
public sealed partial class HeroMachine
{
    /// <summary>
    /// The event names its method as a string, and nameof keeps the two in step when Whoosh is
    /// renamed.
    /// </summary>
    private static Clip Whooshing(Clip clip) => clip.Event(0.1f, nameof(MotorEffects.Whoosh));

    private void AddClimbing()
    {
        AddVault(HeroStates.VaultLow, ClimbClips.VaultLow, ClimbLow);
        AddVault(HeroStates.VaultMedium, ClimbClips.VaultMedium, ClimbMedium);

        var pullUp = machine.State(Whooshing(ClimbClips.PullUp));
        machine.AnyTo(pullUp, 0.06f).On(PullUp);
        Resume(pullUp, way => way.After(0.55f).If(IsMoving));
        Resume(pullUp, way => way.After(0.85f));

        // The hook waits for the fade to end, so the fade is next to nothing.
        var flip = machine.State(HeroStates.WallJump, Whooshing(ClimbClips.WallJump)).Hook(() => new ApplyRootMotion());
        machine.AnyTo(flip, 0.04f).On(OnJump);
        Resume(flip, way => way.After());
        ResumeIfCaught(flip);
    }

    private void AddVault(string name, Clip clip, string trigger)
    {
        var vault = machine.State(name, Whooshing(clip));
        machine.AnyTo(vault, 0.08f).On(trigger);
        Resume(vault, way => way.After(0.8f));
    }

    private void AddRope()
    {
        var shoot = machine.State(
            "RopeShoot",
            BlendTree.Along(OnGround, (0, RopeClips.ShootInAir), (1, RopeClips.Shoot))
        );
        var fly = machine.State(RopeClips.Fly);
        var fail = machine.State(HeroStates.Fail, RopeClips.Fail);
        var drag = machine.State(HeroStates.RopeDrag, RopeClips.Drag);
        // With orItself, a new shot restarts the state while the last one is still playing.
        machine.AnyTo(shoot, 0.1f, orItself: true).On(HeroParameters.ShootRope);
        machine.AnyTo(drag, 0.12f).On(ShootRopeDrag);

        // The flight starts well after the arm is out, and so does its clip.
        shoot.To(fail, 0.08f).On(RopeFail).After(0.7f);
        shoot.To(fly, 0.2f).If(Flying).On(ShootRopeFly).After(1.55f);
        // Stays shut while Flying is on, so a hero who is about to be pulled waits here for the
        // fly trigger.
        Resume(shoot, way => way.Unless(Flying).After());
        Resume(fly, way => way.Unless(Flying));
        Resume(fail, way => way.If(IsMoving).After(0.2f));
        Resume(fail, way => way.After(0.8f));
        Resume(drag, way => way.After(0.75f));
    }
}
