/*
 * Films people of the street in a city game: five of them turning on the hero, and two knocked
 * down who get up again. Both moments place their people first, let them settle, set off the
 * action by a direct call on the person, and then fill a sheet at timed steps. The camera is
 * placed by hand and the overlay hidden for the sheets.
 */
using Content.Characters;

namespace Dev.Tour;

public static class StreetFightMoments
{
    [Moment("street-fight")]
    internal static void Fight(Photographer photo)
    {
        using var game = Driver.InCity(unhurt: true);
        Look[] crowd = [People.Policeman, People.Baker, People.Clerk, People.Soldier, People.Jogger];
        // Two staggered rows: 5 or 7 ahead by turns, from -3 to 3.4 across. ToList is needed, as
        // Select alone would place nobody until the list is read, after the calm picture.
        var people = crowd
            .Select((look, place) => game.PlacePerson(look, ahead: 5 + place % 2 * 2, right: place * 1.6f - 3))
            .ToList();
        game.Wait(1.2f);
        photo.Take("calm");

        people.ForEach(person => person.BaseNPC.TurnOn(game.Hero));
        photo.Look(game.HeroPosition + new Vector3(5, 2.2f, -1.5f), game.HeroPosition + new Vector3(0, 1, 2.5f));
        photo.ShowsOverlay = false;
        using var sheet = photo.Sheet("brawl", columns: 3, tileWidth: 640, tileHeight: 400);
        for (var picture = 1; picture <= 6; picture++)
        {
            game.Wait(0.55f);
            sheet.Add($"{picture * 0.55f:F1} s");
        }
    }

    [Moment("street-fall")]
    internal static void FallAndRise(Photographer photo)
    {
        using var game = Driver.InCity();
        photo.ShowsOverlay = false;
        using var sheet = photo.Sheet(columns: 8, tileWidth: 240, tileHeight: 240);
        // The sign picks the side on which the person stands and whether the push goes along his
        // facing or against it, so one falls forwards and one backwards.
        foreach (var (look, direction) in new[] { (People.Tourist, 1), (People.Manager, -1) })
        {
            var person = game.PlacePerson(look, ahead: -6, right: direction * 4);
            game.Wait(0.3f);
            person.OnHit(DamageType.Collision, null, 20, person.Node.Position, person.Node.Forward * direction);
            person.ReplaceOnRagdoll(canWakeUp: true);
            foreach (var seconds in new[] { 0.3f, 1.6f, 0.3f, 0.3f, 0.3f, 0.3f, 0.4f, 0.5f })
            {
                game.Wait(seconds);
                // Follows the ragdoll's hips, or the person's own node when there are none. The
                // height is fixed at 0.8, so the view does not sink or rise with the body.
                var spot = (person.GetRagdollHips() ?? person.Node).Position with { Y = 0.8f };
                photo.Look(spot + new Vector3(3, 0.8f, 0), spot, fieldOfView: 50);
                sheet.Add(look.Name);
            }
        }
    }
}
