/*
 * Tests reloading, the missing muzzle and the delayed blow of hand weapons. Each test arms a
 * person through Range, calls the weapon directly and lets time pass, because reloads and blows
 * finish later than the call that starts them.
 */
namespace Tests.Weapons;

public sealed class HandWeaponTests
{
    /// <summary>
    /// The gun holds 6. With 2 loaded and 10 in reserve it takes 4, leaving 6. A negative reserve
    /// gives nothing and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, 0)]
    [InlineData(2, 10, 6, 6)]
    [InlineData(2, -2, 2, -2)]
    public void A_reload_takes_what_fits_from_the_reserve(int loaded, int reserve, int loadedAfter, int reserveAfter)
    {
        using var range = new Range();
        var gun = range.Hand<RangedWeapon>(range.Person(default), WeaponNameList.Magnum);
        (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount) = (loaded, reserve);

        gun.RechargeCall();
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        range.Wait(gun.RechargeDelay + 0.1f);

        Assert.Equal($"{loadedAfter} / {reserveAfter}", gun.AmmoCountText);
    }

    [Theory]
    [InlineData(true, "0 / 20")]
    [InlineData(false, "6 / 14")]
    public void Putting_a_gun_away_cancels_its_reload_and_only_hiding_it_finishes_it(bool isPutAway, string rounds)
    {
        using var range = new Range();
        var gun = range.Hand<RangedWeapon>(range.Person(default), WeaponNameList.Magnum);
        gun.AmmoOutOfCartridgeCount = 20;
        gun.CheckRecharge();

        // DeInit drops the reload, so nothing moves. Switching the node off completes it at once,
        // and 6 of the 20 rounds go in.
        if (isPutAway)
            gun.DeInit();
        gun.Node.Active = false;

        Assert.Equal(rounds, gun.AmmoCountText);
    }

    [Fact]
    public void A_gun_without_a_muzzle_fires_from_itself()
    {
        using var range = new Range();
        range.ExpectError("Can't find Muzzle");
        // The quarter turn makes the gun's forward differ from the world's, so a fixed direction
        // would fail.
        var gun = range.Add(at: Vector3.One, angles: new(0, 90, 0)).Add<RangedWeapon>();
        range.RunFrames();

        Assert.Equal(Vector3.One, gun.ShotOrigin.Position);
        Assert.Equal(gun.Node.Forward, gun.FlashDirection);
    }

    [Fact]
    public void A_blow_lands_after_its_wind_up_and_belongs_to_the_present_holder()
    {
        using var range = new Range();
        var bat = range.Hand<MeleeWeapon>(range.Person(new(50, 0, 0), Faction.Police), WeaponNameList.Bat);
        var (holder, victim) = (range.Person(default), range.Person(Vector3.Forward, Faction.Player));
        var blows = new List<(HitEntity?, HitEntity)>();
        // The bat changes hands between DeInit and Init, and the blow must name the new holder.
        bat.DeInit();
        bat.Node.SetParent(holder.Node, keepWorldPose: false);
        bat.Init();
        bat.InflictDamageEvent = (_, owner, struck, _, _, _) => blows.Add((owner, struck));

        bat.MeleeAttack(MeleeAttackState.DoubleArmHit1);
        range.Wait(0.1f);
        Assert.Empty(blows);
        // The state is Idle again before the blow lands, so it does not tell whether a blow is
        // pending.
        Assert.Equal(MeleeAttackState.Idle, bat.GetMeleeAttackState());
        range.Wait(1);

        Assert.Equal([(holder, victim)], blows);
    }
}
