/*
 * Defines an animation machine with two parts: the grounded state blends idle, walk and run by
 * "Forward", while a layer over the upper body switches to aiming and back by the flag "Aim".
 */
using Content.Clips;

namespace Dev;

/// <summary>A figure on open ground that walks, aims, falls and gets up.</summary>
public sealed class AnimationTrial
{
    public static readonly AnimationMachine Machine = new(
        "Trial",
        machine =>
        {
            // A Forward of 0.25 lies midway between Idle at 0 and Walk at 0.5.
            machine.State(
                "Grounded",
                BlendTree.Along("Forward", (0, GroundClips.Idle), (0.5f, GroundClips.Walk), (1, GroundClips.Run))
            );
            var upperBody = machine.Layer(BoneMask.UpperBody);
            var (free, aiming) = (upperBody.State("Free"), upperBody.State(GroundClips.Aim));
            free.To(aiming).If("Aim");
            aiming.To(free).Unless("Aim");
        }
    );
}
