using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

public class HelperTests
{
    private const string LowOnHealth = "Low on health: ";
    private const string WatchItAll = "Watch the full video to unlock your reward.";

    private static readonly Key FirstAid = KeyTable.Boosters[0];
    private static readonly Key MiniGun = KeyTable.Helpers[0];

    [Fact]
    public void Boosters_come_from_stock_then_for_an_advertisement_and_only_when_needed()
    {
        using var game = Driver.InCity();
        var (kit, health) = (game.Item("FirstAidKit"), game.Hero.Health);
        game.Shop.Give(kit);
        game.Tap(FirstAid);
        game.Tap(KeyTable.Boosters[2]);
        Assert.True(game.IsPlayRunning && game.Shop.GetBIValue(kit) == 1);

        // Low on health, a note over the bar says what the key does and what it costs, well before the red edges.
        health.Set(health.Max * 0.45f);
        game.Wait(0.3f);
        Assert.True(game.Shows(LowOnHealth + "H uses a first-aid kit (1 left)"));
        Assert.False(UIGame.Instance.bloodSplash.BeingInjured());
        health.Set(health.Max / 10);
        game.Wait(0.3f);
        Assert.True(BoosterManager.Instance.firstAidKit.IsPlaying(BoosterManager.SuggestClip));
        game.Tap(FirstAid);
        game.Wait(0.3f);
        Assert.True(health.Current > health.Max * 0.8f && game.Shop.GetBIValue(kit) == 0);
        Assert.False(BoosterManager.Instance.firstAidKit.IsPlaying(BoosterManager.SuggestClip));
        Assert.False(UIGame.Instance.bloodSplash.BeingInjured());
        Assert.False(game.Shows(LowOnHealth));

        health.Set(health.Max / 3);
        game.Wait(0.3f);
        Assert.True(game.Shows(LowOnHealth + "H heals you for an advertisement"));
        health.Set(health.Max / 2);
        game.Tap(FirstAid);
        game.WatchAd();
        Assert.Equal((health.Max, 0), (health.Current, game.Shop.GetBIValue(kit)));
        Assert.Equal(2, AchievementManager.GetAchievementProgress(EAchievement.UseFirstAidKit));

        game.Shop.Give(game.Item("RepairKit"));
        Assert.False(game.HudShows("RepairKitBooster"));
        var car = game.Board(Fleet.Saloon).GetVehicleStatus()!.Health;
        car.Set(car.Max / 2);
        game.Tap(KeyTable.Boosters[3]);
        Assert.Equal(car.Max, car.Current);
        game.GetOut();
        Assert.False(game.HudShows("RepairKitBooster"));
    }

    /// <summary>
    /// Knocked down by a boss, the hero heals on the ground, from stock or for an advertisement: the body that lies
    /// there takes the health, and he gets up with it rather than with what he fell with.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_aid_kit_heals_a_hero_who_is_down_and_he_gets_up_with_it(bool hasKit)
    {
        using var game = Driver.InCity();
        var kit = game.Item("FirstAidKit");
        if (hasKit)
            game.Shop.Give(kit);
        var health = game.Hero.Health;
        health.Set(health.Max / 3);
        game.KnockDownHero();
        var lying = PlayerManager.Instance.PlayerAsTarget;
        Assert.NotSame(game.Hero, lying);
        var fellWith = lying.Health.Current;
        var button = BoosterManager.Instance.boosterUIs.First(ui => ui.eBooster == EBooster.FirstAidKit).btn;
        Assert.True(button.Node.IsLive && button.IsUsable);

        game.Tap(FirstAid);
        if (!hasKit)
            game.WatchAd();
        game.Wait(0.3f);
        Assert.True(lying.Health.Current > fellWith, $"{lying.Health.Current} on the ground, fell with {fellWith}");
        Assert.Equal(0, game.Shop.GetBIValue(kit));

        var healed = lying.Health.Current;
        game.WaitUntil(() => game.Hero.CurrentRagdoll is null && game.Hero.IsRunning, seconds: 8);
        Assert.True(health.Current >= healed - 1, $"got up with {health.Current}, healed to {healed} on the ground");
    }

    [Fact]
    public void No_way_for_an_advertisement_to_fail_leaves_play_frozen()
    {
        using var game = Driver.InCity();
        const string NoAds = "No ads available right now. Please try again in a moment.";

        ExpectNotice(WatchItAll, game.CloseAdEarly);
        game.FailAds(AdOutcome.DisplayFails);
        ExpectNotice(NoAds);
        game.FailAds();
        ExpectNotice(NoAds);
        game.GoOnline();
        game.GoOffline();
        ExpectNotice("No internet connection. Please reconnect to claim your reward.");

        game.GoOnline();
        game.WaitUntil(() => AdsManager.GetRewardedByName()!.IsReadyToShow, seconds: 70);
        game.Tap(KeyTable.Boosters[1]);
        game.WatchAd();
        Assert.True(game.IsPlayRunning && game.Hero.Armor.Current > 0);

        void ExpectNotice(string notice, Action? during = null)
        {
            game.Tap(KeyTable.Boosters[1]);
            during?.Invoke();
            game.WaitUntil(() => game.Shows(notice), seconds: 3);
            Assert.Equal(0, Clock.Scale);
            game.WaitUntil(() => game.IsPlayRunning, GlobalManager.NoticeSeconds + 0.1f);
            Assert.Equal(0, game.Hero.Armor.Current);
            game.Wait(0.5f);
        }
    }

    [Fact]
    public void A_lent_weapon_is_free_once_and_lasts_one_cartridge()
    {
        using var game = Driver.InCity();
        game.Wait(0.3f);
        game.Tap(MiniGun);
        Assert.Equal((WeaponNameList.Minigun, 300), (game.Gun.WeaponNameInList, game.Gun.AmmoInCartridgeCount));
        game.Gun.AmmoInCartridgeCount = 10;
        game.Hold(Key.MouseLeft, 4);
        Assert.True(game.Weapons.WeaponSlotIsEmpty(WeaponSet.HelperSlot));
        Assert.Equal(WeaponSet.FistsSlot, game.Weapons.GetCurrentSlotIndex());

        game.RestartInCity();
        game.Wait(0.3f);
        game.Tap(MiniGun);
        game.CloseAdEarly();
        Assert.True(game.Shows(WatchItAll) && game.Weapons.WeaponSlotIsEmpty(WeaponSet.HelperSlot));
        game.WaitUntil(() => game.IsPlayRunning, GlobalManager.NoticeSeconds);
        game.Wait(0.5f);
        game.Tap(MiniGun);
        game.WatchAd();
        Assert.True(game.Gun.IsTemporary);

        game.Tap(KeyTable.Helpers[1]);
        Assert.Equal((WeaponNameList.RPG, 20), (game.Gun.WeaponNameInList, game.Gun.AmmoInCartridgeCount));
        game.Tap(KeyTable.Helpers[4]);
        game.Wait(0.2f);
        Assert.Single(game.Allies);
    }

    [Trait("Run", "Long")]
    [Fact]
    public void Vehicles_are_lent_for_a_minute()
    {
        using var game = Driver.InCity();
        game.Teleport(Driver.OpenRoad);
        game.Wait(1);
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 8);
        Assert.Equal(VehicleType.Copter, game.Hub.LastDrivableVehicle!.GetVehicleType());

        // At the controls a call would bring nothing, so it must not use up the free one.
        game.Tap(KeyTable.Helpers[2]);
        game.Wait(5.2f);
        game.GetOut();
        game.Wait(1);
        game.Tap(KeyTable.Helpers[2]);
        game.Wait(58);
        Assert.True(game.Hub is { inVehicle: true, LastDrivableVehicle: DrivableTank });
        game.Wait(4);
        Assert.False(game.Hub.inVehicle);
        Assert.Null(World.Find<DrivableTank>());
    }

    [Fact]
    public void A_called_vehicle_comes_down_where_it_fits_and_can_leave()
    {
        using var game = Driver.InCity();
        var car = game.Park(Fleet.Saloon);
        var carAt = car.Node.Position;
        game.Tap(KeyTable.Helpers[2]);
        game.WaitUntil(() => game.Hub is { inVehicle: true, LastDrivableVehicle: DrivableTank }, seconds: 3);
        var tank = game.Hub.LastDrivableVehicle!;
        Assert.True(VehicleRescue.IsClear(tank, tank.Node.Position, tank.Node.Rotation, besides: game.Hero.Node));
        game.Wait(5.2f);
        Assert.InRange(Vector3.Distance(car.Node.Position, carAt), 0, 0.3f);
        game.GetOut();

        // Wrecked before its minute is out, it is lent no longer, and the countdown must not promise it. The hero is
        // taken out of the blast first, to a pine where the helicopter is called next.
        var pine = Driver.TreeNearStart();
        game.Teleport(pine.Position - Vector3.UnitX * 4, yaw: 0);
        game.Wait(1.5f);
        var countdown = HelperItemManager.Instance.vehicleCountdown;
        tank.GetVehicleStatus()!.Die();
        game.WaitUntil(() => game.Hero.Summoned is null, seconds: 5);
        game.RunFrames(2);
        Assert.Equal(0, countdown.Remaining);

        // The helicopter would come down four metres to the right, inside the pine's trunk and crown; and on the first
        // spot clear for its body, its tail would reach into the trunk and its blades into the crown.
        game.Teleport(pine.Position + new Vector3(6, 0, -2), yaw: 148);
        game.Wait(0.5f);
        game.Tap(KeyTable.Helpers[3]);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 10);
        var copter = (DrivableHelicopter)game.Hub.LastDrivableVehicle!;
        // Nor by it: its blades turn clear of the pine's crown, and its skids and tail stand clear of everything.
        var blades = ConvexShape.Box(
            copter.BigBlade.Position,
            new(1.6f * copter.RotorRadius, 0.6f, 1.6f * copter.RotorRadius),
            copter.Node.Rotation
        );
        Assert.Empty(
            Overlap.All(
                blades,
                Layers.ComplexStaticObject | Layers.SimpleStaticObject,
                new List<Collider>(),
                triggers: false
            )
        );
        Assert.True(VehicleRescue.IsClear(copter, copter.Node.Position, copter.Node.Rotation));
        var ground = copter.Node.Position.Y;
        // Seated after five seconds, it lifts once its rotor has run up for ten more.
        game.Wait(15.5f);
        game.Hold(KeyTable.Climb, seconds: 4);
        Assert.True(copter.Node.Position.Y - ground > 6, $"rose {copter.Node.Position.Y - ground:0.0} m");
    }

    [Fact]
    public void Flight_that_is_lent_after_an_advertisement_holds_steady_for_a_minute()
    {
        using var game = Driver.InCity(arrange: () => Preferences.SetInt("used_free_fly", 1));
        game.Wait(0.5f);
        game.Tap(KeyTable.FlyHelper);
        game.WatchAd();
        game.WaitUntil(() => game.Hero.IsFlying, seconds: 0.5f);
        game.AfterFrame = () => Assert.True(game.Hero.IsFlying);
        game.Wait(2);
        game.AfterFrame = null;

        game.Tap(KeyTable.Fly);
        game.Wait(3);
        Assert.False(game.Hero.IsFlying);
        game.Tap(KeyTable.Fly);
        game.Wait(54);
        Assert.True(game.Hero.IsFlying);
        game.Wait(3);
        game.Tap(KeyTable.Fly);
        Assert.False(game.Hero.IsFlying);
    }

    /// <summary>
    /// When the minute is up in the air, the hero comes down and both of flight's buttons go: one left behind would
    /// offer a take-off that nothing answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lent_flight_that_runs_out_in_the_air_leaves_no_flight_button(bool robot)
    {
        using var game = robot ? Driver.AsRobot(unhurt: true) : Driver.InCity(unhurt: true);
        game.Wait(0.5f);
        game.Tap(KeyTable.FlyHelper);
        game.WaitUntil(() => game.Hero.IsFlying, seconds: 0.5f);
        game.Hold(KeyTable.Sprint, seconds: 1);
        var buttons = game.Hero.animController.FlyInputs;
        Assert.Contains(buttons, button => button.IsLive);

        game.WaitUntil(() => !game.Hero.IsFlying, seconds: 61);
        game.Wait(2);
        Assert.DoesNotContain(buttons, button => button.IsLive);
        game.Tap(KeyTable.Fly);
        game.Wait(0.5f);
        Assert.False(game.Hero.IsFlying);
    }
}
