/*
 * Puts the hero through deaths, knockdowns and changes of body in a running city, and checks where
 * he comes back and in what state. A typical test sets his money, brings the death about, waits
 * for a caption such as the decline button or the fee, and then checks place, health, camera and
 * controls. AssertWalks comes after the checks of place, because it moves him. Tests that need the
 * offer of a revive start the city with AllowRevive. The seconds given to WaitUntil are limits,
 * whereas those given to Wait pass in full.
 */
using Content.Characters;
using Content.City;
using Content.Hero;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

public sealed class HeroTests
{
    /// <summary>
    /// Button captions, used both to click and to tell from the screen that the offer is up.
    /// </summary>
    private const string Revive = "REVIVE";
    private const string Decline = "NO THANKS";

    /// <summary>A hero who cannot pay the whole fee is told, and charged, what he had.</summary>
    [Theory]
    [InlineData(1500, 1000)]
    [InlineData(300, 300)]
    public void Killed_by_the_police_the_hero_wakes_at_their_door_poorer_and_no_longer_wanted(int money, int fee)
    {
        // The offer must be allowed here, as the test goes on by declining it.
        using var game = Driver.InCity(arrange: AllowRevive);
        PlayerInfoManager.Money = money;
        // So little health lets police fire finish him quickly. The killer matters, since a death
        // at an officer's hands leads to the police door and not to the hospital.
        game.Hero.Health.Set(5);
        game.MakeWanted(stars: 3);
        game.PlacePerson(People.Police[0], ahead: 7, right: -3);

        game.Hold(KeyTable.Fire, seconds: 0.3f);
        game.WaitUntil(() => game.Shows(Decline), seconds: 20);
        game.Click(Decline);
        // The fallen body must still be lying there just after the offer is declined, before he is
        // brought back.
        Assert.True(game.Hero.CurrentRagdoll?.IsLive);
        game.WaitUntil(() => game.Shows("BACK ON YOUR FEET"), seconds: 5);
        Assert.True(game.Shows($"The police let you go for {fee}, and you are no longer wanted."));
        // The charge is awaited on screen before the money is compared. With 1500 the fee is 1000
        // and 500 stay; with 300 it is 300 and nothing stays.
        game.WaitUntil(() => game.Shows($"-{fee}"), seconds: 5);

        Assert.Equal(money - fee, PlayerInfoManager.Money);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetRelations(Faction.Player, Faction.Police));
        AssertNear(Places.At(Spot.PoliceDoor), game);
        AssertWalks(game);
    }

    /// <summary>
    /// The invasion goes on all the while in free roam. A hero revived by the key the advertisement button shows gets up
    /// where he fell; one who declines by key is told where he wakes, and no enemy is there yet when the picture is back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killed_in_the_invasion_the_hero_revives_by_key_or_wakes_at_the_hospital_with_a_moment_there(
        bool revives
    )
    {
        using var game = Driver.InCity(arrange: AllowRevive);
        PlayerInfoManager.Money = 500;
        game.StartWaves();
        // Makes sure that the invasion is well under way, so that the empty street found later is
        // a result and not the starting state.
        game.WaitUntil(() => game.Waves.CountEnemies() > 3, seconds: 30);
        // Noted before the death, for the revived hero must get up within 6 of this spot.
        var fell = game.HeroPosition;
        game.KillHero();
        game.WaitUntil(() => game.Shows(Decline), seconds: 10);
        if (revives)
        {
            game.Tap(KeyTable.Advert);
            game.WaitUntil(() => game.IsAdUp, seconds: 3);
            game.WatchAd();
            // Not being dead is not enough: he must also be running under the player's control
            // with the display back.
            game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 10);
            Assert.InRange(Vector3.Distance(fell, game.HeroPosition), 0, 6);
            // The rest concerns waking at the hospital, which a revived hero never does.
            return;
        }
        game.Tap(KeyTable.Back);
        game.WaitUntil(() => game.Shows("The hospital patched you up for 500."), seconds: 8);
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 15);
        AssertNear(Places.At(Spot.HospitalDoor), game);
        // Checked at the very moment the display returns. The waves must then resume within five
        // seconds, so the pause is a respite and not the end of the invasion.
        Assert.Equal(0, game.Waves.CountEnemies());
        game.WaitUntil(() => game.Waves.CountEnemies() > 0, seconds: 5);
    }

    /// <summary>
    /// With no rewarded advertisement to show, the revive's key brings an interstitial in its place, which revives as
    /// well. The revive is the life's only one: the next death comes with no offer and ends at the hospital.
    /// </summary>
    [Fact]
    public void A_revive_with_no_rewarded_advertisement_takes_an_interstitial_and_is_the_lifes_only_one()
    {
        using var game = Driver.InCity(arrange: AllowRevive);
        PlayerInfoManager.Money = 500;
        game.Wait(3);
        // Makes rewarded requests come back unfilled, which forces the fallback to the other kind.
        game.FailAds(AdOutcome.NoFill, AdKind.Rewarded);
        var fell = game.HeroPosition;
        game.KillHero();
        game.WaitUntil(() => game.Shows(Revive), seconds: 5);
        game.Tap(KeyTable.Advert);
        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 10);
        Assert.InRange(Vector3.Distance(fell, game.HeroPosition), 0, 6);
        // A revive leaves the money alone; the 500 is still there to be charged after the second
        // death.
        Assert.Equal(500, PlayerInfoManager.Money);

        // Past the moment of immortality that the revive gives.
        game.Wait(6);
        game.KillHero();
        game.Wait(1);
        // The first offer is awaited on screen, so a second is given one second to appear before
        // its absence counts.
        Assert.False(game.Shows(Revive));
        game.WaitUntil(() => game.Shows("The hospital patched you up for 500."), seconds: 8);
    }

    [Theory]
    [InlineData(nameof(Fleet.Taxi), true)]
    [InlineData(nameof(Fleet.Taxi), false)]
    [InlineData(nameof(Fleet.Motorcycle), true)]
    [InlineData(nameof(Fleet.Tank), true)]
    public void A_hero_whose_vehicle_explodes_is_revived_on_the_spot_or_wakes_at_the_hospital(string name, bool accepts)
    {
        using var game = Driver.InCity(arrange: AllowRevive);
        // Attribute arguments must be constants, so the rows carry names that are turned into
        // designs here. Any name but the taxi's and the tank's gives the motorcycle.
        VehicleDesign design = name switch
        {
            nameof(Fleet.Taxi) => Fleet.Taxi,
            nameof(Fleet.Tank) => Fleet.Tank,
            _ => Fleet.Motorcycle,
        };
        var vehicle = game.Board(design);
        // The place is noted before the explosion, as the revived hero is expected back there.
        var (scene, crosshair) = (vehicle.Node.Position, TargetManager.Instance.CrosshairImage!);
        // The tank keeps the crosshair, while the taxi and the motorcycle switch it off. Either
        // way it must be on again once he is on foot.
        Assert.Equal(design == Fleet.Tank, crosshair.Enabled);

        vehicle.GetVehicleStatus().Die();
        game.WaitUntil(() => game.Shows(Decline), seconds: 5);
        // The offer comes while he still counts as alive, unlike in a death on foot, so waiting
        // for IsDead would not do here.
        Assert.False(game.Hero.IsDead);
        game.Click(accepts ? Revive : Decline);
        if (accepts)
            game.WatchAd();
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 15);
        game.Wait(3);

        var expected = accepts ? scene : Places.At(Spot.HospitalDoor).Position;
        Assert.InRange(Vector3.Distance(expected, game.HeroPosition), 0, 6);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        // The hips must hang under the hero again and his model be live: the skeleton is whole
        // once more and not left with the fallen body.
        Assert.True(game.Hero.GetHips().IsUnder(game.Hero.Node) && game.Hero.rootModel.IsLive && crosshair.Enabled);
        Assert.Equal(ControlsType.Character, game.Layout);
        // A death switches the street's fixtures off; they must be back around the bed as well.
        Assert.Contains(
            World.FindAll<PseudoDynamicObject>(),
            prop => Vector3.Distance(prop.Node.Position, game.HeroPosition) < 60
        );
        AssertWalks(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_robot_whose_car_form_explodes_is_offered_the_revive_too(bool accepts)
    {
        using var game = Driver.InCity(robot: true, arrange: AllowRevive);
        game.StandAt(Driver.OpenRoad);
        // From here on the robot is a car, and the vehicle destroyed below is its own body.
        game.ChangeForm();

        game.Hub.LastDrivableVehicle!.GetVehicleStatus().Die();
        game.WaitUntil(() => game.Shows(Decline), seconds: 5);
        game.Click(accepts ? Revive : Decline);
        if (accepts)
            game.WatchAd();
        game.Wait(1);
        // One second after the answer the two cases must differ: accepting has kept the hero from
        // dying, declining has let him die.
        Assert.Equal(!accepts, game.Hero.IsDead);

        // Revived, the robot drives on as the car it was; otherwise it wakes on its feet at the hospital.
        if (accepts)
        {
            Assert.True(game.Hero.IsInCarForm && game.Hub.inVehicle && game.IsHudShown);
            Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
            Assert.True(game.Travel([Key.W], 2).Length() > 4);
            return;
        }
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 15);
        // He died as a car, so the car form has to be undone for him to stand at the hospital with
        // his model showing.
        Assert.True(game.Hero is { IsInCarForm: false, rootModel.IsLive: true });
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        AssertWalks(game);
    }

    [Fact]
    public void A_new_game_starts_in_the_sky_and_the_hero_glides_down_unharmed()
    {
        // The start in the sky depends on this switch, so it is set through the city's arrangement
        // and not once play has begun.
        using var game = Driver.InCity(arrange: () => ABTestConfigure.EnablePlane.Value = true);
        var motor = game.Hero.animController;
        Assert.True(game.HeroPosition.Y > 60);

        // No key is pressed before this: the glide must begin by itself during the fall.
        game.WaitUntil(() => motor.IsGliding, seconds: 3);
        game.Hold(Key.W, seconds: 1);
        game.WaitUntil(() => motor.AnimOnGround, seconds: 10);

        // The height is left out of the comparison, so the fall alone cannot pass for steering;
        // holding W must have carried him more than 3 sideways.
        Assert.True((game.HeroPosition - Places.SkyStart.Position).Flat.Length() > 3);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        AssertWalks(game);
    }

    [Fact]
    public void A_tired_swimmer_drowns_in_ten_seconds_and_is_brought_to_the_nearest_port()
    {
        using var game = Driver.InCity();
        PlayerInfoManager.Money = 800;
        // Takes a boss site for its place on the map and sets the height to -1, to put him in the
        // water.
        var sea = Places.BossSites[0].Position with { Y = -1 };
        game.Teleport(sea);
        game.WaitUntil(() => game.Hero.IsSwimming, seconds: 3);
        // Swimming must count as melee whatever weapon he had in hand.
        Assert.Equal(WeaponArchetype.Melee, game.Hero.GetWeaponType());

        // Drowning starts with empty stamina. He must be alive after 9 seconds and dead within 2
        // more, which brackets the ten seconds.
        game.Hero.stats.stamina.Set(0);
        game.Wait(9);
        Assert.False(game.Hero.IsDead);
        game.WaitUntil(() => game.Hero.IsDead, seconds: 2);
        game.WaitUntil(() => game.Shows("-500"), seconds: 10);

        Assert.Equal(300, PlayerInfoManager.Money);
        // The port is the one nearest to where he went in, and the fee is the same 500 as the
        // hospital's: 800 leaves 300.
        AssertNear(Places.Ports.NearestTo(sea), game);
        AssertWalks(game);
    }

    [Fact]
    public void A_fast_vehicle_knocks_the_hero_down_and_the_hero_gets_up_with_the_health_that_was_left()
    {
        using var game = Driver.InCity();
        game.RunHeroOver(speed: 16);
        Assert.True(CameraManager.Instance.CameraTarget.IsUnder(game.Hero.CurrentRagdoll!));
        // While he lies there, the player's target is the ragdoll's status and not the hero. It is
        // kept to compare its health with his once he is up.
        var lying = Assert.IsType<RagdollStatus>(PlayerManager.Instance.PlayerAsTarget);

        game.Wait(1.5f);
        var view = Camera.Main!;
        game.WaitUntil(
            () =>
            {
                // Asserted inside the condition, so the camera's distance is checked over and over
                // while he gets up, not just at the end.
                Assert.InRange(Vector3.Distance(view.Node.Position, game.HeroPosition), 0, 6);
                return game.Hero.Node.IsLive;
            },
            seconds: 8
        );

        // The blow must have cost at least 10 without killing him, otherwise the equality below
        // would prove little.
        Assert.InRange(game.Hero.Health.Current, 1, game.Hero.Health.Max - 10);
        Assert.Equal(lying.Health.Current, game.Hero.Health.Current, tolerance: 1);
        Assert.Same(game.Hero.Node, CameraManager.Instance.CameraTarget);
        AssertWalks(game);
    }

    [Fact]
    public void A_hero_killed_while_lying_down_comes_back_whole()
    {
        using var game = Driver.InCity();
        PlayerInfoManager.Money = 500;
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(1);

        // The death strikes the lying body, which stands in for the hero as target, and must still
        // lead to the full return.
        PlayerManager.Instance.PlayerAsTarget.Die();

        game.WaitUntil(() => game.Shows("-500"), seconds: 10);
        AssertNear(Places.At(Spot.HospitalDoor), game);
        AssertWalks(game);
    }

    /// <summary>An officer's shot long before does not make a deadly fall his doing, and the station his to go to.</summary>
    [Fact]
    public void A_hero_who_dies_of_a_fall_after_an_officers_shot_comes_back_at_the_hospital()
    {
        using var game = Driver.InCity();
        PlayerInfoManager.Money = 500;
        var officer = game.PlacePerson(People.Policeman, ahead: 6);
        // A light hit of 5 that names the officer as its owner. It must not decide where the hero
        // wakes after the later fall.
        game.Hero.OnHit(DamageType.Bullet, officer, 5, game.Hero.Node.Position, Vector3.Zero);
        PoolManager.Instance.ReturnToPool(officer);
        game.Wait(1);

        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(1);
        var lying = game.Hero.LiveRagdollStatus!;
        // Four times the full health makes the fall deadly for certain, and the null owner means
        // that nobody is to blame.
        lying.OnHit(DamageType.Collision, null, lying.Health.Max * 4, lying.Node.Position, Vector3.Up);

        game.WaitUntil(() => game.Shows("-500"), seconds: 10);
        AssertNear(Places.At(Spot.HospitalDoor), game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_death_behind_the_black_screen_is_not_the_end(bool robot)
    {
        using var game = Driver.InCity(robot: robot);
        game.KillHero();
        // Waits for life alone and not for the display, so the second death strikes while the
        // return is still under way.
        game.WaitUntil(() => !game.Hero.IsDead, seconds: 5);

        game.KillHero();

        game.WaitUntil(() => !game.Hero.IsDead && game.IsHudShown, seconds: 12);
        AssertNear(Places.At(Spot.HospitalDoor), game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whatever_the_hero_was_in_the_middle_of_death_leaves_nothing_of_it_behind(bool robot)
    {
        using var game = Driver.InCity(robot: robot);
        // A spot 1.5 in front of a wall between 12 and 60 high, used for both the climb and the
        // rope.
        var wall = Driver.PlacesBeforeWalls(lowest: 12, highest: 60, away: 1.5f).First().Place;
        game.GrantFlight();

        game.StandAt(wall);
        game.JumpOntoWall();
        DieAndComeBack();

        // The last death ended at the hospital, so each new feat first has to bring him back to
        // its place.
        game.StandAt(wall);
        game.LookAlong(wall.Yaw, pitch: -30);
        game.Tap(KeyTable.Rope);
        Assert.True(game.Motor.IsRopeFlying);
        DieAndComeBack();

        // From 60 above the road he starts to glide, and the death then has to cut that glide
        // short.
        game.Teleport(Driver.OpenRoad.Position + Vector3.Up * 60);
        game.WaitUntil(() => game.Motor.IsGliding, seconds: 2);
        DieAndComeBack();

        game.StandAt(Driver.OpenRoad);
        game.Tap(KeyTable.Fly);
        game.Wait(0.5f);
        // Sprinting while in flight brings on the fast flight, the last of the four states in
        // which he dies.
        game.Hold(KeyTable.Sprint, seconds: 0.5f);
        Assert.True(game.Motor.IsSuperFlying);
        DieAndComeBack();

        // Kills him in whatever he is doing and checks that camera mode, pose, rope and
        // invulnerability are back to normal, so that one feat cannot colour the next.
        void DieAndComeBack()
        {
            game.KillHero();
            game.WaitUntil(() => !game.Hero.IsDead && game.IsHudShown, seconds: 12);
            game.Wait(0.5f);
            AssertNear(Places.At(Spot.HospitalDoor), game);
            Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCurrentCameraMode());
            Assert.Equal(HeroStates.Grounded, game.HeroPose);
            // An upward part over 0.99 means that he leans less than about 8 degrees from upright.
            Assert.True(game.Hero.Node.Up.Y > 0.99f && !game.Hero.RDCollInvul && !game.Motor.rope!.RopeEnabled);
            AssertWalks(game);
        }
    }

    [Fact]
    public void A_lent_hero_takes_the_place_of_the_own_and_leaves_nothing_behind()
    {
        using var game = Driver.InCity();
        var (manager, own) = (PlayerManager.Instance, game.Hero);

        manager.SwitchPlayer(PlayerTemplates.Titan);
        // Both are kept because game.Hero names another hero after the reset, and these two must
        // then be found destroyed.
        var (lent, lentRagdoll) = (game.Hero, manager.PlayerRagdoll);
        // The own hero is put away and not destroyed, since the very same object has to return.
        Assert.False(own.Node.IsLive);
        // Moves the lent hero, to show that the own one comes back where the lent one stood and
        // not where he was left.
        game.Teleport(Places.At(Spot.HospitalDoor));
        manager.ResetPlayer();
        game.RunFrames(2);

        Assert.Same(own, game.Hero);
        Assert.True(own.Node.IsLive && lent.IsDestroyed && lentRagdoll.IsDestroyed);
        AssertNear(Places.At(Spot.HospitalDoor), game);

        var stamina = own.stats.stamina;
        game.Wait(0.5f);
        game.Hold(Key.Space, seconds: 0.2f);
        // One jump must cost StaminaPerJump exactly once; the tolerance of 0.5 is too narrow to
        // hide a second charge unless the cost itself is tiny.
        Assert.Equal(stamina.Max - own.StaminaPerJump, stamina.Current, tolerance: 0.5f);
    }

    /// <summary>
    /// The hero comes back holding what he fell with. The stranger who lends a weapon for a rampage, whose time came
    /// while the hero lay dead, waits until he is back on his feet, and then says so in the open.
    /// </summary>
    [Fact]
    public void A_hero_comes_back_with_his_own_weapon_and_the_quest_due_meanwhile_waits_to_lend_its_own()
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests("TestDrive", "FreeSample"));
        var (settings, clock) = (StartSpontaiousQuest.Instance, World.Find<questTimer>()!);
        // Chooses the branch whose quest lends a weapon, the one compared with the hero's hand at
        // the end.
        settings.spontaneousQuestBranche = settings.spontaneousQuestBranches[1];
        game.Wait(0.5f);
        var own = game.Weapons.CurrentWeapon!.WeaponNameInList;
        game.KillHero();
        // Holds the quest's clock at -1 or lower after every frame, so the quest stays due all the
        // while he is away: 12 becomes -1, and -3 stays.
        game.AfterFrame = () => clock.timerTime = Math.Min(clock.timerTime, -1);
        game.WaitUntil(
            () =>
            {
                var isAway = game.Hero.IsDead || PlayerDieManager.Instance.IsBringingBack;
                // Checked at each poll while he is dead or being brought back: no dialogue may
                // open and no other weapon may reach his hand.
                Assert.False(isAway && (game.IsInDialog || game.Weapons.CurrentWeapon!.WeaponNameInList != own));
                return !isAway;
            },
            seconds: 30
        );
        Assert.Equal(own, game.Weapons.CurrentWeapon!.WeaponNameInList);

        // The quest has been overdue since the death, so its words must follow within a second of
        // his return.
        game.WaitUntil(() => game.Shows("Look in your hand"), seconds: 1);
        game.AfterFrame = null;
        var lent = ((GameItemWeapon)settings.rewardItemWeapon!).Weapon;
        // The lent weapon must fill the slot in use, not merely lie somewhere in his set.
        Assert.Same(lent, game.Weapons.WeaponSet.Slots[game.Weapons.GetCurrentSlotIndex()].WeaponTemplate);
    }

    /// <summary>
    /// Clears the switch that turns the second chance off. It is handed to Driver.InCity as the
    /// arrangement.
    /// </summary>
    private static void AllowRevive() => ExtraMissionGamePlay.DisablesSecondChance.Value = false;

    /// <summary>
    /// Proves that the player has control again: after a second to settle, one second of W must
    /// move him more than 2. It changes his position, so compare places first.
    /// </summary>
    private static void AssertWalks(Driver game)
    {
        game.Wait(1);
        var from = game.HeroPosition;
        game.Hold(Key.W, seconds: 1);
        Assert.True(Vector3.Distance(from, game.HeroPosition) > 2);
    }

    /// <summary>
    /// Allows a distance of 1 from the expected place, height included.
    /// </summary>
    private static void AssertNear(Standpoint place, Driver game) =>
        Assert.InRange(Vector3.Distance(place.Position, game.HeroPosition), 0, 1);
}
