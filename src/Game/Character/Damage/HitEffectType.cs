namespace Game.Character;

/// <summary>What shows where a hit lands.</summary>
public enum HitEffectType
{
    Blood,
    Sparks,
}
