/*
 * Builds the stances with the blend trees they play, and the jumps and landings that link them
 * with Grounded. Stance records each state with its flag and fade in stances; AddStances then adds
 * landings and jumps, and only at the end the plain changes for Grounded and every recorded
 * stance. Since the first way that fits is taken, narrower conditions have to be added before
 * wider ones.
 */
using Content.Clips;
using static Game.Character.HeroParameters;

namespace Content.Hero;

// The stances, and the jumps and landings between them.
public sealed partial class HeroMachine
{
    /// <summary>In m/s. Leaving the ground faster than this is a jump, and meeting it faster takes a landing.</summary>
    private const float JumpSpeed = 4;

    /// <summary>
    /// Turn matters only near a standstill and Sprint only near full speed. A Forward of 0.25 mixes
    /// idle and walk half and half.
    /// </summary>
    private static Motion OnFoot =>
        BlendTree.Along(
            Forward,
            (
                0,
                BlendTree.Along(
                    Turn,
                    (-0.2f, GroundClips.TurnLeft),
                    (0, GroundClips.Idle),
                    (0.2f, GroundClips.TurnRight)
                )
            ),
            (0.5f, GroundClips.Walk),
            (1, BlendTree.Along(Sprint, (0, GroundClips.HeroRun), (1, GroundClips.BoostedSprint)))
        );

    private static Motion InFlight =>
        BlendTree.Along(
            Sprint,
            (0, BlendTree.Around(StrafeDir, Forward, AirClips.Hover, AirClips.Drifts)),
            (1, AirClips.FlyFast)
        );

    /// <summary>
    /// WallIdle stands both at speed 0 and in the middle of the directions, so the hero settles
    /// into it when either dies down.
    /// </summary>
    private static Motion OnWall =>
        BlendTree.Along(
            ClimbSpeed,
            (0, ClimbClips.WallIdle),
            (
                1,
                BlendTree.Around(
                    WallClimbHorizontal,
                    WallClimbVertical,
                    ClimbClips.WallIdle,
                    ClimbClips.WallUp,
                    ClimbClips.WallRight,
                    ClimbClips.WallDown,
                    ClimbClips.WallLeft
                )
            )
        );

    private void AddStances()
    {
        Stance("Fly", InFlight, IsFlying, fade: 0.3f);
        Stance("WallClimb", OnWall, Clinging, fade: 0.12f);
        Stance("Swim", BlendTree.Along(Forward, (0, SwimClips.Idle), (1, SwimClips.Stroke)), IsOnWater, fade: 0.3f);
        var glide = Stance("Glide", AirClips.Glide, Gliding, fade: 0.45f);
        // The one stance whose flag has to be off: the hero falls while OnGround is false.
        var fall = Stance("Fall", AirClips.Fall, OnGround, fade: 0.3f, value: false);
        Stance(
            "Aiming",
            BlendTree.Around(StrafeDir, Forward, GroundClips.Idle, GroundClips.Strafes),
            Strafe,
            fade: 0.15f
        );
        Stance(
            "Crouching",
            BlendTree.Along(Forward, (0, GroundClips.CrouchIdle), (1, GroundClips.CrouchWalk)),
            Crouch,
            fade: 0.2f
        );

        // Ways are tried in order, so these come before the plain changes of stance.
        AddLandings(fall, glide);
        AddJump(AirClips.Jump, way => way.Below(JumpLeg, 0));
        // Takes whatever the way above leaves: a JumpLeg of -1 plays Jump, 0 or more plays this.
        // Added first, it would win every time.
        AddJump(AirClips.JumpOffLeftFoot, way => way);
        Resume(Grounded);
        foreach (var stance in stances)
            Resume(stance.State);
    }

    private MachineState Stance(string name, Motion motion, string flag, float fade, bool value = true)
    {
        stances.Add((machine.State(name, motion), flag, value, fade));
        return stances[^1].State;
    }

    private void AddJump(Clip clip, Func<StateTransition, StateTransition> when)
    {
        var jump = machine.State(clip);
        // Leaving the ground at 5 m/s is a jump; at 3 m/s this way stays shut and the plain
        // changes lead to Fall.
        when(Grounded.To(jump, 0.06f).Unless(OnGround).Above(Jump, JumpSpeed).StartingAt(0.06f));
        Resume(jump, way => way.After(0.9f));
        ResumeIfCaught(jump);
    }

    private void AddLandings(params MachineState[] falls)
    {
        var (soft, hard) = (machine.State(AirClips.Land), machine.State(AirClips.HeroLand));
        foreach (var fall in falls)
        {
            Touchdown(fall.To(hard, 0.05f)).If(UseSuperheroLandings).Below(Jump, -MotorEffects.HardLandingSpeed);
            // Comes into play when the hard landing does not apply. At -6 m/s a standing hero
            // lands softly, while a moving one passes on to the next way and runs on in Grounded.
            Touchdown(fall.To(soft, 0.06f)).Unless(IsMoving).Below(Jump, -JumpSpeed);
            // Strafe and Crouch are left to the plain changes, which lead straight to Aiming or
            // Crouching.
            Touchdown(fall.To(Grounded, 0.1f)).Unless(Strafe).Unless(Crouch);
        }

        // Neither holds the player up for longer than the blow takes to read.
        Resume(soft, way => way.If(IsMoving));
        Resume(soft, way => way.After(0.4f), fade: 0.25f);
        Resume(hard, way => way.If(IsMoving).After(0.4f), fade: 0.25f);
        Resume(hard, way => way.After(0.85f));
        // A hero who loses the ground during the landing would otherwise hold its pose in the air.
        Resume(hard, way => way.Unless(OnGround));

        static StateTransition Touchdown(StateTransition way) => way.If(OnGround).Unless(IsOnWater).Unless(IsFlying);
    }

    /// <summary>Ends an action of the open air early when the hero lands, takes hold, plunges or starts to fly.</summary>
    private void ResumeIfCaught(MachineState action)
    {
        // Conditions on one way must all hold, so each flag gets a way of its own and any one of
        // them is enough.
        foreach (var flag in (string[])[OnGround, Clinging, IsOnWater, IsFlying])
            Resume(action, way => way.If(flag));
    }
}
