namespace Dev.Tour;

internal static class RobotMoments
{
    [Moment("robot-fold")]
    internal static void Fold(Photographer photo)
    {
        using var game = Driver.AsRobot();
        var room = new Bounds(
            game.HeroPosition + new Vector3(-1.5f, 0, -1.5f),
            game.HeroPosition + new Vector3(1.5f, 2.6f, 1.5f)
        );
        photo.ShowsOverlay = false;
        using var sheet = photo.Sheet(columns: 6, tileHeight: 260);
        game.StartTransforming();
        for (var frame = 0; frame < 24; frame++)
        {
            game.Wait(0.165f);
            sheet.AddView($"{frame}", room, game.Hero.Node.EulerAngles.Y - 55);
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
            photo.Look(enemy.Node.Position + new Vector3(4, 2.5f, 4), enemy.Node.Position + Vector3.Up);
            photo.Take($"{step}");
            game.Wait(0.65f);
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
