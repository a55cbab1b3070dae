namespace Game.Weapons;

/// <summary>The beam of the second eye, which stays for as long as the eyes keep firing.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    protected override Node Muzzle => ((FireEyes)CurrentRangedWeapon).SecondMuzzle;

    protected override bool HoldsBeam => CurrentRangedWeapon is { IsShooting: true, IsCartridgeEmpty: false };
}
