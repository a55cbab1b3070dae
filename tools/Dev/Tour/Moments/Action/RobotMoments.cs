/*
 * Films the hero as a robot and as a car: the change of form, its HUD, an enemy robot and the
 * places where the camera is cramped. The moments share no state: each starts its games with
 * Driver.AsRobot, moves them on by waits and key presses, and hands pictures to the Photographer.
 * The length of a wait decides which instant of an animation is caught. Sheets and games are held
 * by using, so a sheet is closed before the game that it films.
 */
using Content.Characters;
using Content.City;

namespace Dev.Tour;

internal static class RobotMoments
{
    [Moment("robot-fold")]
    internal static void Fold(Photographer photo)
    {
        using var game = Driver.AsRobot();
        // A box 3 wide, 3 deep and 2.6 high around the spot where the hero stands now. It is
        // worked out once, so the 24 views frame the same space and a change of size or place
        // shows between them.
        var room = new Bounds(
            game.HeroPosition + new Vector3(-1.5f, 0, -1.5f),
            game.HeroPosition + new Vector3(1.5f, 2.6f, 1.5f)
        );
        photo.ShowsOverlay = false;
        using var sheet = photo.Sheet(columns: 6, tileHeight: 260);
        game.StartTransforming();
        for (var frame = 0; frame < 24; frame++)
        {
            // 24 waits of 0.165 s cover about 4 s of the fold, laid out as four rows of six.
            game.Wait(0.165f);
            sheet.AddView($"{frame}", room, game.Hero.Node.EulerAngles.Y - 55);
        }
    }

    /// <summary>The HUD through the first fold into the car and back: the controls of the form that stands.</summary>
    [Moment("robot-fold-hud")]
    internal static void FoldHud(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true);
        using var sheet = photo.Sheet(columns: 4, tileWidth: 640, tileHeight: 360);
        game.StartTransforming();
        for (var step = 0; step < 6; step++)
        {
            game.Wait(0.6f);
            sheet.Add($"into the car {Clock.SinceSceneLoad:F1} s");
        }
        // The six pictures span 3.6 s. The rest of the change is waited out here, so that the way
        // back starts from a finished car.
        game.WaitUntil(() => !game.Transformer.transforming, seconds: 5);
        game.StartTransforming();
        for (var step = 0; step < 6; step++)
        {
            game.Wait(0.6f);
            sheet.Add($"out of it {Clock.SinceSceneLoad:F1} s");
        }
    }

    [Moment("robot-enemy")]
    internal static void Enemy(Photographer photo)
    {
        using var game = Driver.AsRobot();
        var enemy = game.WaitForRobotCarToStandUp();
        game.LookAt(enemy.Node.Position + Vector3.Up);
        for (var step = 0; step < 6; step++)
        {
            // The view is set anew at each step from where the enemy stands by then, so it stays
            // in the picture if it moves.
            photo.Look(enemy.Node.Position + new Vector3(4, 2.5f, 4), enemy.Node.Position + Vector3.Up);
            photo.Take($"{step}");
            game.Wait(0.65f);
        }
    }

    /// <summary>
    /// Where the camera of the robot and its car is cornered: under street trees, against a trunk, by a wall, under the
    /// metro's canopy, and with a passer-by in the square.
    /// </summary>
    [Moment("robot-camera")]
    internal static void Camera(Photographer photo)
    {
        using (var game = Driver.AsRobot(unhurt: true))
        {
            game.StandBehindStreetTree(behind: 10, towardsRoad: 2.5f);
            game.ChangeForm();
            game.Hold(Key.W, 2.6f);
            photo.Take("car-under-trees");
            game.TurnCamera(right: 150, frames: 30);
            photo.Take("car-under-trees-looking-round");
        }
        // A new game for this case: the car's place, form and camera angle from the one before do
        // not carry over.
        using (var game = Driver.AsRobot(unhurt: true))
        {
            game.StandBehindStreetTree(behind: 14, towardsRoad: 0.8f);
            game.ChangeForm();
            game.Hold(Key.W, 3.5f);
            photo.Take("car-into-tree");
            game.Wait(1.5f);
            photo.Take("car-after-tree");
        }
        using (var game = Driver.AsRobot(unhurt: true))
        {
            game.StandWithBackToWall();
            game.TurnCamera(right: 90, up: -50);
            game.Wait(1);
            photo.Take("wall-beside-looking-down");
            game.Hold(Key.D, 1);
            game.Wait(0.5f);
            photo.Take("wall-walking-along");

            // The metro and the square are filmed in the same game as the wall, so the hero is
            // moved by StandAt and given time before each picture.
            var metro = Places.Metros.First(entrance => entrance.Name == "Clock Square");
            game.StandAt(metro.Top);
            game.Wait(1);
            photo.Take("metro-top");
            game.TurnCamera(right: 0, up: -45);
            game.Wait(1);
            photo.Take("metro-looking-down");

            game.StandAt(Places.HeroStart);
            game.Wait(1.2f);
            // Read after the wait, when the camera has had 1.2 s to follow the hero to his new
            // place. The passer-by is placed from it, 1.8 further ahead and 1.3 further right than
            // the lens.
            var lens = game.Lens;
            game.PlacePerson(People.Clerk, ahead: lens.Z + 1.8f, right: lens.X + 1.3f);
            game.Wait(0.5f);
            photo.Take("square-passer-by-at-lens");
        }
    }

    [Moment("robot-play")]
    internal static void Play(Photographer photo)
    {
        using var game = Driver.AsRobot();
        game.Wait(1);
        photo.Take("standing");
        Change("to-car");
        game.Hold(Key.W, 2);
        photo.Take("driving");
        Change("to-robot");

        // Starts a change of form and takes five pictures over 3.75 s, named from to-car0 to
        // to-car4 for the first call. Nothing here waits for the change to end, so the steps must
        // last long enough for the next order to be obeyed.
        void Change(string name)
        {
            game.StartTransforming();
            for (var step = 0; step < 5; step++)
            {
                game.Wait(0.75f);
                photo.Take($"{name}{step}");
            }
        }
    }
}
