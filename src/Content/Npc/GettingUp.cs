/*
 * Describes the template that lets a ragdoll stand up again, which Citizens hands to each person's
 * status. It joins a RagdollStatus, which draws on ChestSensor and a water sensor, to a
 * RagdollWakeUper that holds the clips and their timing.
 */
using Content.Clips;

namespace Content.Npc;

/// <summary>What is hung on a ragdoll that may get up again, a passer-by's or the hero's.</summary>
public static class GettingUp
{
    /// <summary>
    /// Taken off both clip lengths below, so a clip of 2 seconds counts as 1.5 and the blend fits
    /// into its end.
    /// </summary>
    private const float BlendSeconds = 0.5f;

    /// <summary>Lets walkers stop for a lying body, and fighters go on seeing it.</summary>
    private static readonly Template ChestSensor = new(
        "ChestSensor",
        root =>
        {
            (root.Layer, root.Tag) = (Layers.Character, Tags.Untweakable);
            root.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            root.Add(new IgnoreCollision());
        }
    );

    public static readonly Template WakeUper = new(
        "RagdollWakeUper",
        root =>
        {
            (root.Layer, root.Tag) = (Layers.SmallDynamic, Tags.Untweakable);
            root.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            root.Add(new IgnoreCollision());
            // A lying body gets its own drowning depth here, where a standing person keeps the
            // sensor's default.
            root.Add(
                new RagdollStatus
                {
                    BoneSource = ChestSensor,
                    WaterSensor = root.Add(new CharacterWaterSensor { DepthForDrowning = 0.6f }),
                }
            );
            // The ray looks for static and big dynamic things, which leaves out the SmallDynamic
            // layer that the ragdoll's own limbs are on.
            root.Add(
                new RagdollWakeUper
                {
                    WakeUpAnimController = GetUpClips.Machine,
                    RayLayerMask = Layers.Static | Layers.BigDynamic,
                    BlendTime = BlendSeconds,
                    WakeUpFromBackAnimationLength = GetUpClips.FromBack.Length - BlendSeconds,
                    WakeUpFromChestAnimLength = GetUpClips.FromChest.Length - BlendSeconds,
                }
            );
        }
    );
}
