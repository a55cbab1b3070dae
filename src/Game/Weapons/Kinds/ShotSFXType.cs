namespace Game.Weapons;

/// <summary>The kind of muzzle flash.</summary>
public enum ShotSFXType
{
    None = -1,
    Gun,
    Laser,
    AlternativeLaser,
}
