namespace Game.Character;

/// <summary>The scene's one spray of blood.</summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    public static BloodHitEffect? Instance => Sole<BloodHitEffect>.Registered;

    protected override void OnCreate() => Sole<BloodHitEffect>.Registered = this;
}
