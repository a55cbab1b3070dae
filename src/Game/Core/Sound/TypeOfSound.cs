namespace Game.Core;

/// <summary>The kinds of sound that <see cref="PointSoundManager"/> picks a clip for.</summary>
public enum TypeOfSound
{
    None = -1,
    Explosion,
    hit,
    CarHit,
    CarHitHuman,
    CarHitCar,
    Klaxon,
    StrongCarHit,
    KickHumen,
    KickCar,
    KickObj,
    NormalLanding,
    HardLanding,
    RopeShoot,
    Mech,
    TransformationMain,
    GetAchievment,
    GetCollectionItem,
    Fail,
}
