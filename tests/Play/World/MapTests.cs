/*
 * Plays the map, the metro and property buying in a running city, through the keys, drags and
 * clicks that a player would make. Each test starts a city of its own and disposes of it at the
 * end. Input goes in through the driver, and the outcome is read from the map, the wallet, the
 * police relation and the hero's position. The steps build on one another: a waypoint set on foot
 * is still used from the car, and each metro ride starts where the last one ended.
 */
using Content.City;
using Content.Vehicles;

namespace Tests.Play;

public sealed class MapTests
{
    [Fact]
    public void The_map_follows_the_hero_and_in_full_view_scrolls_zooms_and_keeps_a_waypoint()
    {
        using var game = Driver.InCity();
        var (map, camera) = (game.Map, game.Map.MiniMapCamera);
        game.Hold(Key.W, seconds: 1);
        Assert.True((map.Node.Position - game.HeroPosition).Flat.Length() < 0.5f);

        game.Tap(Key.M);
        Assert.Equal((true, 0), (map.IsFullScreen, Clock.Scale));
        var before = map.Node.Position;
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(72, 0));
        // Dividing by twice the orthographic size, the height of the view, gives the scroll as a
        // share of the screen. On a screen 720 pixels high, the drag of 72 should give 0.1.
        Assert.InRange((before.X - map.Node.Position.X) / (2 * camera.OrthographicSize), 0.08f, 0.101f);
        // The drag ended with a release over the map, which must not count as a click that sets a
        // waypoint.
        Assert.False(map.UserMark.Active);

        var far = Places.At(Spot.Bandstand).Position;
        game.ClickOnMap(far);
        var waypoint = map.UserMark.Position;
        Assert.True(map.UserMark.Active);
        Assert.Equal(0, DistanceToStreet(waypoint), 0.01f);
        for (var notch = 0; notch < 8; notch++)
            game.Scroll(1);
        Assert.Equal(250, camera.OrthographicSize);

        game.Tap(Key.M);
        var car = game.Board(Fleet.Civilian[0]);
        game.Hold(Key.W, seconds: 1);
        Assert.True((map.Node.Position - car.Node.Position).Flat.Length() < 1);
        Assert.True(map.UserMark.Require<MarkForMiniMap>().IsArrowShown);

        game.Click(map.SmallView);
        Assert.True(map.IsFullScreen);
        Assert.False(map.UserMark.Require<MarkForMiniMap>().IsArrowShown);
        // A click 10 m from the waypoint takes it away instead of setting another.
        game.ClickOnMap(waypoint + Vector3.Right * 10);
        Assert.False(map.UserMark.Active);

        static float DistanceToStreet(Vector3 point) =>
            CityPlan
                .Shared.RoadGraph.Concat(CityPlan.Shared.SidewalkGraph)
                .Min(each => (each.Position - point).Flat.Length());
    }

    [Fact]
    public void The_metro_shakes_off_the_police_and_joins_every_station()
    {
        using var game = Driver.InCity();
        var stations = Places.Metros;
        // The change is relative, so the present relation is taken off to land on -4.5 whatever it
        // was: from -1 the change is -3.5.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4.5f - game.PoliceRelation);
        game.WalkIntoMetro(stations[0]);
        Assert.False(game.Hero.Enabled && game.IsHudShown);

        // The first station is moved to the end, so the rides make a ring, and none asks for the
        // station where the hero already is.
        Cases.Each(
            stations.Skip(1).Append(stations[0]),
            next => next.Name,
            next =>
            {
                game.WaitUntil(() => game.Shows("METRO"), seconds: 9);
                Assert.Equal(0, Clock.Scale);
                game.ClickOnMap(next.Top.Position);
                Assert.Equal(next.Name, game.Metro.TerminusMetro?.Node.Name);
                // The first click only picks the terminus; the second, on the same station, sets
                // off.
                game.ClickOnMap(next.Top.Position);
                game.WaitUntil(() => !game.Metro.InMetro, seconds: 9);

                Assert.True(Vector3.Distance(game.HeroPosition, next.Outside.Position) < 1);
                Assert.True(game.PoliceRelation > -2);
                Assert.False(game.Map.IsFullScreen || game.Map.UserMark.Active);
                Assert.Equal(CameraManager.Instance.ActivateModeOnStart.Type, game.CameraMode);
                // Goes back down, which the next ride, and the wait after the last one, rely on.
                game.Tap(Key.E);
            }
        );

        game.WaitUntil(() => game.Shows("METRO"), seconds: 9);
        game.GoBack();
        game.WaitUntil(() => !game.Metro.InMetro, seconds: 9);
        Assert.True(game.Travel([Key.W], seconds: 0.6f).Length() > 1);
    }

    [Fact]
    public void Dying_on_the_stairs_ends_the_ride()
    {
        using var game = Driver.InCity();
        game.WalkIntoMetro(Places.Metros[1]);
        game.KillHero();
        game.WaitUntil(() => !game.Metro.InMetro, seconds: 1);
        game.WaitUntil(() => !game.Hero.IsDead, seconds: 30);
        Assert.False(game.Map.IsFullScreen);
        Assert.True(game.Hero.Enabled);
    }

    [Fact]
    public void A_property_is_bought_on_the_map_pays_once_a_period_and_takes_an_unwanted_hero_there()
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 500_000));
        var stand = World.FindAll<MarkForProperty>().Single(mark => mark.Node.Name == "NoodleStand");
        PlayerInfoManager.Instance.SetInfoValue(PlayerInfoType.LvL, 20);
        OpenCard();
        game.Click(stand.Container.PricePanel);
        Assert.True(game.Shop.BoughtAlredy(stand.GameItemProperty));
        Assert.False(game.Shows("COLLECT"));

        game.RestartInCity(later: TimeSpan.FromMinutes(11));
        // The restart replaced the city, so the mark is looked up again; OpenCard reads this
        // variable and follows it to the new one.
        stand = World.FindAll<MarkForProperty>().Single(mark => mark.Node.Name == "NoodleStand");
        var money = PlayerInfoManager.Money;
        // At -5 the hero is wanted, which must lock the teleport button but not the income.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -5 - game.PoliceRelation);
        OpenCard();
        game.Click("COLLECT");
        Assert.Equal(money + stand.GameItemProperty.Income, PlayerInfoManager.Money);
        Assert.False(game.Shows("COLLECT") || stand.Container.TeleportButton.Interactable);
        // The fields are not padded: 0:10:0, 0:9:59 and 0:9:5 pass, 0:8:59 fails.
        Assert.Matches(@"^0:(10:0|9:[1-5]?\d)$", stand.Container.Remaining.Text);

        FactionsManager.Instance.ResetPoliceRelations();
        game.Wait(0.3f);
        game.Click("GO THERE");
        game.Wait(1);
        Assert.False(game.Map.IsFullScreen);
        Assert.True(Vector3.Distance(game.HeroPosition, stand.Node.Position) < 1);

        void OpenCard()
        {
            game.Wait(1);
            game.Tap(Key.M);
            game.ClickOnMap(stand.Node.Position);
            game.Wait(0.4f);
        }
    }
}
