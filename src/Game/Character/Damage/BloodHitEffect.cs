/*
 * Makes itself the registered instance when created, so the latest one is used; Instance may be
 * null, and Emit is inherited.
 */
namespace Game.Character;

/// <summary>The scene's one spray of blood.</summary>
[Kept(Because.Offered, "Sprays that a scene may place; hits use the pooled splat and swimmers their own ripples")]
public sealed class BloodHitEffect : BaseHitEffect
{
    public static BloodHitEffect? Instance => Sole<BloodHitEffect>.Registered;

    protected override void OnCreate() => Sole<BloodHitEffect>.Registered = this;
}
