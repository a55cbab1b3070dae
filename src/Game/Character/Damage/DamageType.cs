namespace Game.Character;

/// <summary>What kind of harm a hit does. Stored by number.</summary>
public enum DamageType
{
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
    Skill,
}
