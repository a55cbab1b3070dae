namespace Game.Character;

/// <summary>The scene's one spray of sparks.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect? Instance => Sole<SparksHitEffect>.Registered;

    protected override void OnCreate() => Sole<SparksHitEffect>.Registered = this;
}
