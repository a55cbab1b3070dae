using Content.Hero;
using Content.Screens;

namespace Tests.Play;

public sealed class RobotTests
{
    [Fact]
    public void The_robot_becomes_a_car_that_lives_on_its_health_and_turns_back()
    {
        using var game = Driver.AsRobot();
        var (hero, start) = (game.Hero, game.HeroPosition);
        game.StartTransforming();
        game.Hold(Key.W, 3.6f);
        Assert.False(game.Hub.inVehicle);
        game.WaitUntil(() => game.Hub.IsDrivingAVehicle(), seconds: 0.3f);
        Assert.True(Vector3.Distance(start, game.HeroPosition) < 0.3f);

        var car = game.Hub.LastDrivableVehicle!;
        var status = car.GetVehicleStatus();
        game.Hold(Key.W, 2);
        Assert.True(car.Speed() > 40);
        status.OnHit(DamageType.Bullet, null, hero.Health.Max * 0.8f, default, default);
        Assert.InRange(hero.Health.Current / hero.Health.Max, 0.1f, 0.3f);
        Assert.Empty(status.SmokePoint!.Children);

        game.ChangeForm();
        Assert.InRange(hero.Health.Current / hero.Health.Max, 0.1f, 0.5f);
        Assert.NotSame(hero.Health, status.Health);
        Assert.False(car.Node.IsLive);
        AssertWholeRobot(game);
    }

    [Fact]
    public void Against_a_wall_only_the_fail_sound_plays_and_no_oftener_than_once_a_second()
    {
        using var game = Driver.AsRobot();
        game.StandAt(Driver.PlacesBeforeWalls(lowest: 8, highest: 80, away: 1).First().Place);
        var heard = new List<Sound>();
        SoundSystem.Started.Add(heard.Add);
        game.StartTransforming();
        game.StartTransforming();
        game.Wait(0.5f);

        Assert.False(game.Transformer.transforming);
        Assert.Single(heard, sound => sound.Name.Contains("Fail"));
        game.Hold(Key.Space, 0.4f);
        Assert.DoesNotContain(game.Transformer.transformerButtons, button => button.IsLive);
    }

    /// <summary>
    /// Through a fold the buttons for moving on foot, which do nothing then, are away, while the change's own button
    /// stays in sight, not to be pressed until a change can start; standing again, the robot has its buttons back.
    /// </summary>
    [Fact]
    public void Through_a_fold_the_foot_buttons_are_away_and_the_change_button_waits_in_sight()
    {
        using var game = Driver.AsRobot();
        game.StandAt(Driver.OpenRoad);
        var robot = game.Transformer;
        var shown = robot.footButtons.Where(button => button.IsLive).ToList();
        Assert.NotEmpty(shown);

        game.StartTransforming();
        game.Wait(1.5f);
        Assert.True(robot.transforming);
        Assert.DoesNotContain(robot.footButtons, button => button.IsLive);
        Assert.Contains(robot.transformerButtons, button => button.IsLive && !button.Require<Button>().Interactable);
        game.WaitUntil(() => game.Hero.IsInCarForm && !robot.transforming, seconds: 6);
        Assert.Contains(robot.transformerButtons, button => button.IsLive);

        game.StartTransforming();
        game.WaitUntil(() => !game.Hero.IsInCarForm && !robot.transforming, seconds: 8);
        Assert.All(shown, button => Assert.True(button.IsLive, button.Name));
    }

    [Fact]
    public void The_first_change_is_free_and_then_an_advertisement_buys_one_and_a_free_while()
    {
        using var game = Driver.InCity(robot: true);
        game.StandAt(Driver.OpenRoad);
        game.ChangeForm();
        Assert.True(game.Hero.IsInCarForm);

        game.StartTransforming();
        game.CloseAdEarly();
        game.Wait(3);
        Assert.True(game.Hero.IsInCarForm && !game.Transformer.transforming && !TransformerTransformAds.IsFree);

        game.StartTransforming();
        game.WatchAd();
        game.Wait(6);
        Assert.False(game.Hero.IsInCarForm || game.Transformer.transforming);
        game.ChangeForm();
        Assert.True(game.Hero.IsInCarForm);
        game.WaitUntil(() => !TransformerTransformAds.IsFree, seconds: 6);
    }

    /// <summary>
    /// Where the car has no room, as beside a street tree, the change fails with its sound: no advertisement is shown
    /// for it, since a watched one would have bought nothing.
    /// </summary>
    [Fact]
    public void No_advertisement_is_shown_for_a_fold_that_has_no_room()
    {
        using var game = Driver.InCity(robot: true);
        game.StandAt(Driver.OpenRoad);
        game.ChangeForm();
        game.StartTransforming();
        game.WatchAd();
        game.WaitUntil(() => !game.Transformer.transforming && !game.Hero.IsInCarForm, seconds: 8);
        // As when the free while that the advertisement bought is over.
        TransformerTransformAds.TurnOnAds.Raise();
        game.StandAt(Driver.StreetTree());
        game.Wait(0.5f);
        Assert.False(game.Transformer.EnoughSpaceForCar());

        game.StartTransforming();
        game.Wait(1);
        Assert.False(game.IsAdUp || game.Transformer.transforming || TransformerTransformAds.IsFree);
        // In the open the same key offers the advertisement again.
        game.StandAt(Driver.OpenRoad);
        game.StartTransforming();
        game.WatchAd();
        game.WaitUntil(() => game.Transformer.transforming, seconds: 2);
    }

    [Theory]
    [InlineData("killed", 0.1f)]
    [InlineData("killed", 2)]
    [InlineData("killed", 4.5f)]
    [InlineData("wrecked", 4.5f)]
    [InlineData("killed on the way back", 4.5f)]
    [InlineData("swapped", 4.5f)]
    public void Whatever_cuts_a_change_or_a_drive_short_leaves_a_whole_robot(string fate, float after)
    {
        using var game = Driver.AsRobot();
        game.SkipAds();
        game.StartTransforming();
        game.Wait(after);
        var status = game.Hub.LastDrivableVehicle?.GetVehicleStatus();
        if (fate == "killed on the way back")
            game.StartTransforming();
        if (fate == "swapped")
        {
            PlayerManager.Instance.SwitchPlayer(PlayerTemplates.Titan);
            game.Wait(0.5f);
            PlayerManager.Instance.ResetPlayer();
        }
        else
        {
            if (fate == "wrecked")
                status!.Die();
            else
                game.KillHero();
            game.Wait(0.5f);
            Assert.True(game.Hero is { IsDead: true, CurrentRagdoll: not null, Health.Current: 0 });
            game.WaitUntil(() => !game.Hero.IsDead && game.IsHudShown, seconds: 20);
        }

        Assert.NotSame(game.Hero.Health, status?.Health);
        game.StandAt(Driver.OpenRoad.Moved(ahead: 20));
        AssertWholeRobot(game);
        game.StandAt(Driver.OpenRoad.Moved(ahead: 20));
        game.ChangeForm();
        game.Hold(Key.W, 1.5f);
        Assert.True(game.Hub.LastDrivableVehicle!.Speed() > 20);
    }

    [Fact]
    public void An_enemys_car_stands_up_beside_a_hero_who_has_stopped_and_keeps_its_slot_until_it_dies()
    {
        using var game = Driver.AsRobot();
        for (var round = 0; round < 2; round++)
        {
            var enemy = game.WaitForRobotCarToStandUp();
            Assert.Equal(1, game.Traffic.TransformersCount);
            game.Hero.Health.Setup();
            game.WaitUntil(() => enemy.robotModel.IsLive, seconds: 3);
            game.WaitUntil(
                () => game.Hero.LastHitOwner?.Node == enemy.Node && game.Hero.Health.Current < game.Hero.Health.Max,
                seconds: 12
            );

            game.Slay(enemy.Node.Require<HitEntity>());
            Assert.Equal(0, game.Traffic.TransformersCount);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_robot_mode_goes_without_shop_switcher_checklist_achievements_helpers_and_levels(bool robot)
    {
        using var game = Driver.InCity(robot: robot);
        game.Wait(1);
        var keys = World.FindAll<Shortcut>().ConvertAll(shortcut => shortcut.Key);
        var level = PlayerInfoManager.Level;
        LevelManager.Instance.ForceLevelUp();
        game.Wait(1);

        Key[] dropped = [KeyTable.Shop, KeyTable.Weapons, KeyTable.Achievements, KeyTable.Helpers[0]];
        Assert.Equal(robot ? [] : dropped, dropped.Where(keys.Contains));
        Assert.Equal(robot, World.Find<SubMissionsManager>() is null);
        Assert.Equal(robot, keys.Contains(KeyTable.Transform));
        // A robot's levels are silent, but it still gains them.
        Assert.Equal(level + 1, PlayerInfoManager.Level);
    }

    /// <summary>
    /// The robots come from down the street once the hero is down, not out of the ground where he lands: measured from
    /// high in the air, a pavement right under him was once far enough away.
    /// </summary>
    [Fact]
    public void A_robot_who_drops_in_from_the_sky_lands_with_no_enemy_at_hand()
    {
        using var game = Driver.Start(
            seed: 6,
            arrange: () =>
            {
                Driver.SkipIntroductions();
                ABTestConfigure.IsTransformerGameMode.Value = true;
                ABTestConfigure.EnablePlane.Value = true;
            }
        );
        game.PassSplash();
        game.PlayFromMenu();
        Assert.True(game.Hero.IsArriving);
        game.WaitUntil(() => !game.Hero.IsArriving, seconds: 10);
        var nearest = float.MaxValue;
        for (var waited = 0f; waited < 6; waited += 0.25f)
        {
            game.Wait(0.25f);
            foreach (var enemy in game.Enemies)
                nearest = Math.Min(nearest, (enemy.Node.Position - game.HeroPosition).Flat.Length());
        }
        Assert.NotEmpty(game.Enemies);
        Assert.True(nearest > 20, $"An enemy came within {nearest:0.0} m as the hero landed.");
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    /// <summary>The robot fights with its fists, so the robots that come to punch it stand within their reach.</summary>
    [Fact]
    public void The_robots_that_come_to_punch_the_hero_stand_within_reach_of_his_fists()
    {
        using var game = Driver.AsRobot(busy: true);
        WaveEnemy? brawler = null;
        game.WaitUntil(
            () =>
                (
                    brawler = game.Enemies.FirstOrDefault(enemy =>
                        enemy is TransformerEnemy and not TransformerGunEnemy
                        && Vector3.Distance(enemy.Node.Position, game.HeroPosition) < 3
                    )
                )
                    is not null,
            seconds: 30
        );
        var health = brawler!.Node.Require<HitEntity>().Health;
        var before = health.Current;
        game.Press(KeyTable.Fire);
        for (var waited = 0f; waited < 8 && health.Current > 0; waited += 0.5f)
        {
            game.TurnCamera(
                Scalar.DeltaAngle(game.CameraYaw, (brawler.Node.Position - game.HeroPosition).Yaw),
                frames: 2
            );
            game.Wait(0.5f);
        }
        game.Release(KeyTable.Fire);
        // A blow knocks it back, and it comes in again for the next one.
        Assert.True(before - health.Current >= 60, $"Its health only went from {before} to {health.Current}.");
    }

    /// <summary>
    /// A beginner turns to whatever is nearest, walks up to it, holds fire and heals when the game says how: the robot
    /// mode has no tutorial to hand out first-aid kits, so the hint offers a heal for an advertisement, which he watches.
    /// A press that began over the advertisement fires nothing, so afterwards he presses fire again, as a player does.
    /// Fists stand still while they swing, and a robot that stays out of their reach, shooting, is only beaten by
    /// going to it. Fought like this, the five minutes take a heal now and then, not one every quarter of a minute.
    /// </summary>
    [Trait("Run", "Long")]
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_beginner_robot_who_fights_back_and_heals_when_told_lives_through_five_minutes(int seed)
    {
        using var game = Driver.InCity(seed: seed, robot: true, busy: true);
        game.SkipAds();
        var hint = World.Find<BoosterManager>()!.firstAidHint!;
        var (deaths, heals, end) = (0, 0, Clock.Time + 300);
        var walks = false;
        game.Press(KeyTable.Fire);
        while (Clock.Time < end)
        {
            var nearest = Threats(game).MinBy(node => Vector3.Distance(node.Position, game.HeroPosition));
            var distance = nearest is null ? float.MaxValue : Vector3.Distance(nearest.Position, game.HeroPosition);
            if (distance < 30)
                game.TurnCamera(
                    Scalar.DeltaAngle(game.CameraYaw, (nearest!.Position - game.HeroPosition).Yaw),
                    frames: 3
                );
            var wasDead = game.Hero.IsDead;
            // He walks up with the button let go and holds it again once at hand: a tap on the way would be a blow.
            if (distance is > 2.5f and < 15)
            {
                game.Release(KeyTable.Fire);
                game.Hold(Key.W, 0.4f);
            }
            else
            {
                if (walks)
                    game.Press(KeyTable.Fire);
                game.Wait(0.4f);
            }
            walks = distance is > 2.5f and < 15;
            deaths += game.Hero.IsDead && !wasDead ? 1 : 0;
            if (!hint.IsVisible)
                continue;
            Assert.Contains("Low on health: H", hint.Text);
            game.Tap(KeyTable.Boosters[0]);
            game.WaitUntil(() => game.IsPlayRunning, seconds: 30);
            heals++;
            game.Release(KeyTable.Fire);
            if (!walks)
                game.Press(KeyTable.Fire);
        }
        game.Release(KeyTable.Fire);
        Assert.Equal(0, deaths);
        Assert.True(heals <= 12, $"The beginner watched {heals} advertisements to heal.");
    }

    /// <summary>What a robot has to fear: wave robots, their boss and the robots that jump out of cars.</summary>
    private static IEnumerable<Node> Threats(Driver game) =>
        game
            .Enemies.Concat(game.Bosses)
            .Select(enemy => enemy.Node)
            .Concat(
                World
                    .FindAll<Transformer>()
                    .Where(robot => robot != game.Hero.Transformer && robot.robotModel.IsLive)
                    .Select(robot => robot.Node)
            )
            .Where(node => node.IsLive && node.Get<HitEntity>() is { IsDead: false });

    private static void AssertWholeRobot(Driver game)
    {
        Assert.True(game.Hero.rootModel.IsLive && !game.Hub.inVehicle && !game.Hero.IsInCarForm);
        Assert.True(game.Travel([Key.W], 1).Flat.Length() > 2);
    }
}
