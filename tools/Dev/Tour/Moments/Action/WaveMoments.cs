/*
 * Films the fighters of the waves. Cast and Moves show them as still models in a test world: Posed
 * builds a fighter, keeps its model and freezes it at one phase of a clip, and the caller destroys
 * it after its picture. The other moments run a city game, place enemies relative to the hero, and
 * take pictures at set times after a blow, a death or the start of an attack. Many of them keep
 * the hero unhurt, so that the enemies cannot end the scene. HitStandingStill serves the two
 * moments about hit numbers.
 */
using Content.City;
using Content.Vehicles;
using Content.Waves;

namespace Dev.Tour;

public static class WaveMoments
{
    [Moment("waves-cast")]
    internal static void Cast(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 8, tileWidth: 250, tileHeight: 290);
        foreach (var template in WaveFighters.Plumbing.Concat(WaveFighters.Crew).Concat(WaveFighters.Robots))
        {
            var model = Posed(world, template, WaveParameters.Idle, 0);
            sheet.AddModel(template.Name, model, 25, 115);
            // Destroyed at once, since the next model is put in the same place.
            model.DestroyNow();
        }
    }

    /// <summary>A row for each: two moments of its gait, its wind-up, its blow and its death.</summary>
    [Moment("waves-moves")]
    internal static void Moves(Photographer photo)
    {
        using var world = new TestWorld();
        Strips("plumbing", WaveFighters.Plumbing);
        Strips("humanoids", [.. WaveFighters.Crew, .. WaveFighters.Robots]);

        void Strips(string name, IReadOnlyList<Template> templates)
        {
            // A fighter takes five pictures, so two fighters fill one row of ten.
            using var sheet = photo.Sheet(name, columns: 10, tileWidth: 200, tileHeight: 220);
            foreach (var template in templates)
            {
                var clips = template.Read<Animator>().Machine!.Clips;
                // Fighters name their clips differently, hence two names for each role. A fighter
                // with neither name stops the moment with an exception.
                var (gait, attack) = (First("Walk", "Run"), First("Attack", "Attack1"));
                // The phase at which the clip itself calls the blow. With a mark at 0.4, the
                // wind-up is shown at 0.3 and the blow at 0.41, just after it lands.
                var blow = attack.Events.First(mark => mark.Method is "Attack" or "OnHit").Phase;
                foreach (
                    var (clip, phase) in new[]
                    {
                        (gait, 0.05f),
                        (gait, 0.4f),
                        (attack, blow * 0.75f),
                        (attack, blow + 0.01f),
                        (First("Dead", "Dead_1"), 1),
                    }
                )
                {
                    var model = Posed(world, template, clip.Name, phase);
                    sheet.AddView(
                        $"{template.Name} {clip.Name}",
                        new(new(-1.2f, 0, -1.2f), new(1.2f, 2.6f, 1.6f)),
                        yaw: 60
                    );
                    model.DestroyNow();
                }

                // Takes the first match in the order of the clips, not of the names given.
                Clip First(params string[] names) => clips.First(clip => names.Contains(clip.Name));
            }
        }
    }

    [Moment("waves-fight")]
    internal static void Fight(Photographer photo)
    {
        // The hero is kept unhurt, as five enemies close in on him for the whole sheet.
        using var game = Driver.InCity(unhurt: true);
        // Two staggered rows, 12 or 14 ahead by turns, at -4, -2, 0 and so on across. ToList
        // places them now and once, and later steps shoot and slay these same enemies.
        var enemies = ToiletSpawnerManager
            .nameOfToilets.Select((name, i) => game.PlaceEnemy(name, 12 + i % 2 * 2, i * 2 - 4))
            .ToList();
        for (var ally = 0; ally < 2; ally++)
            ToiletSpawnerManager.Instance!.AddCameraMan();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        for (var picture = 0; picture < 6; picture++)
        {
            // The first wait is longer, to let the enemies come nearer. After that a turn lasts 1
            // s: 0.85 s, a shot, and 0.15 s for the hit to show.
            game.Wait(picture == 0 ? 1.8f : 0.85f);
            // Needs at least five enemies. Pictures 0 to 4 hit a different one each, and picture 5
            // comes back to the first, which has then been dealt 70.
            game.Shoot(enemies[picture % 5], 35);
            game.Wait(0.15f);
            Picture();
        }
        enemies.ForEach(game.Slay);
        foreach (var seconds in new[] { 0.3f, 0.5f, 1.5f })
        {
            game.Wait(seconds);
            Picture();
        }

        void Picture() => sheet.Add($"{Clock.SinceSceneLoad:F1} s");
    }

    /// <summary>Two enemies hit, one of them behind a van: only the one in sight shows its bar.</summary>
    [Moment("waves-bars")]
    internal static void Bars(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var hero = game.Hero.Node;
        // Turned by 90 degrees, so the van stands broadside to the hero and hides what is behind
        // it. The first enemy below stands at the same 2.5 to the right and 1.6 beyond its middle.
        PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Van.Template,
            hero.Position + hero.Forward * 8 + hero.Right * 2.5f,
            Quaternion.Euler(0, hero.EulerAngles.Y + 90, 0)
        );
        // One behind the van, one in the open.
        game.HitStillEnemies(35, ("Toilet1", 9.6f, 2.5f), ("Toilet3", 9, -2.5f));
        game.Wait(0.5f);
        photo.Take("one-behind-a-van");
    }

    [Moment("waves-street")]
    internal static void Street(Photographer photo)
    {
        using var game = Driver.InCity(busy: true);
        // Enemies are not placed here: the busy city gets 30 s to bring out its own.
        game.Wait(30);
        // The nearest enemy on patrol. At least one has to be patrolling by now, since MinBy gives
        // null for an empty list and the next line would fail.
        var patrol = game
            .Enemies.Where(enemy => enemy.stateType == ToiletEnemyStateType.Patrol)
            .MinBy(game.DistanceTo)!;
        var node = patrol.Node;
        photo.Look(node.Position + node.Forward * 7 + Vector3.Up * 2.5f, node.Position + Vector3.Up);
        photo.Take("patrol");
    }

    [Moment("waves-boss")]
    internal static void Boss(Photographer photo)
    {
        using var game = Driver.InCity();
        var boss = game.PlaceEnemy(ToiletSpawnerManager.BossNames[0], 16);
        game.Waves.ShowWarningBoss();
        game.Wait(0.8f);
        photo.Take("arrives");
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        // The times below count from the start of the attack, not from the boss's arrival, which
        // may take longer or shorter.
        game.WaitUntil(() => boss.anim.IsIn(WaveParameters.Attack), seconds: 10);
        // The pictures fall 1.2, 1.7, 2.15, 2.65 and about 7 s into the wait. With two of the
        // death and two of the second boss they make nine, three full rows.
        foreach (var seconds in new[] { 1.2f, 0.5f, 0.45f, 0.5f, 4.4f })
            Picture(seconds);
        game.Slay(boss);
        Picture(0.4f);
        Picture(1.2f);
        var flyer = game.PlaceEnemy(ToiletSpawnerManager.BossNames[3], 13);
        game.WaitUntil(() => flyer.anim.IsIn(WaveParameters.Attack), seconds: 10);
        Picture(1.42f);
        Picture(0.3f);

        // Waits first and takes the picture after, so the times passed in are gaps between
        // pictures.
        void Picture(float after)
        {
            game.Wait(after);
            sheet.Add($"{Clock.SinceSceneLoad:F1} s");
        }
    }

    /// <summary>The robots' boss right behind the hero, between him and the camera, which looks through it.</summary>
    [Moment("waves-close")]
    internal static void Close(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.Wait(1.5f);
        game.PlaceEnemy(TransformerSpawnerManager.BossName, ahead: -2.5f);
        // Kept short, so that the boss is still close behind the hero when the picture is taken.
        game.Wait(0.4f);
        photo.Take("boss-behind");
    }

    /// <summary>
    /// An enemy hit right between the camera and the hero: its hit number, large so close to the lens, would lie over
    /// the map and the hero's card, and slides below them.
    /// </summary>
    [Moment("waves-bar-near-lens")]
    internal static void BarNearLens(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        // A negative distance puts the enemy behind the hero, on the camera's side. After 0.15 s
        // the number is still near where it appeared.
        HitStandingStill(game, "Toilet1", ahead: -2.5f, damage: 35, seconds: 0.15f);
        photo.Take("hit");
    }

    /// <summary>The robots' boss hit from close by: the number over its head stays inside the picture.</summary>
    [Moment("waves-boss-hit")]
    internal static void BossHit(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.Wait(1.5f);
        HitStandingStill(game, TransformerSpawnerManager.BossName, ahead: 4, damage: 100, seconds: 0.12f);
        photo.Take("number");
    }

    /// <summary>Puts an enemy that stays where it is put before the hero, shoots it, and waits while its number rises.</summary>
    private static void HitStandingStill(Driver game, string template, float ahead, float damage, float seconds)
    {
        game.HitStillEnemies(damage, (template, ahead, 0));
        game.Wait(seconds);
    }

    /// <summary>Enemies come for the hero from the far side of the car that he has just left, and go round it.</summary>
    [Moment("waves-left-car")]
    internal static void LeftCar(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var car = game.Board(Fleet.Saloon);
        game.GetOut();
        game.Wait(1.5f);
        // The level direction from the hero to the car. It serves twice: to step back from the
        // car, and to find its far side.
        var across = (car.Node.Position - game.HeroPosition) with { Y = 0 };
        // Two steps away from the car and facing it, which leaves room for the enemies to come
        // round.
        game.Teleport(game.HeroPosition - Vector3.Normalize(across) * 2, across.Yaw);
        // The place given to PlaceEnemy is overwritten at once: 9 from the hero's new position,
        // straight across the car, and shifted by -1 and 1.5 along its length.
        foreach (var right in (float[])[-1, 1.5f])
            game.PlaceEnemy("Toilet1", ahead: 0).Node.Position =
                game.HeroPosition + Vector3.Normalize(across) * 9 + car.Node.Forward * right;
        game.Wait(1.5f);
        photo.Take("coming");
        game.Wait(2.5f);
        photo.Take("beside");
    }

    [Moment("waves-robots")]
    internal static void Robots(Photographer photo)
    {
        using var game = Driver.InCity(robot: true, unhurt: true);
        var robots = WaveFighters.Robots.Select((robot, i) => game.PlaceEnemy(robot.Name, 14, i * 3 - 4)).ToList();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        for (var picture = 0; picture < 6; picture++)
        {
            // Before the fourth picture, the first robot takes a melee hit from the hero. The
            // picture follows about 1 s later.
            if (picture == 3)
                robots[0].OnHit(DamageType.MeleeHit, game.Hero, 40, robots[0].bloodPoint.Position, Vector3.Zero);
            game.Wait(1.05f);
            sheet.Add($"{picture + 1} s");
        }
    }

    /// <summary>A fight at the top of a metro station's stairs, and the hero gone halfway down: the fighters follow.</summary>
    [Moment("waves-stairs")]
    internal static void Stairs(Photographer photo)
    {
        // Opened outside the loop, so both games fill one sheet: the first row for the plumbing,
        // the second for the robots.
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        foreach (var robot in new[] { false, true })
        {
            using var game = Driver.InCity(robot: robot, unhurt: true);
            var entrance = Places.Metros[0];
            game.StandAt(entrance.Top);
            IReadOnlyList<string> fighters = robot
                ? ["Robot1", "Skeleton1", "Robot1"]
                : ["Toilet1", "Toilet3", "Toilet4"];
            for (var i = 0; i < fighters.Count; i++)
                game.PlaceEnemy(fighters[i], ahead: -5, right: i * 1.5f - 1.5f);
            game.Wait(3);
            game.WalkHalfwayDown(entrance);
            photo.Look(entrance.Top.Moved(up: 2.4f, ahead: -2.5f).Position, game.HeroPosition);
            // Taken after the walk down, so the labels count from there: 0, 2 and 4 s.
            var start = Clock.Time;
            foreach (var seconds in new[] { 0.1f, 2, 2 })
            {
                game.Wait(seconds);
                sheet.Add($"{(robot ? "robots" : "plumbing")}, {Clock.Time - start:F0} s down");
            }
        }
    }

    /// <summary>A fighter at its model's size and without its rule, held in one pose.</summary>
    private static Node Posed(TestWorld world, Template template, string clip, float phase)
    {
        // Only the Model node of the built fighter is used, so what sits on the nodes above it has
        // no part in the pose.
        var model = template.Build().Require("Model");
        model.Find("HealthBar")?.Active = false;
        // Its own local pose is kept under the new parent, which puts the model at the parent's
        // place and not where it was built.
        model.SetParent(world.Add(), keepWorldPose: false);
        // The clip is looked up by its exact name, and First throws if the fighter has none of
        // that name.
        template.Read<Animator>().Machine!.Clips.First(each => each.Name == clip).Pose(model, phase);
        return model;
    }
}
