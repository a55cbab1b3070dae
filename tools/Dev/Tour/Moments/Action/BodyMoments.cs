using Content.City;
using Content.Vehicles;
using static Game.Npc.ToiletEnemyStateType;

namespace Dev.Tour;

/// <summary>Bodies that meet the hero: fighters he walks into, a fallen one, a wreck, a fold, a car at a pole.</summary>
internal static class BodyMoments
{
    /// <summary>
    /// The first challenge level's crowd lunging at the hero, who stands still, in both modes: seen from the side and
    /// from above, so that a model inside him or one inside the next shows.
    /// </summary>
    [Moment("bodies-crowd")]
    internal static void Crowd(Photographer photo) =>
        InEachModeOnceGathered(
            fighters: 3,
            within: 2.8f,
            settle: 1.5f,
            (game, mode) =>
            {
                var hero = game.Hero.Node;
                photo.Look(hero.Position + hero.Right * 5 + Vector3.Up * 2, hero.Position + Vector3.Up);
                photo.Take($"{mode}-side");
                photo.Look(hero.Position + Vector3.Up * 7 + hero.Forward * -2, hero.Position);
                photo.Take($"{mode}-above");
            }
        );

    /// <summary>
    /// Later in the same fight, once most of the level's crowd stands round the hero in a tight ring, seen from above:
    /// a model inside the next one shows there.
    /// </summary>
    [Moment("bodies-ring")]
    internal static void Ring(Photographer photo) =>
        InEachModeOnceGathered(
            fighters: 5,
            within: 4,
            settle: 2,
            (game, mode) =>
            {
                var hero = game.Hero.Node;
                photo.Look(hero.Position + Vector3.Up * 8 + hero.Forward * -2, hero.Position);
                photo.Take(mode);
            }
        );

    /// <summary>
    /// Plays the first challenge level in the hero's mode and then the robot's, the hero unable to die, until so many of
    /// its fighters stand within reach of him, and lets them settle for some seconds before the pictures.
    /// </summary>
    private static void InEachModeOnceGathered(int fighters, float within, float settle, Action<Driver, string> take)
    {
        foreach (var robot in new[] { false, true })
        {
            using var game = Driver.InLevel(Driver.FirstLevel(ExtraMissionType.KillEnemies), busy: true, robot: robot);
            game.Hero.Immortal = true;
            game.WaitUntil(() => game.Enemies.Count(enemy => game.DistanceTo(enemy) < within) >= fighters, seconds: 40);
            game.Wait(settle);
            take(game, robot ? "robot" : "hero");
        }
    }

    /// <summary>Seen from the side, so that a model inside the hero shows.</summary>
    [Moment("bodies-walk-into")]
    internal static void WalkInto(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(1.1f);
        WaveEnemy[] enemies = [game.PlaceEnemy("Toilet3", ahead: 6), game.PlaceEnemy("Toilet4", ahead: 6, right: 3)];
        game.WaitUntil(() => enemies.All(enemy => enemy.stateType == Attack), seconds: 8);
        game.Hold(Key.W, seconds: 1.5f);
        var hero = game.Hero.Node;
        photo.Look(hero.Position + hero.Right * 5 + Vector3.Up * 2, hero.Position + hero.Forward + Vector3.Up);
        photo.Take("tap");

        game.Slay(enemies[1]);
        game.Wait(1.2f);
        game.LookAt(enemies[1].Node.Position);
        game.Hold(Key.W, seconds: 1.2f);
        photo.Look(hero.Position + hero.Right * 5 + Vector3.Up * 3, hero.Position + Vector3.Up * 0.5f);
        photo.Take("fallen");
    }

    [Moment("bodies-wreck")]
    internal static void Wreck(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var wreck = game.DropMotorcycleWreckAhead();
        var hero = game.Hero.Node;
        game.LookAt(wreck.Position);
        game.Hold(Key.W, seconds: 0.6f);
        photo.Look(hero.Position + hero.Right * 4 + Vector3.Up * 2.5f, hero.Position + Vector3.Up * 0.6f);
        photo.Take("walked-into");
    }

    [Moment("bodies-fold")]
    internal static void Fold(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.PlaceEnemy("Robot1", ahead: 1.2f, right: 0.3f);
        game.Wait(0.3f);
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!.Node;
        photo.Look(car.Position + car.Right * 6 + car.Forward * 3 + Vector3.Up * 3, car.Position + Vector3.Up * 0.8f);
        photo.Take("folded");
    }

    /// <summary>The robot's car runs into a traffic light's pole, the throttle held down.</summary>
    [Moment("bodies-pole")]
    internal static void Pole(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true);
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!;
        var (pole, along) = game.SetCarBeforeAPole(car);
        game.Press(Key.W);
        game.Wait(2.5f);
        var eye = pole - along.Forward * 7 + along.Rotation.Right * 6 + Vector3.Up * 4;
        photo.Look(eye, pole + Vector3.Up);
        photo.Take("held");
        foreach (var later in (string[])["later", "later-still"])
        {
            game.Wait(1.2f);
            photo.Look(eye, pole + Vector3.Up);
            photo.Take(later);
        }
        game.Release(Key.W);
    }

    /// <summary>
    /// The robot's car driven from the start with the throttle held runs into a building's front: it stays against the
    /// wall for as long as the throttle is held, and reverses out.
    /// </summary>
    [Moment("bodies-wall")]
    internal static void Wall(Photographer photo)
    {
        using var game = Driver.InCity(robot: true, unhurt: true);
        game.GoOffline();
        game.ChangeForm();
        var car = game.Hub.LastDrivableVehicle!.Node;
        game.Press(Key.W);
        game.Wait(6);
        var stopped = car.Position;
        var eye = stopped - car.Forward * 8 + car.Right * 5 + Vector3.Up * 4;
        foreach (
            var (name, wait) in (ReadOnlySpan<(string, float)>)[("held", 0), ("later", 3.5f), ("later-still", 3.5f)]
        )
        {
            game.Wait(wait);
            photo.Look(eye, stopped + Vector3.Up);
            photo.Take(name);
        }
        game.Release(Key.W);
        game.Hold(Key.S, seconds: 1.5f);
        photo.Look(eye, stopped + Vector3.Up);
        photo.Take("reversed");
    }
}
