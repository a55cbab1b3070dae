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
        game.HitStillEnemies(
            40,
            ("Toilet1", 9, 0),
            ("Toilet1", 9, 0.4f),
            ("Toilet1", 14, -8.5f),
            ("Toilet1", 14, 8.5f)
        );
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
        game.HitStillEnemies(120, ("Toilet1", -1.6f, -0.7f), ("Toilet1", -2, 0.6f), ("Toilet1", -3.2f, 0));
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
        game.HitStillEnemies(35, ("Toilet1", 7.6f, 0));
        game.Wait(0.3f);
        photo.Take("under-the-sign");
    }
}
