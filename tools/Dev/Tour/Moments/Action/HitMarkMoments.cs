namespace Dev.Tour;

/// <summary>What the world writes over a fight: hit numbers and health bars where they are hardest to read.</summary>
internal static class HitMarkMoments
{
    /// <summary>
    /// Two enemies side by side take the same hit at once; one stands under the map and one under the weapon panel.
    /// Every number reads on its own, clear of the others and of the panels.
    /// </summary>
    [Moment("hits-crowded")]
    internal static void Crowded(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(0.5f);
        var enemies = new[] { (9f, 0f), (9f, 0.4f), (14f, -8.5f), (14f, 8.5f) }
            .Select(place => game.PlaceStillEnemy("Toilet1", place.Item1, place.Item2))
            .ToList();
        game.Wait(0.4f);
        foreach (var enemy in enemies)
            game.Shoot(enemy, 40);
        game.Wait(0.15f);
        photo.Take("same-hit");
    }

    /// <summary>
    /// A blow that hurts three enemies between the camera and the hero at once: their numbers stay of a size to read,
    /// whole and apart, and the bars of enemies that the camera fades go with them.
    /// </summary>
    [Moment("hits-at-the-lens")]
    internal static void AtTheLens(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(0.5f);
        var enemies = new[] { (-1.6f, -0.7f), (-2f, 0.6f), (-3.2f, 0f) }
            .Select(place => game.PlaceStillEnemy("Toilet1", place.Item1, place.Item2))
            .ToList();
        game.Wait(0.4f);
        foreach (var enemy in enemies)
            game.Shoot(enemy, 120);
        game.Wait(0.15f);
        photo.Take("three-hit");
        game.Wait(0.6f);
        photo.Take("later");
    }

    /// <summary>An enemy hit under a shop's awning and sign, seen from the street: its bar shows whole.</summary>
    [Moment("hits-by-a-shop")]
    internal static void ByAShop(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        var door = Content.City.Places.Shops["ZAP SHACK"].First();
        game.StandAt(door.Moved(ahead: 7, turn: 180));
        var enemy = game.PlaceStillEnemy("Toilet1", ahead: 7.6f);
        game.Wait(0.4f);
        game.Shoot(enemy, 35);
        game.Wait(0.3f);
        photo.Take("under-the-sign");
    }
}
