/*
 * Plays scenes of the city through a Driver and checks how enemies show their bars and numbers,
 * hunt, strike, die and are sent in, from one placed enemy up to timed bosses, numbered waves and
 * challenge levels. Each test starts its own game, sets up enemies or waves, moves the clock on
 * with calls such as Wait, WaitUntil and RunFrames, and asserts on the live objects. What must
 * hold throughout a stretch is hung on AfterFrame before the clock moves, and its tallies are read
 * afterwards. Two tests drive an InvasionSpawnState by hand through Tick, so that ten minutes of
 * spawning need not be played frame by frame.
 */
using Content.City;
using Content.Scenes;
using Content.Vehicles;
using static Game.Npc.ToiletEnemyStateType;

namespace Tests.Play;

public sealed class WaveTests
{
    [Fact]
    public void A_boss_that_the_camera_looks_through_takes_its_health_bar_with_it()
    {
        using var game = Driver.InCity();
        var boss = game.PlaceEnemy("ToiletBoss1", ahead: -2.5f);
        // The flag guards against an empty pass: the callback judges the bar just in frames where
        // the boss has nearly vanished, so the test has to prove that such a frame came.
        var (bar, faded) = (boss.healthBar.fill, false);
        game.AfterFrame = () =>
        {
            // While the boss still shows at 5% or more, the bar may be in the middle of its own
            // fade. It is judged from the moment the boss is below that, and then both its fill
            // and its background must be as faint.
            if (TransparencyManager.GetAlpha(boss.Node) >= 0.05f)
                return;
            faded = true;
            Assert.InRange(MathF.Max(bar.Color.A, bar.Background.A), 0, 0.05f);
        };
        game.Hold(Key.A, seconds: 0.3f);
        game.Wait(1.5f);
        // The bar is hidden by its colours and stays a live object, which is why it can come back
        // below without a new hit.
        Assert.True(faded && boss.healthBar.Node.IsLive);

        // The boss was put 2.5 m behind him, so twelve metres back takes him well past it, out of
        // the place where it stood in the camera's way. The callback stays hung during this wait
        // too.
        game.Teleport(game.HeroPosition + game.Hero.Node.Forward * -12);
        game.Wait(1);
        Assert.True(bar.Color.A > 0.9f);
    }

    /// <summary>
    /// A bar stands just over its enemy as it moves: a plunger that swings its handle down at the hero, or a tub that
    /// rears up, keeps its bar close over its top rather than a metre over the road, or through its handle.
    /// </summary>
    [Theory]
    [InlineData("Toilet2")]
    [InlineData("Toilet5")]
    [InlineData("ToiletBoss1")]
    public void A_health_bar_keeps_just_over_its_enemy_as_it_attacks(string template)
    {
        using var game = Driver.InCity(unhurt: true);
        var enemy = game.PlaceEnemy(template, ahead: template.Contains("Boss") ? 8 : 4);
        var body = enemy.Node.GetInChildren<SkinnedRenderer>()!;
        game.Wait(0.5f);
        // A bar is not active until its enemy is first hurt, so the hit has to come before the
        // callback, which demands a live bar from its first frame.
        game.Shoot(enemy, 35);
        // Starting each at the far end of the range lets the first frame set both. If no frame
        // were measured, the ranges below would fail rather than pass.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        game.AfterFrame = () =>
        {
            Assert.True(enemy.healthBar.Node.IsLive);
            // The gap runs from the top of the mesh as it is posed in this frame, not from a fixed
            // height, and is divided by the enemy's scale. On an enemy of scale 2, a bar 1 m over
            // its top counts as 0.5, inside the limit of 0.6.
            var over = (enemy.healthBar.Node.Position.Y - body.PosedBounds.Max.Y) / enemy.Node.Scale.Y;
            (lowest, highest) = (MathF.Min(lowest, over), MathF.Max(highest, over));
        };
        // The measuring already runs during the approach. The three seconds after the attack
        // begins take in the blow itself, where the top of the body moves most.
        game.WaitUntil(() => enemy.anim.IsIn(WaveParameters.Attack), seconds: 6);
        game.Wait(3);
        game.AfterFrame = null;
        Assert.InRange(lowest, 0, 0.6f);
        Assert.InRange(highest, 0, 0.6f);
    }

    /// <summary>
    /// A hit number tells what a blow did where it landed. Hits on enemies at the lens, whose heads are far above the
    /// picture, and on one under the map would have their numbers slid far along the picture, to lie against the HUD's
    /// top edge and its panels as if they were part of it: a number is drawn by its hit, at most its own height off it,
    /// or not at all. The hit in the open shows its number where it happened.
    /// </summary>
    [Fact]
    public void A_hit_number_is_drawn_by_its_hit_or_not_at_all()
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(0.5f);
        // The order of the entries matters: First takes the enemy straight ahead at 9 m as the one
        // in the open, and the other three are the awkward places.
        var open = game.HitStillEnemies(
                120,
                ("Toilet1", 9, 0),
                ("Toilet1", -1.6f, -0.7f),
                ("Toilet1", -2, 0.6f),
                ("Toilet1", 14, -8.5f)
            )
            .First();
        var drawnInOpen = false;
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            foreach (var number in World.FindAll<BloodText>())
            {
                // The Z of a projected point is its depth. It is checked below along with X and Y,
                // because a point behind the lens also projects to some place in the picture.
                var at = game.Camera.WorldToScreen(number.text.Node.Position);
                // No box means that the number is not drawn in this frame, which is one of the two
                // allowed outcomes.
                if (Tests.Ui.ScreenCoverTests.DrawnBox(number.text, game.Camera) is not { } box)
                    continue;
                // Its own height is its line's, about a fifth more than its letters' that are drawn.
                Assert.True(
                    at.Z > 0 && box.Grown(box.Height * 1.25f).Contains(at.XY),
                    $"Frame {frame}: drawn at {box}, its hit at {at.XY}."
                );
                // Three metres is enough to tell whose number it is: the nearest of the other
                // enemies is placed about 9.9 m from the open one, 5 m further ahead and 8.5 m to
                // the side.
                drawnInOpen |= Vector3.Distance(number.Node.Position, open.Node.Position) < 3;
            }
        }
        Assert.True(drawnInOpen, "The number of the hit in the open was never drawn.");
    }

    /// <summary>Close by, a tall boss's head is above the picture, and its bar would lie cut over the HUD.</summary>
    [Fact]
    public void A_health_bar_that_the_edge_of_the_picture_would_cut_is_not_drawn()
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.Wait(1.5f);
        var boss = game.PlaceStillEnemy(TransformerSpawnerManager.BossName, ahead: 4);
        game.Shoot(boss, 100);
        game.Wait(0.2f);
        var (bar, eye) = (boss.healthBar, game.Camera);
        // Proves the setup before the verdict: a point one bar height above the bar's position
        // lies over the top edge, where viewport Y is 1. Without this, a bar hidden for some other
        // reason would pass as a cut one.
        Assert.True(eye.WorldToViewport(bar.Node.Position + eye.Node.Up * bar.fill.Size.Y).Y > 1);
        Assert.False(bar.fill.Enabled, "A bar cut by the top of the picture is drawn.");

        // From 4 m to about 18 m away, the same boss fits the picture with its bar, so the bar
        // must return without another hit.
        game.Teleport(game.HeroPosition + game.Hero.Node.Forward * -14);
        game.Wait(0.5f);
        Assert.True(bar.fill.Enabled, "The bar of a boss well in sight is not drawn.");
    }

    /// <summary>
    /// A bar that would lie over a panel of the HUD has nothing to read it by and hides what the panel says: it is not
    /// drawn; nor is one over an enemy that the camera looks through, faded between the lens and the hero. Clear of the
    /// panels, and over an enemy in full view, it is.
    /// </summary>
    [Fact]
    public void A_health_bar_that_would_lie_over_a_panel_of_the_HUD_or_over_a_faded_enemy_is_not_drawn()
    {
        using var game = Driver.InCity(unhurt: true);
        var cover = ScreenCover.Current!;
        var picture = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        // Counts how often each case really came up. The checks below adapt to what they find, so
        // a changed HUD or camera could otherwise leave one of the cases untried.
        var (covered, clear, faded) = (0, 0, 0);
        // Where the bar would stand in the picture: under the tasks panel and in the open; then behind the hero, at the lens.
        foreach (var spot in new Vector2[] { new(0.9f, 0.6f), new(0.3f, 0.6f) })
        {
            var enemy = game.PlaceStillEnemy("Toilet1", ahead: 8);
            // One frame lets the bar take its place over the newly placed enemy, as its height is
            // read from there next.
            game.RunFrames();
            var ray = game.Camera.ViewportToRay(spot);
            var barHeight = enemy.healthBar.Node.Position.Y - enemy.Node.Position.Y;
            // Finds how far along the ray the bar's height above the hero's ground is reached.
            // With the camera 3 m up, a bar 2 m up and a ray falling 0.1 per metre, that is (2 -
            // 3) / -0.1 = 10 m.
            var along = (game.HeroPosition.Y + barHeight - ray.Origin.Y) / ray.Direction.Y;
            // Puts the bar on that point of the ray and the enemy's feet one bar height below it,
            // which comes out level with the hero's feet.
            enemy.Node.Position = ray.At(along) - Vector3.UnitY * barHeight;
            game.Shoot(enemy, 35);
            game.Wait(0.2f);
            var box = BarOnScreen(enemy.healthBar, game.Camera)!.Value;
            // The bar must lie wholly inside the picture, or it could be hidden for being cut by
            // the edge, and the panel would not be what is tested.
            Assert.Equal(box.Size, box.Intersection(picture).Size);
            var isCovered = cover.Covers(box);
            // The two flags must differ: a covered bar is off and a clear one is on.
            Assert.True(isCovered != enemy.healthBar.fill.Enabled, $"At {spot}: {box}.");
            (covered, clear) = isCovered ? (covered + 1, clear) : (covered, clear + 1);
            // Cleared away so that the next spot is judged with one enemy and one bar about.
            game.Slay(enemy);
            game.Wait(0.1f);
        }
        foreach (var right in new[] { 0f, 0.6f })
        {
            var enemy = game.PlaceStillEnemy("Toilet1", ahead: -2.2f, right);
            game.Shoot(enemy, 35);
            game.Wait(0.2f);
            // Whether an enemy at the lens fades depends on how it stands to the camera, so two
            // places are tried. One that stays in view gives no verdict here, and the count at the
            // end demands at least one that faded.
            if (TransparencyManager.GetAlpha(enemy.Node) < 0.9f)
            {
                Assert.False(enemy.healthBar.fill.Enabled, $"Right {right} m: a faded enemy's bar is drawn.");
                faded++;
            }
            game.Slay(enemy);
            game.Wait(0.1f);
        }
        Assert.True(covered > 0 && clear > 0 && faded > 0, $"{covered} over a panel, {clear} clear, {faded} faded.");
    }

    /// <summary>
    /// Gives the upright box that the bar fills on the screen, worked out from its size and scale
    /// whether or not it is being drawn. The corners are spread along the camera's own right and
    /// up, so the bar is taken as facing the lens, with its node at its middle.
    /// </summary>
    private static Rect? BarOnScreen(HealthBar bar, Camera camera)
    {
        var half = bar.fill.Size * bar.Node.Scale.XY / 2;
        var (right, up) = (camera.Node.Right * half.X, camera.Node.Up * half.Y);
        var corners = new[] { right + up, right - up, -right + up, -right - up }
            .Select(corner => camera.WorldToScreen(bar.Node.Position + corner))
            .ToList();
        // A corner level with the lens or behind it has no usable place on the screen, so the bar
        // as a whole gets no box.
        if (corners.Any(corner => corner.Z <= 0))
            return null;
        // Min and Max work on X and Y separately, so the box encloses the four corners in whatever
        // order they come.
        return Rect.Between(
            corners.Select(corner => corner.XY).Aggregate(Vector2.Min),
            corners.Select(corner => corner.XY).Aggregate(Vector2.Max)
        );
    }

    /// <summary>
    /// Hit once, an enemy in sight shows its bar. A wall between it and the camera hides the bar with the enemy, rather
    /// than leaving it hanging in the air, and death takes it away.
    /// </summary>
    [Fact]
    public void A_health_bar_is_drawn_over_a_living_enemy_in_sight_and_nowhere_else()
    {
        using var game = Driver.InCity(unhurt: true);
        var enemy = game.PlaceEnemy("Toilet1", ahead: 9);
        Hit(enemy);
        Assert.True(IsDrawn(), "The bar of an enemy in sight is not drawn.");
        // A point 60% of the way from the camera to the enemy, brought down to the hero's ground.
        // The wall's box is 6 m high with its centre 3 m up, so it stands on that ground and
        // reaches well over the line of sight.
        var between = Vector3.Mix(game.Camera.Node.Position, enemy.Node.Position, 0.6f) with
        {
            Y = game.HeroPosition.Y,
        };
        var wall = game.Add(
            node =>
            {
                node.Layer = Layers.SimpleStaticObject;
                node.Add(new BoxCollider { Center = Vector3.Up * 3, Size = new(8, 6, 0.4f) });
            },
            between,
            new(0, (enemy.Node.Position - game.Camera.Node.Position).Yaw, 0)
        );
        game.Wait(0.1f);
        Assert.False(IsDrawn(), "The bar of an enemy behind a wall is drawn.");
        // No new hit is made after the wall goes: the bar must come back by itself, which also
        // shows that the wall was what hid it.
        wall.Destroy();
        game.Wait(0.1f);
        Assert.True(IsDrawn());
        game.Slay(enemy);
        game.Wait(0.1f);
        Assert.False(IsDrawn(), "The bar of a dead enemy is drawn.");

        // The pattern gives false for a missing or destroyed bar as well as for a disabled one, so
        // it can still be asked after the enemy's death.
        bool IsDrawn() => enemy.healthBar is { Node.IsLive: true, fill.Enabled: true };

        void Hit(WaveEnemy victim)
        {
            game.Shoot(victim, 35);
            game.Wait(0.1f);
        }
    }

    [Fact]
    public void Enemies_patrol_the_streets_hunt_a_hero_who_comes_near_and_give_up_on_one_who_leaves()
    {
        using var game = Driver.InCity();
        game.StartWaves();
        game.Wait(12);
        Assert.InRange(game.Enemies.Count, 14, 15);
        var patrols = game.Enemies.Where(enemy => enemy.stateType == Patrol).ToList();
        Assert.InRange(patrols.Count, 11, 15);
        // Being in the Patrol state is not enough: on average they must have got more than 5 m
        // from where they were placed.
        Assert.True(patrols.Average(enemy => Vector3.Distance(enemy.Node.Position, enemy.startPosition)) > 5);
        Assert.All(game.Enemies, enemy => Assert.True(enemy.mark.Node.IsLive && enemy.mark.Enabled));

        // The patrol furthest from the hero is chosen, so that what it does next comes from his
        // being brought near. He is put on walkable ground close to a point 12 m in front of it.
        var hunter = patrols.MaxBy(game.DistanceTo)!;
        game.Teleport(Navigator.Nearest(hunter.Node.Position + hunter.Node.Forward * 12)!.Value.Position);
        game.WaitUntil(
            () => hunter.stateType == Attack && game.Hero.Health.Current < game.Hero.Health.Max,
            seconds: 12
        );

        game.Teleport(Navigator.Nearest(hunter.Node.Position + hunter.Node.Forward * 60)!.Value.Position);
        game.WaitUntil(() => hunter.stateType == Patrol, seconds: 1.5f);
        // From 60 m off the hunter has given him up. A hit of 1 in his name sets it after him
        // again: it must still be chasing after 4.5 s and have given up by 6 s.
        hunter.OnHit(DamageType.Bullet, game.Hero, 1, default, default);
        game.Wait(4.5f);
        Assert.Equal(Chase, hunter.stateType);
        game.WaitUntil(() => hunter.stateType == Patrol, seconds: 1.5f);
    }

    [Fact]
    public void The_pistol_kills_an_enemy_which_pays_and_lies_for_ten_seconds()
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        var tub = game.PlaceEnemy("Toilet4", ahead: 6, right: 0.6f);
        var experience = PlayerInfoManager.Experience;
        game.Wait(2.5f);
        Assert.False(tub.healthBar.Node.Active);

        game.Lend(WeaponNameList.Varrin);
        game.AimAt(tub);
        game.Tap(Key.MouseLeft);
        game.Wait(0.3f);
        Assert.True(tub.healthBar.Node.Active);
        // One shot takes 35, as the number says, and 0.9 of the bar remains, which fits a health
        // of 350: 315 / 350 = 0.9.
        Assert.Equal(0.9f, tub.healthBar.fill.Fill, tolerance: 0.01f);
        Assert.Equal("-35", Assert.Single(World.FindAll<BloodText>()).text.Text);

        game.Press(Key.MouseLeft);
        game.WaitUntil(() => tub.IsDead, seconds: 8);
        game.Release(Key.MouseLeft);
        // The dead enemy leaves the list at once, although its body is still lying there.
        Assert.Empty(game.Enemies);
        Assert.Equal(experience + 100, PlayerInfoManager.Experience);
        Assert.Equal(1, AchievementManager.GetAchievementProgress(EAchievement.KillEnemy));
        // Together with the last wait, this pins the body's removal to between 9.5 and 10.5 s
        // after the death was seen. Until then it must lie near where the tub was placed, and on
        // the ground.
        game.Wait(9.5f);
        Assert.True(tub.Node.IsLive);
        Assert.InRange(game.DistanceTo(tub), 4, 6);
        Assert.InRange(tub.Node.Position.Y, -0.1f, 0.4f);
        game.WaitUntil(() => !tub.Node.IsLive, seconds: 1);
    }

    [Fact]
    public void Enemies_that_the_hero_walks_into_step_back_to_their_reach_and_keep_hitting()
    {
        using var game = Driver.InCity();
        WaveEnemy[] enemies =
        [
            game.PlaceEnemy("Toilet1", ahead: 8),
            game.PlaceEnemy("Toilet2", ahead: 8, right: 3),
            game.PlaceEnemy("Toilet3", ahead: 8, right: -3),
        ];
        game.WaitUntil(() => enemies.All(enemy => enemy.stateType == Attack), seconds: 8);
        Assert.All(enemies, enemy => Assert.InRange(game.DistanceTo(enemy), 1.8f, 2.4f));

        game.Hold(Key.W, seconds: 1.5f);
        game.Wait(1.5f);
        // The lower bound follows each enemy's own radius: walked into, it must have backed off
        // far enough not to stand in the hero, yet still be within the reach measured before.
        Assert.All(enemies, enemy => Assert.InRange(game.DistanceTo(enemy), enemy.agent.Radius + 0.6f, 2.4f));
        // Read after the walk, so that blows taken earlier do not count as proof that they keep
        // hitting.
        var health = game.Hero.Health.Current;
        game.Wait(3);
        Assert.True(game.Hero.Health.Current < health);
    }

    [Theory]
    [InlineData("Toilet1", 1)]
    [InlineData("Toilet2", 1)]
    [InlineData("Toilet3", 2)]
    [InlineData("Toilet5", 2)]
    [InlineData("ToiletBoss4", 4)]
    public void Every_attack_gives_warning_and_then_hurts(string template, float damage)
    {
        using var game = Driver.InCity();
        var enemy = game.PlaceEnemy(template, ahead: 9);
        Assert.Equal(350, enemy.Health.Current);
        game.WaitUntil(() => enemy.anim.IsIn(WaveParameters.Attack), seconds: 6);
        // The hero must still be unhurt 0.7 s into the attack and then take exactly the given
        // damage within another 1.5 s, so the blow lands between 0.7 and 2.2 s after the attack
        // starts.
        game.Wait(0.7f);
        Assert.Equal(0, game.Hero.LastDamage);
        game.WaitUntil(() => game.Hero.LastDamage == damage, seconds: 1.5f);
    }

    /// <summary>
    /// A newcomer's camera often looks away from a boss in reach: the HUD says where the blast comes from, until he has
    /// turned to it.
    /// </summary>
    [Theory]
    [InlineData("ToiletBoss1", 8, true)]
    [InlineData("ToiletBoss1", -8, false)]
    public void A_boss_in_reach_fires_seen_or_not_and_the_hud_says_what_comes(
        string template,
        float ahead,
        bool inSight
    )
    {
        using var game = Driver.InCity(unhurt: true);
        var boss = (ToiletBoss)game.PlaceEnemy(template, ahead);
        var shots = 0;
        // A shot is recognised by the boss's own attack sound, whether or not the blast hits
        // anybody.
        SoundSystem.Started.Add(sound => shots += sound.Name == boss.soundAtk ? 1 : 0);
        game.WaitUntil(() => boss.anim.IsIn(WaveParameters.Attack), seconds: 6);
        var said = new HashSet<string>();
        // The texts are gathered at each check up to the first shot, because a hint may come and
        // go before it. A single look at the end could miss it.
        game.WaitUntil(
            () =>
            {
                said.UnionWith(game.VisibleTexts);
                return shots > 0;
            },
            seconds: 4
        );
        Assert.Equal(inSight, said.Any(text => text.Contains("red ring")));
        Assert.Equal(!inSight, said.Any(text => text.Contains("from behind")));
        if (inSight)
            return;

        // Told that it aims from behind, he turns to it: the hint goes as soon as the boss is in the picture.
        game.WaitUntil(() => !game.Shows("from behind"), seconds: 3);
        // The old hint has to go and a fresh one appear before he turns. Two frames after the turn
        // is then too soon for it to have simply run out, so the turn must be what removed it.
        game.WaitUntil(() => game.Shows("from behind"), seconds: 20);
        game.LookAt(boss.Node.Position + Vector3.UnitY * 2);
        game.RunFrames(2);
        Assert.False(game.Shows("from behind"), string.Join(" | ", game.VisibleTexts));
    }

    [Fact]
    public void Bosses_come_on_time_knock_the_hero_down_and_come_again_whoever_died()
    {
        using var game = Driver.InCity(unhurt: true);
        var heard = new List<Sound>();
        SoundSystem.Started.Add(heard.Add);
        game.StartWaves();
        var boss = AwaitBoss(soonest: 89.5f);
        Assert.True(game.Shows("BOSS INCOMING"));
        Assert.Single(heard, sound => sound.Name == "Alert_warning");
        Assert.InRange(game.DistanceTo(boss), 20, 50);

        // A hero who takes no harm is still thrown down by a blast. He must also be on his feet
        // again before the boss is slain.
        game.WaitUntil(() => game.Hero.CurrentRagdoll is not null, seconds: 60);
        game.WaitUntil(() => game.Hero.CurrentRagdoll is null, seconds: 8);
        game.Slay(boss);
        Assert.Equal(10, World.FindAll<BreakItem>().Count);
        AwaitBoss(soonest: 59.5f);

        // Immortality is lifted just for the kill. His death must clear the bosses, and it goes
        // back on before the next wait, so that the coming boss cannot upset the timing.
        game.Hero.Immortal = false;
        game.KillHero();
        game.WaitUntil(() => game.Bosses.Count == 0, seconds: 8);
        game.Hero.Immortal = true;
        AwaitBoss(soonest: 59.5f);

        // Waits for the next boss and returns it, checking that it came no sooner than given and
        // no later than 120 s. The time runs from the call, so call it right after the event that
        // starts the pause. The wait itself allows 121 s, just past that limit.
        WaveEnemy AwaitBoss(float soonest)
        {
            var start = Clock.Time;
            game.WaitUntil(() => game.Waves.CountBosses() > 0, seconds: 121);
            Assert.InRange(Clock.Time - start, soonest, 120);
            return Assert.Single(game.Bosses);
        }
    }

    [Fact]
    public void A_hero_who_wakes_at_the_hospital_has_nobody_placed_near_him_until_he_sets_off()
    {
        using var game = Driver.InCity(robot: true);
        var near = TrafficManager.Instance.WavePreferredDistance;
        game.StartWaves();
        game.WaitUntil(() => game.Enemies.Count == 15, seconds: 5);
        game.KillHero();
        game.WaitUntil(() => !PlayerDieManager.Instance.IsBringingBack, seconds: 30);
        var hospital = game.HeroPosition;
        AssertNobodyPlacedNear(hospital);

        game.Teleport(Navigator.Nearest(hospital + Vector3.Right * 80)!.Value.Position);
        // The fifteen placed around the hospital fill the count and keep their old start
        // positions. With them gone, the new ones are placed for where he stands now.
        game.Waves.aiController.ClearAll();
        game.WaitUntil(() => game.Enemies.Count == 15, seconds: 1);
        Assert.Contains(game.Enemies, enemy => Vector3.Distance(enemy.startPosition, game.HeroPosition) <= near);

        void AssertNobodyPlacedNear(Vector3 place)
        {
            // Waits for the full number first, as a check over a list that is still filling would
            // prove little. Start positions are compared, since the enemies may have walked closer
            // since.
            game.WaitUntil(() => game.Enemies.Count == 15, seconds: 5);
            Assert.All(game.Enemies, enemy => Assert.True(Vector3.Distance(enemy.startPosition, place) > near));
        }
    }

    [Fact]
    public void A_boss_without_a_place_is_tried_again_and_ten_minutes_bring_two()
    {
        using var game = Driver.InCity();
        var (invasion, traffic) = (new InvasionSpawnState(game.Waves), TrafficManager.Instance);
        invasion.OnEnter();
        (traffic.WaveMinDistance, traffic.WavePreferredDistance) = (60, 70);
        // With the distances set to 60 and 70 no boss finds a place, however long it has been due.
        Tick(game, invasion, seconds: 601);
        Assert.Empty(game.Bosses);

        (traffic.WaveMinDistance, traffic.WavePreferredDistance) = (25, 50);
        game.Waves.aiController.ClearAll();
        // The overdue boss must come within half a second of there being room for it, not after
        // another full pause.
        Tick(game, invasion, seconds: 0.5f);
        game.Slay(Assert.Single(game.Bosses));
        // The spawner is told of the boss's death by hand here, as this state is run by the test
        // and not by the game's own waves. Past ten minutes on its clock, the next call brings
        // two.
        invasion.ResetBoss();
        Tick(game, invasion, seconds: 5);
        Assert.Equal(2, game.Bosses.Count);
    }

    /// <summary>Runs the free-roam waves' spawning by hand, tick by tick, for some seconds of its clock.</summary>
    private static void Tick(Driver game, InvasionSpawnState invasion, float seconds)
    {
        // Each pass stands for one tick, and a started tick counts as a whole one: with ticks of
        // 0.5 s, 601 s are 1202 calls. The loop runs no frames itself, so enemies do not walk
        // between calls.
        for (; seconds > 0; seconds -= game.Waves.TickSeconds)
            invasion.OnUpdate();
    }

    /// <summary>
    /// A hero who dies with a boss about, past ten minutes of play, wakes at the hospital to one boss in due time, not
    /// to the two that only a boss's death may bring.
    /// </summary>
    [Fact]
    public void A_hero_brought_back_past_ten_minutes_finds_no_two_bosses_at_the_door()
    {
        using var game = Driver.InCity(robot: true, unhurt: true);
        var invasion = new InvasionSpawnState(game.Waves);
        invasion.OnEnter();
        Tick(game, invasion, seconds: 601);
        Assert.Single(game.Bosses);

        // The failure is reported first and the enemies cleared after it. The pause then starts
        // afresh: nothing at 59 s, one boss by 120 s, and two once that one has been slain.
        invasion.OnWaveFail();
        game.Waves.aiController.ClearAll();
        Tick(game, invasion, seconds: 59);
        Assert.Empty(game.Bosses);
        Tick(game, invasion, seconds: 61);
        game.Slay(Assert.Single(game.Bosses));
        invasion.ResetBoss();
        Tick(game, invasion, seconds: 1);
        Assert.Equal(2, game.Bosses.Count);
    }

    [Fact]
    public void Enemies_batter_a_standing_car_without_shoving_it_and_cannot_stop_a_fast_one()
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Civilian[0]);
        var car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;
        var (start, status) = (car.Node.Position, car.GetVehicleStatus());
        game.PlaceEnemy("Toilet1", ahead: -8);
        game.PlaceEnemy("Toilet4", ahead: -8, right: 3);
        game.WaitUntil(() => status.Health.Current < status.Health.Max, seconds: 6);
        game.Wait(3);
        Assert.True(Vector3.Distance(start, car.Node.Position) < 0.3f);

        var bollard = game.PlaceEnemy("Toilet2", ahead: 24);
        // Set outright on the car's own line, 24 m from where it stood, so that driving straight
        // ahead must meet it.
        bollard.Node.Position = start + car.Node.Forward * 24;
        game.Press(Key.W);
        game.WaitUntil(() => game.DistanceTo(bollard) < 3.2f, seconds: 6);
        // Taken just before contact and compared 0.6 s later with the key still down. A car at 10
        // m/s may drop to 6 but no lower, so the enemy cannot act as a post.
        var speed = car.Speed();
        game.Wait(0.6f);
        Assert.InRange(car.Speed(), speed * 0.6f, speed * 2);
        Assert.Equal(bollard.Health.Max, bollard.Health.Current);
    }

    /// <summary>Enemies that come for a hero from the far side of the vehicle he has just left walk round it.</summary>
    [Fact]
    public void Enemies_walk_round_a_vehicle_that_the_hero_has_left()
    {
        using var game = Driver.InCity(unhurt: true);
        var vehicle = game.Board(Fleet.Saloon);
        game.GetOut();
        game.Wait(1.5f);
        var box = vehicle.GetVehicleSource().SourceCollider;
        // The level direction from the hero through the middle of the vehicle. Seven metres along
        // it lies beyond the vehicle, so the straight way back to him leads through its body.
        var across = Vector3.Normalize((box.Node.ToWorldPoint(box.Center) - game.HeroPosition) with { Y = 0 });
        WaveEnemy[] enemies = [game.PlaceEnemy("Toilet1", ahead: 0), game.PlaceEnemy("Toilet2", ahead: 0)];
        enemies[0].Node.Position = game.HeroPosition + across * 7;
        enemies[1].Node.Position = game.HeroPosition + across * 7 + vehicle.Node.Forward * 1.5f;
        var deepest = float.MinValue;
        game.AfterFrame = () =>
        {
            foreach (var enemy in enemies)
                deepest = MathF.Max(deepest, enemy.agent.Radius - Clearance(enemy.Node.Position));
        };
        game.WaitUntil(() => enemies.All(enemy => enemy.stateType == Attack), seconds: 12);
        Assert.InRange(deepest, float.MinValue, 0.1f);

        // How far a point stands outside the vehicle's footprint, along the nearer of its two axes.
        float Clearance(Vector3 point)
        {
            // Worked in the box's own axes, so the vehicle may stand at any angle. Each part is
            // the distance beyond that side, negative within it. A point 0.5 past the side and 1.5
            // short of the end gives a clearance of 0.5.
            var local = Vector3.Abs(box.Node.ToLocalPoint(point) - box.Center) - box.Size / 2;
            return MathF.Max(local.X, local.Z);
        }
    }

    [Fact]
    public void A_blast_throws_the_hero_out_of_a_car()
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Civilian[0]);
        game.PlaceEnemy("ToiletBoss2", ahead: -10);
        game.WaitUntil(() => !PlayerInteractionsManager.Instance.IsDrivingAVehicle(), seconds: 40);
        // Leaving the car is not enough: he must also come out of the ragdoll and finish getting
        // out, so that he is not left stuck halfway.
        game.WaitUntil(
            () => game.Hero is { CurrentRagdoll: null, Node.IsLive: true } && !PlayerManager.Instance.IsGettingInOrOut,
            seconds: 10
        );
    }

    [Fact]
    public void Numbered_waves_grow_bring_three_allies_and_are_remembered()
    {
        // The switch to numbered waves is set in arrange, so that it is handed over before the
        // city is played.
        using var game = Driver.InCity(arrange: () => ABTestConfigure.UseOldEnemySpawn.Value = true, unhurt: true);
        game.StartWaves();
        game.Wait(9);
        game.WaitUntil(() => game.Shows("HERE THEY COME"), seconds: 6.5f);
        Assert.Equal(3, game.Allies.Count);
        Assert.Equal((5, 0), ClearWave());
        Assert.Equal((12, 1), ClearWave());

        game.RestartInCity();
        game.StartWaves();
        game.Wait(0.1f);
        // Two waves were cleared before the restart, so play goes on at level 3 instead of the
        // first.
        Assert.Equal(3, game.Waves.GetLevel());

        (int Enemies, int Bosses) ClearWave()
        {
            var slain = new List<WaveEnemy>();
            // Slays whatever has been sent each half second until the level moves on. After 200
            // rounds, or 100 s, it gives up, and the check for the completion message below can
            // then tell of it.
            for (var (level, tick) = (game.Waves.GetLevel(), 0); game.Waves.GetLevel() == level && tick < 200; tick++)
            {
                game.Wait(0.5f);
                foreach (var enemy in game.Enemies.Concat(game.Bosses))
                {
                    slain.Add(enemy);
                    game.Slay(enemy);
                }
            }
            Assert.True(game.Shows("WAVE COMPLETE"));
            return (slain.Count(enemy => !enemy.isBoss), slain.Count(enemy => enemy.isBoss));
        }
    }

    [Trait("Run", "Long")]
    [Theory]
    [InlineData(ExtraMissionType.KillEnemies, false)]
    [InlineData(ExtraMissionType.KillBosses, false)]
    [InlineData(ExtraMissionType.ClearWaves, false)]
    [InlineData(ExtraMissionType.Survival, false)]
    [InlineData(ExtraMissionType.KillBosses, true)]
    [InlineData(ExtraMissionType.ClearWaves, true)]
    public void A_challenge_level_is_sent_enough_enemies_to_be_won(ExtraMissionType goal, bool robot)
    {
        using var game = Driver.InCity(robot: robot);
        var levels = ExtraMissionsManager.Instance;
        levels.SetSelectedLevel(levels.GetMissions().ToList().FindIndex(level => level.missionType == goal));
        // The level must be selected before the scene is loaded, and the hero made immortal after
        // it, since he belongs to the newly loaded scene.
        Scene.Load(GameScene.Plan);
        game.RunFrames(2);
        game.Hero.Immortal = true;
        // An immortal hero still records the blows he takes, so this shows that enemies reach him
        // before the test starts slaying them.
        game.WaitUntil(() => game.Hero.LastDamage > 0, seconds: 45);
        Assert.Equal(robot ? 0 : 3, game.Allies.Count);

        for (var second = 0; ExtraMissionGamePlay.Instance.isPlaying && second < 90; second++)
        {
            foreach (var enemy in game.Enemies.Concat(game.Bosses))
                game.Slay(enemy);
            game.Wait(1);
            // The level-up card is answered with Enter so that it does not hold up the rest of the
            // level.
            if (game.Shows("LEVEL UP"))
                game.Tap(Key.Enter);
        }
        Assert.False(ExtraMissionGamePlay.Instance.isPlaying);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void An_ally_shoots_draws_the_enemy_and_may_fall()
    {
        // With a health of 3 the ally falls after a few blows. The value is set before he is
        // added.
        using var game = Driver.InCity(arrange: () => ABTestConfigure.MaxHealthCameraManSuport.Value = 3);
        ToiletSpawnerManager.Instance!.AddCameraMan();
        var (ally, enemy) = (game.Allies[0], game.PlaceEnemy("Toilet3", ahead: 8));
        game.WaitUntil(() => enemy.LastDamage == 10, seconds: 12);
        game.WaitUntil(() => ally.IsDead, seconds: 20);
        // Its body lies for a while, but there is nobody left there to fight.
        game.WaitUntil(() => enemy.target is Player, seconds: 0.6f);
        game.WaitUntil(() => game.Allies.Count == 0 && !ally.Node.IsLive, seconds: 3.5f);
        game.WaitUntil(() => game.Hero.LastDamage > 0, seconds: 20);
    }

    [Theory]
    [InlineData(false, "Toilet1", "Toilet3", "Toilet4")]
    [InlineData(true, "Robot1", "Skeleton1", "Robot1")]
    public void Enemies_follow_the_hero_down_the_metro_stairs_and_up_again(bool robot, params string[] templates)
    {
        using var game = Driver.InCity(robot: robot, unhurt: true);
        var entrance = Places.Metros[0];
        game.StandAt(entrance.Top);
        var enemies = templates
            .Select((template, i) => game.PlaceEnemy(template, ahead: -5, right: i * 1.5f - 1.5f))
            .ToList();
        AllStrike();

        game.WalkHalfwayDown(entrance);
        AllStrike();

        // Up again, past the crowd on the stairs.
        game.StandAt(entrance.Outside);
        AllStrike();

        // Asks that the enemies all be attacking at the same moment, each within half a metre of
        // its own stopping distance. The state alone could be left over from the hero's last
        // position, before they had followed him.
        void AllStrike() =>
            game.WaitUntil(
                () =>
                    enemies.All(enemy =>
                        enemy.stateType == Attack && game.DistanceTo(enemy) < enemy.stoppingDistance + 0.5f
                    ),
                seconds: 8
            );
    }

    [Fact]
    public void Robots_cycle_four_attacks_get_up_from_a_punch_and_are_left_behind_once()
    {
        using var game = Driver.InCity(robot: true);
        var robot = (TransformerEnemy)game.PlaceEnemy("Robot1", ahead: 9);
        // The attacks must come in the listed order, each within 3 s. The Attack1 added at the end
        // shows that the cycle begins again.
        Cases.Each(
            WaveParameters.RobotAttacks.Append("Attack1"),
            attack => attack,
            attack => game.WaitUntil(() => robot.anim.IsIn(attack), seconds: 3)
        );
        Assert.Equal(2, game.Hero.LastDamage);

        game.Lend(WeaponNameList.Baton);
        // Done twice, to show that the robot gets up fit to fight and can be knocked down again.
        for (var round = 0; round < 2; round++)
        {
            game.Press(Key.MouseLeft);
            game.WaitUntil(() => robot.stateType == KnockBack, seconds: 3);
            game.Release(Key.MouseLeft);
            game.WaitUntil(() => robot.stateType == StandUp, seconds: 2);
            Assert.True(game.DistanceTo(robot) > 3.5f);
            game.WaitUntil(() => robot.stateType == Attack && !robot.standing, seconds: 5);
        }

        var boss = game.PlaceEnemy("Vorgath1", ahead: 15);
        // Far from both, the ordinary robot is taken away within 5 s, while the boss stays until
        // it is slain.
        game.Teleport(Places.At(Spot.PierEnd));
        game.WaitUntil(() => !robot.Node.IsLive, seconds: 5);
        Assert.Empty(game.Enemies);
        game.Slay(Assert.Single(game.Bosses));
        Assert.False(boss.Node.IsLive);

        game.StartWaves();
        // The waves must still reach their full 15 after the earlier removal. Once they are
        // cleared no robot may remain in the world, which would betray one that was dropped from
        // the lists but not destroyed.
        game.WaitUntil(() => game.Waves.CountEnemies() == 15, seconds: 10);
        game.Waves.aiController.ClearAll();
        Assert.Empty(World.FindAll<TransformerEnemy>());
    }
}
