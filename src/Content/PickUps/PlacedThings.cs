/*
 * Lists where the city's pick-ups, collectibles, guards, bystanders and property doors belong, as
 * pairs of a template or name and a standpoint. Each public list is an expression that is worked
 * out afresh on each read, so nothing is cached here. The private helpers turn a named spot or a
 * district into a standpoint through Places, which therefore has to know the city before a list is
 * read.
 */
using Content.Characters;
using Content.City;
using Content.Npc;
using static Content.PickUps.PickUpTemplates;

namespace Content.PickUps;

/// <summary>What lies and who stands at fixed spots of the city.</summary>
public static class PlacedThings
{
    /// <summary>
    /// Spreading over District gives one SmallHealth and one Energy per district, at different
    /// shares of its pavements. A new District value gets both without an edit here, but it needs
    /// at least one pavement.
    /// </summary>
    public static IEnumerable<(Template What, Standpoint Where)> PickUps =>
        [
            (LargeHealth, Beside(Spot.HospitalDoor, 5)),
            (LargeHealth, Beside(Spot.HospitalRoof, 3)),
            (MediumHealth, Beside(Spot.GarageForecourt, 4)),
            .. Enum.GetValues<District>().Select(district => (SmallHealth, Pavement(district, 0.2f))),
            .. Enum.GetValues<District>().Select(district => (Energy, Pavement(district, 0.7f))),
            (Bat, Beside(Spot.Playground, 2)),
            (Shotgun, Hideout),
            (Rifle, Beside(Spot.HeliportApron, 6)),
            (Launcher, Roof(Spot.GarageForecourt)),
            (LootBox, Places.At(Spot.ParkLawn).Moved(up: 45)),
        ];

    /// <summary>Profiles store one flag for each, in this order: add or remove one, and every find is forgotten.</summary>
    public static IEnumerable<(Template What, Standpoint Where)> Collectibles =>
        [
            (Duck, Beside(Spot.PondShore, 2)),
            (Duck, Beside(Spot.Fountain, 4)),
            (Duck, Pavement(District.Gardens, 0.45f)),
            (Duck, Pavement(District.Market, 0.45f)),
            (Duck, Pavement(District.Park, 0.45f)),
            (Record, Roof(Spot.HeroStart)),
            (Record, Roof(Spot.SpireDoor)),
            (Record, Roof(Spot.PoliceDoor)),
            (Record, Roof(Spot.Quay)),
            (Record, Roof(Spot.Beach)),
            (Starfish, Beside(Spot.Beach, 4)),
            (Starfish, Places.At(Spot.PierEnd)),
            (Starfish, Places.At(Spot.Lighthouse)),
            (Starfish, Places.At(Spot.ShipDeck)),
            (Starfish, Places.At(Spot.Marina)),
        ];

    /// <summary>They attack anyone who is not their friend: soldiers at the heliport, the gang by its shotgun.</summary>
    public static IEnumerable<(Template Who, Standpoint Where)> Guards =>
        [
            (Citizens.Soldier, Beside(Spot.HeliportApron, 8)),
            (Citizens.Soldier, Beside(Spot.HeliportApron, -8)),
            (Citizens.Gang[1], Hideout.Moved(right: 2)),
            (Citizens.Gang[2], Hideout.Moved(right: -2)),
        ];

    /// <summary>
    /// Each Chatting call is spread into two entries, so the five pairs and the two police make
    /// twelve bystanders.
    /// </summary>
    public static IEnumerable<(Template Who, Standpoint Where)> Bystanders =>
        [
            (Citizens.Police[0], Beside(Spot.PoliceDoor, 3)),
            (Citizens.Police[1], Beside(Spot.PoliceDoor, -3)),
            .. Chatting(People.Tourist, People.Student, Beside(Spot.Fountain, -4)),
            .. Chatting(People.Manager, People.Clerk, Beside(Spot.SpireDoor, 5)),
            .. Chatting(People.Pensioner, People.Painter, Beside(Spot.PondShore, -4)),
            .. Chatting(People.Skater, People.Dancer, Beside(Spot.Beach, -5)),
            .. Chatting(People.Builder, People.Baker, Beside(Spot.Quay, 4)),
        ];

    /// <summary>The door of each property, by its name in the catalogue.</summary>
    public static IEnumerable<(string Name, Standpoint Door)> Properties =>
        [
            ("NoodleStand", Pavement(District.Market, 0.6f)),
            ("SurfShack", Pavement(District.Seafront, 0.35f)),
            ("DockDepot", Pavement(District.Harbour, 0.9f)),
            ("GemTower", Beside(Spot.SpireDoor, -7)),
        ];

    /// <summary>
    /// Shared by the shotgun and the two gang guards, who stand 2 to either side of it, so moving
    /// this point moves all three together.
    /// </summary>
    private static Standpoint Hideout => Places.At(Spot.ContainerYard).Moved(ahead: -22);

    /// <summary>
    /// A negative offset goes to the other side: the soldiers at 8 and -8 flank the apron's spot.
    /// </summary>
    private static Standpoint Beside(Spot spot, float right) => Places.At(spot).Moved(right);

    /// <summary>
    /// Picks the roof closest to the spot, which need not be that of the building at the spot. Two
    /// spots that share a closest roof give the same standpoint.
    /// </summary>
    private static Standpoint Roof(Spot near) => Places.Roofs.NearestTo(Places.At(near).Position);

    /// <param name="share">How far through the district's pavements, from 0 to 1.</param>
    private static Standpoint Pavement(District district, float share)
    {
        var pavements = Places.In(district);
        // The cast drops the fraction: with 10 pavements a share of 0.45 gives 4.5, so index 4.
        // The share has to stay below 1, because 1 gives Count, one past the last index.
        return pavements[(int)(pavements.Count * share)];
    }

    /// <summary>
    /// The two stand 0.7 to either side of the place, 1.4 apart, with opposite quarter turns so
    /// that they face each other.
    /// </summary>
    private static (Template, Standpoint)[] Chatting(Look one, Look other, Standpoint place) =>
        [(Citizens.Of(one), place.Moved(-0.7f, turn: 90)), (Citizens.Of(other), place.Moved(0.7f, turn: -90))];
}
