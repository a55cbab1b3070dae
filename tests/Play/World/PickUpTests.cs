/*
 * Checks what the dead drop, how drops are capped and pooled, and that collectibles, weapons and
 * loot boxes behave when taken. The bare Instance and the money and drop limits come from the
 * statically imported PickUpManager. Tests that count money read the wallet before and after, and
 * start through InCityWithoutBonus so that the amounts stay within those limits. Placed things are
 * there to find only after StockTheStreets, which has to be called again after a restart.
 */
using Content.Characters;
using Content.PickUps;
using Content.Vehicles;
using static Game.Missions.PickUpManager;

namespace Tests.Play;

public sealed class PickUpTests
{
    [Fact]
    public void The_dead_leave_money_or_health_and_gunmen_ammunition_too()
    {
        using var game = InCityWithoutBonus();
        var money = PlayerInfoManager.Money;
        Kill(game.PlacePerson(People.Clerk, ahead: 7));
        game.Hold(Key.W, seconds: 1.5f);
        Assert.InRange(PlayerInfoManager.Money - money, MinMoney, MaxMoney);
        Assert.True(game.Shows($"{PlayerInfoManager.Money - money} money"));

        var officer = game.PlacePerson(People.Policeman, ahead: 12);
        officer.BaseNPC.TurnOn(game.Hero);
        game.Wait(0.3f);
        // With the hero at a quarter of his health, the officer must leave health where the clerk
        // left money.
        game.Hero.Health.Set(game.Hero.Health.Max / 4);
        Kill(officer);
        // The list is exact, so the clerk's money must already have been taken.
        Assert.Equal(
            ["BulletsPickup", "HealthPickup"],
            World.FindAll<PickUp>().Select(each => each.GetType().Name).Order()
        );

        var pack = World.Find<HealthPickup>()!;
        // With his health refilled, the hero standing on the pack must not use it up.
        game.Hero.Health.Setup();
        game.Teleport(pack.Node.Position);
        game.Wait(0.3f);
        Assert.True(pack.IsRunning);

        var car = game.Board(Fleet.Civilian[0]);
        money = PlayerInfoManager.Money;
        Instance.GenerateMoneyOnPoint(car.Node.Position.Flat + car.Node.Forward * 8);
        game.Hold(Key.W, seconds: 2.5f);
        Assert.InRange(PlayerInfoManager.Money - money, MinMoney, MaxMoney);

        static void Kill(HitEntity victim) =>
            victim.OnHit(DamageType.Bullet, null, 1000, victim.Node.Position, default);
    }

    [Fact]
    public void Only_twenty_drops_lie_about_and_five_taken_at_once_show_as_three_lines()
    {
        using var game = InCityWithoutBonus();
        var ahead = game.HeroPosition + game.Hero.Node.Forward * 12;
        for (var i = 0; i < 40; i++)
            Instance.GenerateMoneyOnPoint(ahead);
        Assert.Equal(MaxPlacedPickups, World.FindAll<MoneyPickup>().Count);

        var money = PlayerInfoManager.Money;
        for (var i = 0; i < 5; i++)
            Instance.GenerateMoneyOnPoint(game.HeroPosition);
        var mostLines = 0;
        // The lines come and go, so the largest number seen in any frame is kept; the last frame
        // alone could miss them.
        game.AfterFrame = () =>
            mostLines = Math.Max(mostLines, game.VisibleTexts.Count(text => text.EndsWith(" money")));
        game.Wait(3);
        // All five must pay, even though no more than three are announced at once.
        Assert.InRange(PlayerInfoManager.Money - money, 5 * MinMoney, 5 * MaxMoney);
        Assert.InRange(mostLines, 2, 3);
    }

    [Fact]
    public void A_drop_that_went_back_by_itself_is_not_recycled_again_nor_does_a_box_hide_another_box_mark()
    {
        using var game = InCityWithoutBonus();
        var (pool, ahead) = (PoolManager.Instance, game.HeroPosition + game.Hero.Node.Forward * 12);
        Instance.GenerateMoneyOnPoint(ahead);
        var first = World.Find<MoneyPickup>()!;
        pool.ReturnToPool(first);
        var elsewhere = pool.GetFromPool<MoneyPickup>(
            PickUpTemplates.Money,
            ahead + Vector3.Right * 4,
            Quaternion.Identity
        );
        // The rest depends on the pool handing out the very object that was returned.
        Assert.Same(first, elsewhere);
        // These alone fill the cap. If the manager still counted the returned drop, it would be
        // one over and would recycle its oldest entry, which is now the object in use elsewhere.
        for (var i = 0; i < MaxPlacedPickups; i++)
            Instance.GenerateMoneyOnPoint(ahead);
        Assert.True(elsewhere.Node.IsLive);

        var (marks, sky) = (UIMarkManager.Instance, ahead + Vector3.Up * 40);
        Instance.GenerateLootBoxOnPoint(sky);
        Instance.GenerateLootBoxOnPoint(sky + Vector3.Right * 8);
        game.Wait(1);
        var boxes = World.FindAll<LootBoxPickUp>();
        // Only one box holds the shared mark at a time, so the two are told apart by asking the
        // mark. The unmarked one goes back first and must leave the mark alone.
        var (marked, other) = boxes[0].Node == marks.TargetLootBoxMark ? (boxes[0], boxes[1]) : (boxes[1], boxes[0]);
        pool.ReturnToPool(other);
        Assert.True(marks.m_LootBoxMark.mark.Node.Active);
        pool.ReturnToPool(marked);
        Assert.False(marks.m_LootBoxMark.mark.Node.Active);
        Assert.True(marked.redLine.Parent == marked.Node && other.redLine.Parent == other.Node);
    }

    [Fact]
    public void A_collectible_pays_once_and_a_weapon_comes_back_after_its_time()
    {
        using var game = InCityWithoutBonus();
        game.StockTheStreets();
        var duck = PlacedThings.Collectibles.First().Where;
        var money = PlayerInfoManager.Money;
        game.Teleport(duck);
        game.WaitUntil(() => game.Shows("You have collected 1 / 5 of Golden Ducks"), seconds: 5);
        Assert.Equal(money + 2000, PlayerInfoManager.Money);

        game.RestartInCity();
        game.StockTheStreets();
        game.Teleport(duck);
        game.Wait(4);
        // The duck was taken before the restart, so standing on it again must neither pay nor
        // count.
        Assert.Equal(money + 2000, PlayerInfoManager.Money);
        Assert.Equal(
            1,
            CollectionPickUpsManager.Instance!.countAmmount[CollectionPickUpsManager.CollectionTypes.Zimbek]
        );

        var spot = World
            .FindAll<ObjectRespawner>(includeInactive: true)
            .Single(each => each.ObjectTemplate == PickUpTemplates.Bat);
        spot.RespawnTime = 2;
        game.Teleport(spot.Node.Position);
        game.WaitUntil(() => game.Shop.BoughtAlredy(game.Item("Bat")), seconds: 5);
        // Far enough away that the hero does not pick up the new bat himself.
        game.Teleport(spot.Node.Position - spot.Node.Right * 5);
        Assert.False(ComesBackAfter(seconds: 0.5f));
        // The waits add up: 0.5 seconds is short of the respawn time of 2, and 2.5 is past it.
        Assert.True(ComesBackAfter(seconds: 2));

        // The spot is switched off and on before the look. The tuple assigns from left to right,
        // so the node ends up active.
        bool ComesBackAfter(float seconds)
        {
            game.Wait(seconds);
            (spot.Node.Active, spot.Node.Active) = (false, true);
            return World.FindAll<WeaponPickup>().Any(each => each.Node.Template == PickUpTemplates.Bat);
        }
    }

    [Fact]
    public void A_whole_set_of_records_is_counted_to_its_last_piece()
    {
        using var game = InCityWithoutBonus();
        game.StockTheStreets();
        var records = PlacedThings.Collectibles.Where(each => each.What == PickUpTemplates.Record).ToList();
        foreach (var (index, (_, where)) in records.Index())
        {
            game.Teleport(where);
            game.WaitUntil(() => game.Shows($"You have collected {index + 1} / 5 of Lost Records"), seconds: 5);
        }
        // The loop would also pass over a shorter list, so the number of records is checked too.
        Assert.Equal(5, records.Count);
    }

    [Fact]
    public void The_loot_box_lands_and_bursts_into_three()
    {
        using var game = Driver.InCity();
        var ground = game.HeroPosition + game.Hero.Node.Forward * 10;
        Instance.GenerateLootBoxOnPoint(ground + Vector3.Up * 30);
        var box = World.Find<LootBoxPickUp>()!;
        // The parachute being put away is the sign that the box has landed.
        game.WaitUntil(() => !box.parasailing.Active, seconds: 11);
        Assert.Equal(ground.Y, box.Node.Position.Y, 0.3f);

        game.Press(Key.W);
        game.WaitUntil(() => !box.IsRunning, seconds: 3);
        Assert.Equal(3, World.FindAll<PickUp>().Count);
    }

    [Fact]
    public void Every_placed_thing_has_ground_below_and_room_around()
    {
        using var game = Driver.InCity();
        // Properties carry no template, so the money template only fills the pair, and the door is
        // what gets checked.
        var things = PlacedThings
            .PickUps.Concat(PlacedThings.Collectibles)
            .Concat(PlacedThings.Guards)
            .Concat(PlacedThings.Bystanders)
            .Concat(PlacedThings.Properties.Select(each => (PickUpTemplates.Money, each.Door)));
        // Collects the failures as text, so that one run names every misplaced thing. Loot boxes
        // are exempt.
        Assert.Empty(
            things
                .Where(thing => thing.Item1 != PickUpTemplates.LootBox && !IsClear(thing.Item2.Position + Vector3.Up))
                .Select(thing => $"{thing}")
        );

        // Looks from a metre above the spot. Ground between 0.85 and 1.15 m below means the spot
        // is within 15 cm of the surface, and the sphere keeps 0.45 m around the waist clear of
        // walls.
        static bool IsClear(Vector3 waist) =>
            Cast.Ray(new(waist, Vector3.Down), 1.5f, Layers.Static, out var ground)
            && ground.Distance is > 0.85f and < 1.15f
            && !Overlap.Any(ConvexShape.Sphere(waist, 0.45f), Layers.Static);
    }

    /// <summary>
    /// The level is stored before the city starts.
    /// </summary>
    private static Driver InCityWithoutBonus() =>
        Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.VipLvL, 0));
}
