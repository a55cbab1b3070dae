/*
 * Pictures things found about the city by playing it through a Driver: the map, a metro ride,
 * pick-ups and passers-by. The map and metro moments follow the controls a player would use, so
 * their keys and clicks depend on which screen is open at the time. The other two place their
 * subjects themselves and then move the camera off the hero for a closer view.
 */
using Content.City;
using Content.PickUps;

namespace Dev.Tour;

internal static class WorldMoments
{
    [Moment("world-map")]
    internal static void Map(Photographer photo)
    {
        using var game = Driver.InCity(busy: true, arrange: () => Driver.OpenQuests());
        game.MakeWanted(2);
        game.Wait(6);
        game.Tap(Key.M);
        game.ClickOnMap(Places.At(Spot.Bandstand).Position);
        game.Wait(0.4f);
        photo.Take("full");
        game.ClickOnMap(Places.At(Spot.SpireDoor).Position);
        // Scrolls one notch at a time over the map opened with M, after the click has chosen the
        // property.
        for (var notch = 0; notch < 5; notch++)
            game.Scroll(1);
        game.Wait(0.4f);
        photo.Take("property");
        game.Tap(Key.M);
        game.Map.UserMark.Position = Places.At(Spot.Quay).Position;
        game.Wait(0.4f);
        photo.Take("small");
    }

    [Moment("world-metro")]
    internal static void Metro(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3);
        game.StandAt(Places.Metros[0].Top.Moved(ahead: -4));
        game.Wait(0.5f);
        sheet.Add("at the stairs");
        game.Tap(Key.E);
        game.Wait(1.2f);
        sheet.Add("going in");
        game.Wait(1.5f);
        sheet.Add("further down");
        // The map comes up by itself at the end of the walk down. Clicking before it fills the
        // screen would miss the station.
        game.WaitUntil(() => game.Map.IsFullScreen, seconds: 9);
        game.ClickOnMap(Places.Metros[2].Top.Position);
        game.Wait(0.5f);
        photo.Take("chooser");
        // The same station is clicked twice: the first click is pictured as the choice, the second
        // sets off the journey.
        game.ClickOnMap(Places.Metros[2].Top.Position);
        game.Wait(0.9f);
        sheet.Add("arriving");
        game.Wait(1.5f);
        sheet.Add("coming out");
        game.WaitUntil(() => !game.Metro.InMetro, seconds: 9);
        game.Wait(1.5f);
        sheet.Add("outside");
    }

    [Moment("world-pickups")]
    internal static void PickUps(Photographer photo)
    {
        using var game = Driver.InCity();
        var placed = PlacedThings.PickUps.Concat(PlacedThings.Collectibles).Select(thing => thing.What);
        // A kind can be both droppable and placed, hence Distinct. The loot box is left out
        // because it is made separately below.
        var kinds = PickUpTemplates.Droppable.Concat(placed).Distinct().Except([PickUpTemplates.LootBox]);
        var start = Places.HeroStart;
        // Lays the kinds out in rows of eight, 1.5 apart and centred on the hero's heading, with
        // 3.5 between rows. Index 9 falls in the second row at -3.75 across and 10.5 ahead.
        foreach (var (i, kind) in kinds.Index())
            PoolManager.Instance.GetFromPool(
                kind,
                start.Moved(i % 8 * 1.5f - 5.25f, 0, 7 + i / 8 * 3.5f).Position,
                start.Rotation
            );
        // The box starts 4 units up, and the wait that follows gives it time before the picture.
        PickUpManager.Instance.GenerateLootBoxOnPoint(start.Moved(up: 4, ahead: 26).Position);
        game.Wait(2.4f);
        photo.Take("from-play");
        photo.Look(start.Moved(up: 4, ahead: 1).Position, start.Moved(up: 0.5f, ahead: 11).Position);
        photo.Take("close");
    }

    [Moment("world-people")]
    internal static void People(Photographer photo)
    {
        using var game = Driver.InCity();
        using var sheet = photo.Sheet(columns: 3);
        // Done before the visits, so that there are people to meet at the three spots.
        game.StockTheStreets();
        foreach (var spot in new[] { Spot.PoliceDoor, Spot.ContainerYard, Spot.PondShore })
        {
            var place = Places.At(spot);
            game.Teleport(place.Moved(ahead: -0.5f));
            game.Wait(3);
            photo.Look(place.Moved(up: 6, ahead: 12).Position, place.Position);
            sheet.Add($"{spot}");
        }
    }
}
