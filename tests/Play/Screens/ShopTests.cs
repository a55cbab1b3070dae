/*
 * Plays the shop end to end in a running city: goods are paid for, worn, fired, driven or
 * collected from, and the effects are then read from the managers, the player's model and the
 * screen. A test gets its game from Driver, either through Shopping, which fills the wallet and
 * opens the shop, or straight in the city. Steps go through clicks and keys, with waits between
 * them because the results arrive over later frames. Several tests restart the city to prove that
 * a result was saved, so they look scene objects up again afterwards. The managers are reached
 * through static instances, and the game is disposed when the test ends.
 */
using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

public class ShopTests
{
    [Fact]
    public void A_rifle_and_its_ammunition_are_bought_fired_and_kept()
    {
        using var game = Shopping(money: 10_000);
        Assert.True(GameplayUtils.OnPause);
        // Kept until the last line of the test, where the list after a restart must be the same.
        var sales = Sales();
        Assert.Equal(2, sales.Count);
        // Opens the categories one by one before the badges are read; SaleLabels also counts
        // inactive entries, so those of categories no longer on view are included.
        foreach (var category in game.Shop.GetShopCategores())
            game.Click(category);
        Assert.Equal(sales.Where(IsOffered).Order(), SaleLabels());

        // Shopping starts at level 1 by default, so an item for level 12 shows its requirement and
        // has no buy button.
        game.SelectInShop("Railgun");
        game.Wait(0.3f);
        Assert.True(game.Shows("LVL - 12"));
        Assert.False(game.Shop.Links.BuySelectedItemButton.Node.Active);

        var (room, camera) = (PreviewManager.Instance, PreviewManager.Instance.PreviewCamera.Node);
        game.SelectInShop("RanchHat");
        // Gives the preview camera time to settle at the hat, so that the distance measured later
        // is due to the rifle alone.
        game.Wait(1.5f);
        var atHat = camera.Position;
        var rifle = (GameItemWeapon)game.BuyInShop("Tarsel74");
        // Straight after the purchase the camera still has its way to go; 1.5 seconds later the
        // flag must be down and the camera more than 0.3 from the hat.
        Assert.True(room.needToMove);
        Assert.Equal(10_000 - ShopManager.PriceOf(rifle), PlayerInfoManager.Money);
        // The object on show is an instance of the rifle's preview model, so its Template is
        // compared and not the object itself.
        Assert.Same(rifle.PreviewVariables.PreviewModel, room.currentPreviewObject!.Template);
        Assert.Same(World.Find<PreviewStuffHelper>()!.PreviewWeaponPlaceholder, room.currentPreviewObject.Parent);
        game.Wait(1.5f);
        Assert.True(!room.needToMove && Vector3.Distance(atHat, camera.Position) > 0.3f);
        var bars = World.Find<ShopInfoPanelWeapons>()!;
        Assert.True(bars.DamageSlider.m_Slider.Value > 0 && bars.AttackSpeedSlider.m_Slider.Value > 0);
        game.ChooseSlot(3);
        game.Click(game.Shop.Links.BuySelectedItemAmmoButton);
        game.Click(game.Shop.Links.BuySelectedItemAmmoButton);
        var ammo = game.Shop.CurrentSelectedAmmoItem!.GameItem;
        // Two clicks on the ammunition button, yet three stacks are expected: the rifle brings the
        // first one with it.
        var rounds = 3 * ammo.ShopVariables.PerStackAmount;
        Assert.Equal(rounds, game.Shop.GetBIValue(ammo));
        game.GoBack();
        Assert.False(GameplayUtils.OnPause);

        TakeRifle();
        game.Hold(Key.MouseLeft, seconds: 1.2f);
        var money = PlayerInfoManager.Money;
        // Ammunition is counted with the fists out, here and after the restart, so that both
        // readings are taken in the same state.
        game.Hero.WeaponController.ActivateFists();
        var left = game.Shop.GetBIValue(ammo);
        // At least one round must have been fired and at least one must remain; an empty or
        // untouched stock would prove nothing about saving.
        Assert.InRange(left, 1, rounds - 1);
        // The restart happens with the rifle in hand, and slot 3 must still hold it afterwards.
        TakeRifle();

        game.RestartInCity();
        game.RunFrames(2);
        Assert.Same(rifle.Weapon, game.Hero.WeaponController.WeaponSet.WeaponInSlot(3));
        game.Hero.WeaponController.ActivateFists();
        Assert.Equal((money, left), (PlayerInfoManager.Money, game.Shop.GetBIValue(ammo.ID)));
        Assert.Equal(sales, Sales());

        // The mouse wheel goes round the slots that hold something.
        void TakeRifle()
        {
            // The bound on tries ends the loop even if slot 3 is never reached; the assertion
            // after it then reports the failure.
            for (var tries = 0; tries < WeaponSet.FistsSlot && game.Weapons.GetCurrentSlotIndex() != 3; tries++)
            {
                game.Scroll(-1);
                game.Wait(0.3f);
            }
            Assert.Equal(3, game.Weapons.GetCurrentSlotIndex());
        }

        static List<int> Sales() => [.. ItemsManager.Instance.Items.Keys.Where(id => SalesManager.GetSale(id) > 0)];
        // A badge stands only where its price can be paid now.
        static bool IsOffered(int id) => ShopManager.Instance.ItemAvailableForBuy(ItemsManager.Instance.GetItem(id)!);
        // Reduces the badges to sorted item ids without repeats, the form in which the expected
        // list is built, so an item with several entries counts once.
        static List<int> SaleLabels() =>
            [
                .. World
                    .FindAll<ShopItem>(includeInactive: true)
                    .Where(entry => entry.SaleImage.Active && entry.SaleLabel.Text.Length > 0)
                    .Select(entry => entry.GameItem.ID)
                    .Distinct()
                    .Order(),
            ];
    }

    [Fact]
    public void Missing_money_is_exchanged_and_a_bought_hat_is_worn_until_taken_off()
    {
        using var game = Shopping(money: 100, gems: 5);
        var (players, health) = (PlayerManager.Instance, game.Hero.Health.Max);
        var hat = game.SelectInShop("RanchHat");
        // Selecting dresses only the preview figure; the player's own model stays bare until the
        // purchase.
        Assert.True(WearsHat(World.Find<PreviewStuffHelper>()!));
        Assert.False(WearsHat(players.DefaultStuffHelper));

        game.Click(game.Shop.Links.BuySelectedItemButton);
        game.Click("EXCHANGE & BUY");
        // Two of the five gems are exchanged for 3,000 money: 100 + 3,000 = 3,100, from which the
        // hat's price is then taken.
        Assert.Equal((3, 3_100 - ShopManager.PriceOf(hat)), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
        // No click on EQUIP comes before this: the purchase itself puts the hat on, on the ragdoll
        // as well as on the model.
        Assert.True(WearsHat(players.DefaultStuffHelper) && WearsHat(players.DefaultRagdollStuffHelper!));
        Assert.Equal(health + 20, game.Hero.Health.Max);

        game.Click("UNEQUIP");
        Assert.False(WearsHat(players.DefaultStuffHelper) || WearsHat(players.DefaultRagdollStuffHelper!));
        Assert.Equal(health, game.Hero.Health.Max);

        static bool WearsHat(StuffHelper model) => model.GetPlaceholder(SkinSlot.Hat)!.Children.Count > 0;
    }

    [Fact]
    public void A_suit_displaces_what_it_covers_and_the_reset_takes_everything_back()
    {
        using var game = Shopping(money: 50_000, level: 4);
        var renderers = PlayerManager.Instance.DefaultStuffHelper.SlotRenderers;
        var (body, legs) = (renderers.GetRenderer(SkinSlot.Body)!, renderers.GetRenderer(SkinSlot.Thighs)!);
        // The player's own meshes, remembered before anything is bought, show later that
        // undressing restores them and not the shorts.
        var (ownBody, ownLegs) = (body.Mesh, legs.Mesh);
        var shorts = game.BuyInShop("BeachShorts");
        var suit = game.BuyInShop("DinnerSuit");
        // The suit covers the thighs too, so buying it unequips the shorts and hides the leg
        // renderer.
        Assert.False(StuffManager.AlredyEquiped(shorts) || legs.Node.Active);
        Assert.NotSame(ownBody, body.Mesh);

        game.Click("UNEQUIP");
        Assert.True(legs.Node.Active);
        Assert.Equal((ownBody, ownLegs), (body.Mesh, legs.Mesh));

        // The suit goes back on so that the reset has a worn item to take away.
        game.Click("EQUIP");
        var ammo = game.BuyInShop("mm762");
        World.Find<MenuPanelManager>()!.ResetSaves();
        // Writes the ammunition after the reset, so the save again holds something when the city
        // restarts; money, level, suit and loadout must start afresh all the same.
        AmmoManager.Instance.GetContainer(AmmoTypes.mm762)!.SaveAmmo();
        Assert.Equal(ammo.ShopVariables.PerStackAmount, game.Shop.GetBIValue(ammo));
        game.RestartInCity();
        game.RunFrames(2);
        Assert.Equal((0, 1), (PlayerInfoManager.Money, PlayerInfoManager.Level));
        Assert.False(game.Shop.BoughtAlredy(suit.ID));
        Assert.Empty(PlayerStoreProfile.CurrentLoadout.GetEquipedSkinIDs());
        // Rope, wall climbing and landings are there after a reset, while flight is not.
        Assert.True(
            game.Hero.animController
                is { useRope: true, EnableClimbWalls: true, useSuperheroLandings: true, UseSuperFly: false }
        );
    }

    [Fact]
    public void Flight_works_from_its_slot_and_a_power_up_runs_out_and_cools_down()
    {
        using var game = Shopping(money: 20_000, level: 2);
        game.BuyInShop("Flight");
        game.Click("EQUIP");
        game.ChooseSlot(1);
        game.GoBack();
        game.Wait(0.3f);
        game.Tap(KeyTable.Fly);
        game.WaitUntil(() => game.Hero.IsFlying, seconds: 1);
        game.Wait(1.2f);
        game.Tap(KeyTable.Fly);
        game.WaitUntil(() => !game.Hero.IsFlying, seconds: 1);

        game.OpenShop();
        var titan = (GameItemPowerUp)game.Item("TitanShift");
        // Sets a known duration, from which the figures below follow.
        titan.Duration = 6;
        game.BuyInShop("TitanShift");
        game.Click("EQUIP");
        // Waiting 3.2 seconds in the shop must use up none of the 6, because the shop pauses the
        // game.
        game.Wait(3.2f);
        Assert.Equal(6, titan.RemainingDuration);
        game.GoBack();
        game.Wait(0.5f);
        Assert.False(PlayerManager.Instance.PlayerIsDefault);
        // Half a second of play leaves about 5.5 seconds, which the label shows rounded down as
        // 05.
        Assert.Equal("05", World.Find<PowerUpTimeStatusItem>()!.TimerText!.Text);
        game.WaitUntil(() => PlayerManager.Instance.PlayerIsDefault, seconds: 6);

        game.OpenShop();
        game.SelectInShop("TitanShift");
        Assert.False(game.Shop.Links.EquipButton.Node.Active);
        // Moves the clock on by the whole cooldown across a restart, after which the power-up can
        // be equipped again.
        game.RestartInCity(later: TimeSpan.FromSeconds(titan.Cooldawn));
        game.OpenShop();
        game.SelectInShop("TitanShift");
        Assert.True(game.Shop.Links.EquipButton.Node.Active);
        // Flight, bought at the start of the test, is still there after the restart.
        Assert.True(game.Hero.animController.UseSuperFly);
    }

    [Fact]
    public void A_level_brings_a_point_which_raises_health_and_a_pending_one_survives_quitting()
    {
        using var game = Driver.InCity();
        game.Wait(0.2f);
        // Experience added while the manager is disabled must still bring the level.
        LevelManager.Instance.Disable();
        // Low health makes the refill visible: after the level comes, current health must equal
        // the maximum.
        game.Hero.Health.Set(10);
        LevelManager.Instance.AddExperience(1100);
        game.Wait(1.1f);
        Assert.Equal(
            (2, 1, 1210),
            (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints, LevelManager.Instance.ExpForNextLevel)
        );
        var health = game.Hero.Health.Max;
        Assert.Equal(health, game.Hero.Health.Current);

        game.Tap(KeyTable.Upgrades);
        var row = World.Find<StatItemView>()!;
        game.Click(row.m_RaiseButton);
        // One point fills the first mark only, so it differs from the second; with no point left
        // the raise button disappears.
        Assert.NotSame(row.levels[0].Sprite, row.levels[1].Sprite);
        Assert.False(row.m_RaiseButton.Node.Active);
        Assert.True(game.Hero.Health.Max > health);

        // The restart follows at once, without the wait used above, so the gain is still pending.
        // It must carry level 2 to 4 with 580 experience over, and the two points are those of the
        // new levels, the first having been spent.
        LevelManager.Instance.AddExperience(3000);
        game.RestartInCity();
        Assert.Equal(
            (4, 2, 580),
            (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints, PlayerInfoManager.Experience)
        );
    }

    [Fact]
    public void A_property_pays_once_in_each_period_and_takes_its_owner_there()
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 6_000));
        var panel = Open();
        game.Click(panel.PricePanel);
        var money = PlayerInfoManager.Money;
        // A property just bought has nothing to collect yet.
        Assert.False(Open().CheckedButton.Active);

        // Eleven minutes later one click pays 600, and the button goes away at once, so the same
        // period can't be collected twice.
        game.RestartInCity(later: TimeSpan.FromMinutes(11));
        game.Click(Open().CheckedButton);
        Assert.Equal(money + 600, PlayerInfoManager.Money);
        Assert.False(Open().CheckedButton.Active);
        game.Wait(0.5f);
        game.Click(Open().TeleportButton);
        Assert.False(game.Map.IsFullScreen);
        game.WaitUntil(() => Vector3.Distance(game.Hero.Node.Position, Mark().Node.Position) < 2, seconds: 3);

        // Teleporting is refused in a vehicle, allowed again on foot, and refused once relations
        // with the police have dropped.
        game.Board(Fleet.Saloon);
        Assert.False(Open().TeleportButton.Interactable);
        game.GoBack();
        game.GetOut();
        game.Wait(0.5f);
        Assert.True(Open().TeleportButton.Interactable);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -3);
        Assert.False(Open().TeleportButton.Interactable);

        // Looked up afresh on each call, since the test restarts the city between uses; Single
        // fails if the property has no mark or more than one.
        MarkForProperty Mark() =>
            World
                .FindAll<MarkForProperty>(includeInactive: true)
                .Single(mark => mark.GameItemProperty == game.Item("NoodleStand"));

        InteractivePanelContainer Open()
        {
            game.Wait(0.5f);
            // Open is called several times in a row, so the key is tapped only when the map is not
            // already on the full screen.
            if (!game.Map.IsFullScreen)
                game.Tap(Key.M);
            game.ClickOnMap(Mark().Node.Position);
            game.Wait(0.3f);
            return World.Find<InteractivePanelContainer>()!;
        }
    }

    [Fact]
    public void Picked_up_ammunition_outlives_a_restart_and_the_next_purchase()
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 5_000));
        var officer = game.PlacePerson(People.Policeman, ahead: 6);
        // Enough damage to kill the officer, who then drops the ammunition that World.Find picks
        // up next.
        officer.OnHit(DamageType.Bullet, null, 1000, officer.Node.Position, default);
        var drop = World.Find<BulletsPickup>()!;
        var reserve = AmmoManager.Instance.GetContainer(drop.BulletType)!;
        var (ammo, count) = (reserve.GameItemAmmo!, reserve.AmmoCount);
        game.Teleport(drop.Node.Position);
        game.WaitUntil(() => reserve.AmmoCount > count, seconds: 3);
        var picked = reserve.AmmoCount;

        game.RestartInCity();
        Assert.Equal(picked, Reserve());
        game.OpenShop();
        game.BuyInShop(ammo.Node.Name);
        Assert.Equal(picked + ammo.ShopVariables.PerStackAmount, Reserve());

        // Asks the manager again each time, because the container held in reserve was fetched
        // before the restart.
        int Reserve() => AmmoManager.Instance.GetContainer(ammo.AmmoType)!.AmmoCount;
    }

    [Fact]
    public void The_chosen_car_stands_in_the_garage_also_after_a_restart_and_bringing_it_back_says_where()
    {
        using var game = Shopping(money: 20_000);
        var notice = UIManager.Instance.GetPopup<NotificationPopup>()!;
        // Bought, a car goes to the garage far away, and whatever brings it there says so.
        game.BuyInShop("MamasCar");
        ToldItWaits("Mama's Car");
        // Kept as the template, which can still be compared with the car in the garage after a
        // restart.
        var taxi = ((GameItemVehicle)game.BuyInShop("Taxi")).VehicleTemplate;
        ToldItWaits("Taxi");
        game.Click("BRING BACK");
        ToldItWaits("Taxi");
        game.GoBack();
        VisitGarage();
        game.RestartInCity();
        VisitGarage();

        void ToldItWaits(string title)
        {
            game.WaitUntil(() => notice.Node.IsLive, seconds: 1);
            Assert.Matches($"^Your {title} waits for you in the garage, [0-9]+ m from here", notice._txtMessage.Text);
            // Closes the notice and waits until it is gone, so that the next call can't mistake an
            // old notice for a new one.
            game.Tap(KeyTable.Back);
            game.WaitUntil(() => !notice.Node.IsLive, seconds: 1);
        }

        void VisitGarage()
        {
            game.RunFrames(2);
            // The car is expected only once the player stands on the forecourt, hence the teleport
            // and the wait of up to 4 seconds.
            game.Teleport(Places.At(Spot.GarageForecourt).Position);
            game.WaitUntil(
                () => GarageManager.Instance.MainRespawner.GetControlledObject()?.Template == taxi,
                seconds: 4
            );
            game.Wait(0.5f);
            var car = GarageManager.Instance.MainRespawner.GetControlledObject()!;
            Assert.True(Vector3.Distance(car.Position, Places.At(Spot.GarageBay).Position) < 1);
        }
    }

    [Fact]
    public void A_purchase_task_leads_to_its_item_a_locked_slot_is_bought_and_a_drag_spins_the_stand()
    {
        using var game = Shopping(money: 1_000, gems: 4);
        var highlights = UIHighlightsManager.Instance;
        var (pointer, stand) = (highlights.m_DinamicHighLights, PreviewManager.Instance.PreviewDummy);
        highlights.SetTargetItem(game.Item("Bat"));
        game.RunFrames(2);
        Assert.False(game.Shows("Pistols"));
        game.Click("Melee");
        Assert.True(pointer.Active);
        // Clicks where the pointer stands and not on the item by name, which proves that the
        // pointer marks the right place; the highlight then passes to the buy button.
        game.ClickAt(new(pointer.Position.X, pointer.Position.Y));
        game.RunFrames(2);
        Assert.True(highlights.m_BuyShopButton.IsLive && !pointer.Active);

        game.Click(game.Shop.Links.BuySelectedItemButton);
        // Locked, the slot offers itself for sale at a click, but is not drawn as one that takes the bat.
        var slot = game
            .Shop.Links.DialogPanelPlaceholder.GetAllInChildren<DialogSlotHelper>()
            .First(s => s.SlotIndex == 0)
            .Node.Require<Button>();
        Assert.True(slot.LooksLocked);
        // The first choice of the locked slot only raises the question of buying it. Once it is
        // paid for in gems, a second choice puts the bat in.
        game.ChooseSlot(0);
        game.Click(UniversalYesNoPanel.Instance.YesButton);
        Assert.False(slot.LooksLocked);
        game.ChooseSlot(0);
        Assert.Equal(game.Item("Bat").ID, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot0"]);
        Assert.True(PlayerInfoManager.Gems < 4 && GameplayUtils.OnPause);

        var facing = stand.Rotation;
        // A sideways drag of 200 must turn the stand by more than 30 degrees.
        game.Drag(new Vector2(500, 400), new(700, 400));
        Assert.True(Quaternion.Angle(facing, stand.Rotation) > 30);
    }

    /// <summary>A task's lent weapon holds the slots; a slot chosen meanwhile says so, rather than doing nothing.</summary>
    [Fact]
    public void A_slot_chosen_while_a_task_lends_its_weapon_says_why_nothing_changes()
    {
        using var game = Shopping(money: 0);
        var revolver = (GameItemWeapon)game.Item("Magnum");
        game.Shop.Give(revolver);
        // The slot may have no entry in the loadout, so both readings use GetValueOrDefault, and a
        // missing entry compares equal to a missing entry.
        var before = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(2));
        game.Weapons.LockWeponSet();
        game.SelectInShop(revolver.Node.Name);
        game.Click(game.Shop.Links.EquipButton);
        game.ChooseSlot(2);

        var notice = UIManager.Instance.GetPopup<NotificationPopup>()!;
        Assert.True(notice.Node.IsLive);
        Assert.Equal(WeaponDialogPanel.SlotsHeld, notice._txtMessage.Text);
        Assert.Equal(before, PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(2)));

        // Once the task is over, the same choice takes.
        game.GoBack();
        // The earlier notice has to be gone first; the slot is then chosen again without another
        // click on EQUIP.
        game.WaitUntil(() => !notice.Node.IsLive, seconds: 1);
        game.Weapons.UnlockWeponSet();
        game.ChooseSlot(2);
        Assert.Equal(revolver.ID, PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(2)]);
    }

    /// <summary>
    /// Starts a city with the given wallet and returns with the shop open and the game paused. The
    /// caller owns the driver and must dispose it.
    /// </summary>
    private static Driver Shopping(int money, int gems = 0, int level = 1)
    {
        // The wallet is filled in the arrange step and not after the start, so the city already
        // begins with these amounts.
        var game = Driver.InCity(arrange: () =>
        {
            Driver.StoreInWallet(PlayerInfoType.Money, money);
            Driver.StoreInWallet(PlayerInfoType.Gems, gems);
            Driver.StoreInWallet(PlayerInfoType.LvL, level);
        });
        game.OpenShop();
        return game;
    }
}
