/*
 * Photographs the shop's wares and purchases, a sheet for each category, a bought car in the
 * garage, and outfits on the heroes. Three of the moments play the city through Rich, which fills
 * the wallet so that purchases can go through. OnEveryHero needs no game and dresses figures in a
 * bare TestWorld. Screens is one long walk in which each step starts from the panel that the last
 * one left, so its GoBack and OpenShop calls must keep their places.
 */
using Content.Characters;
using Content.City;
using Content.Clips;
using Content.Economy;
using Content.Screens;

namespace Dev.Tour;

public static class ShopMoments
{
    [Moment("shop-screens")]
    public static void Screens(Photographer photo)
    {
        using var game = Rich(level: 6);
        game.OpenShop();
        foreach (
            var name in (string[])
                ["Bat", "Minigun", "mm762", "RacingJacket", "Flight", "TitanShift", "GoldHoard", "SkyRay"]
        )
            Show(name);
        game.BuyInShop("M4A1");
        Take("slots");
        // The purchase stops at the choice of a slot, which has to be photographed before slot 3
        // is chosen.
        game.ChooseSlot(3);
        game.Click(game.Shop.Links.InfoPanelManager.Node.GetInChildren<Button>()!);
        Take("owned");
        game.BuyInShop("Dovan");
        Take("exchange");
        game.GoBack();
        game.BuyInShop("TopHat");
        Take("hat");
        game.GoBack();
        game.Tap(KeyTable.Upgrades);
        game.Click(World.Find<StatItemView>()!.m_RaiseButton);
        Take("upgrades");
        game.GoBack();
        game.OpenShop();
        game.BuyInShop("TitanReign");
        game.Click(game.Shop.Links.EquipButton);
        game.GoBack();
        Take("power-up");
        game.Tap(Key.M);
        game.Wait(0.5f);
        // Fills the panel directly, so the hero need not walk to the property. The item must be a
        // GameItemProperty, or the cast throws.
        World.Find<InteractivePanelContainer>()!.SetValues((GameItemProperty)game.Item("SurfShack"), game.Hero.Node);
        Take("property");

        void Show(string name)
        {
            game.SelectInShop(name);
            Take(name);
        }

        // Every picture of this moment goes through here, so that the screen has 1.2 seconds to
        // settle after the last input.
        void Take(string name)
        {
            game.Wait(1.2f);
            photo.Take(name);
        }
    }

    [Moment("shop-catalogue")]
    public static void Catalogue(Photographer photo)
    {
        using var game = Rich(level: 50);
        game.OpenShop();
        // Leaves out what lies over the cameras, so the tiles show the ware without the shop's
        // panels. It need not be set back, as each moment gets a new Photographer.
        photo.ShowsOverlay = false;
        foreach (var category in game.Shop.GetShopCategores())
        {
            using var sheet = photo.Sheet(category.Node.Name, columns: 7, tileWidth: 270, tileHeight: 270);
            // Inactive entries are included and OnClick is called directly, so an entry gets its
            // tile even while its list is not on show.
            foreach (var entry in category.Container.GetAllInChildren<ShopItem>(includeInactive: true))
            {
                entry.OnClick();
                game.Wait(0.7f);
                sheet.Add(entry.Node.Name);
            }
        }
    }

    [Moment("shop-garage")]
    public static void Garage(Photographer photo)
    {
        using var game = Rich(level: 6);
        game.OpenShop();
        game.BuyInShop("Jeep");
        game.GoBack();
        var bay = Places.At(Spot.GarageBay);
        game.Teleport(bay.Moved(-2, 0, 6).Position);
        game.Wait(2);
        // Raises the event alone, without a change of level, so only its listeners respond.
        LevelManager.Instance.OnLevelUpAction.Raise();
        game.Wait(0.4f);
        photo.Look(bay.Moved(3, 2.5f, 12).Position, bay.Position + Vector3.Up);
        photo.Take();
    }

    [Moment("shop-heroes")]
    public static void OnEveryHero(Photographer photo)
    {
        using var world = new TestWorld();
        // With four sets for each hero, eight columns put two heroes in a row.
        using var sheet = photo.Sheet(columns: 8, tileWidth: 240, tileHeight: 340);
        (Trinket Hat, Trinket Face, Outfit Clothes)[] sets =
        [
            (Trinkets.BallCap, Trinkets.Shades, Outfits.LimeHoodie),
            (Trinkets.TopHat, Trinkets.Bandana, Outfits.DinnerSuit),
            (Trinkets.Crown, Trinkets.GasMask, Outfits.RiotArmor),
            (Trinkets.StarHelmet, Trinkets.GoldWatch, Outfits.StarSuit),
        ];
        foreach (var hero in Heroes.All)
        foreach (var (hat, face, clothes) in sets)
        {
            var figure = hero.BuildDressable(new Node(hero.Name));
            // The first slot carries the whole outfit, cut for this hero, and the outfit's other
            // slots are emptied so that nothing else is drawn there. An outfit of three slots
            // gives one mesh and two nulls.
            foreach (var slot in clothes.Slots)
                figure.Renderers[slot].Mesh = slot == clothes.Slots[0] ? clothes.CutFor(hero) : null;
            figure.Renderers[SkinSlot.Head].Mesh = Hairdresser.HeadUnderHat(hero);
            foreach (var trinket in (Trinket[])[hat, face])
                trinket.Ware.Model.PlaceIn(figure.Points[trinket.Slot]);
            GroundClips.Idle.Pose(figure.Root, 0);
            sheet.AddModel(hero.Name, Scene.Active.Add(figure.Root), 25);
            // Removed at once, since no frame runs between figures and the next one is built in
            // the same place.
            figure.Root.DestroyNow();
        }
    }

    /// <summary>
    /// Starts a city with a full wallet and the level that the caller needs. The caller owns the
    /// driver and disposes it.
    /// </summary>
    private static Driver Rich(int level) =>
        Driver.InCity(
            dev: true,
            arrange: () =>
            {
                Driver.StoreInWallet(PlayerInfoType.LvL, level);
                Driver.StoreInWallet(PlayerInfoType.Money, 20_000);
                Driver.StoreInWallet(PlayerInfoType.Gems, 60);
                Driver.StoreInWallet(PlayerInfoType.UpgradePoints, 3);
            }
        );
}
