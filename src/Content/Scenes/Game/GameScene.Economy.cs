/*
 * Sets up what can be bought, owned and earned, in two steps around the hero's creation.
 * AddCatalogue makes the item catalogue and the shop; AddEconomy then needs the hero, the HUD and
 * both of those, and adds the shop pages, garage, cheats and level rewards. It also ties the
 * hero's abilities and weapons to catalogue items. AddRewards later gives the level manager its
 * popup, so it has to follow AddEconomy.
 */
using Content.City;
using Content.Economy;
using Content.Effects;
using Content.Screens;
using Content.Sounds;
using static Game.Economy.LevelManager;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Made before the hero, so that any step may link to an item.</summary>
    private Catalogue catalogue = null!;

    /// <summary>
    /// The string names the step that fills the holder. Set hands its value back, so a manager can
    /// be stored and used in one expression.
    /// </summary>
    private readonly Made<ItemsManager> items = new(nameof(AddCatalogue));
    private readonly Made<ShopManager> shopManager = new(nameof(AddCatalogue));
    private readonly Made<CheatManager> cheats = new(nameof(AddEconomy));
    /// <summary>
    /// Filled in AddLevels, but named after AddEconomy, the step that calls it.
    /// </summary>
    private readonly Made<LevelManager> levels = new(nameof(AddEconomy));

    private void AddCatalogue()
    {
        // The catalogue is built on the item manager and must exist before the shop below reads
        // its StarterAbilities.
        catalogue = new(items.Set(AddManager(new ItemsManager())));
        AddManager(new AmmoManager());
        AddManager(new SalesManager { SalesText = ["-10%", "-20%", "-30%"] });
        AddManager(new StuffManager());
        AddManager(new DateMaster());
        var shop = shopManager.Set(AddManager(new ShopManager { StarterAbilities = catalogue.StarterAbilities }));
        shop.PurchaseSound = shop.Node.AddUiSource(UiSounds.Purchase);
    }

    private void AddEconomy()
    {
        AddManager(ItemShopPage.Add(hud, shopManager.Value, items.Value));
        UpgradeScreen.Add(
            hud,
            AddManager(new UpgradeCharacterManager { viewGameItem = catalogue.Item<GameItem>("ShowOff") })
        );
        AddGarage(shopManager.Value);
        PowerUpDisplay.Add(hud.PowerUps);
        cheats.Set(AddManager(CheatPanel.Add(hud.Game)));
        LinkHeroToCatalogue(player.Value.Node);
        AddLevels(player.Value.Node);
    }

    /// <summary>
    /// The trigger, sensor and respawner sit on one marker node in the bay, and the sensor and the
    /// manager are given the same respawner, so both work on the same vehicle place.
    /// </summary>
    private void AddGarage(ShopManager shop)
    {
        var bay = Mark(world, "Garage", Places.At(Spot.GarageBay));
        var respawner = bay.Add<ControlableObjectRespawner>();
        // A trigger notices what enters without blocking it. With its centre at 1.5 and a height
        // of 3, it reaches from the marker's own height to 3 above it.
        bay.Add(
            new BoxCollider
            {
                Center = new(0, 1.5f, 0),
                Size = new(4, 3, 7),
                IsTrigger = true,
            }
        );
        var garage = AddManager(
            new GarageManager
            {
                MainRespawner = respawner,
                GarageSensor = bay.Add(new GarageSensor { GarageRespawner = respawner }),
            }
        );
        // One click resets the vehicle and refreshes the shop's information.
        shop.Links.ResetVehicleButton.OnClick(garage.ResetVehicle, shop.UpdateInfo);
    }

    private void LinkHeroToCatalogue(Node hero)
    {
        hero.Require<StuffHelper>().DefaultClotheses = catalogue.DefaultClothes;
        catalogue.Item<GameItemFly>("Flight").FlyButtons = controls.FlyInputs;
        // The item takes only the first rope button, while ConnectHudToHero gives the animation
        // controller all of them.
        catalogue.Item<GameItemRope>("Rope").ShotRopeButton = controls.RopeButtons[0];

        // The hero can do only what the ability slots say.
        var motor = hero.Require<AnimationController>();
        motor.useRope = motor.UseRopeWhileFlying = motor.EnableClimbWalls = motor.useSuperheroLandings = false;

        var weapons = hero.Require<WeaponController>();
        (weapons.item, weapons.item2) = (
            catalogue.Item<GameItemWeapon>("Baton"),
            catalogue.Item<GameItemWeapon>("Varrin")
        );
        // These names are looked up as GameItemWeapon, so each must be a weapon in the catalogue.
        weapons.freeWeapons = [.. new[] { "Axe", "DesertEagle", "M4A1" }.Select(catalogue.Item<GameItemWeapon>)];
        // Copies each slot's unlocking item from the catalogue; every slot in SlotKeys must exist
        // in the hero's weapon set.
        foreach (var (slot, key) in catalogue.SlotKeys)
            weapons.WeaponSet.Slots[slot].BuyToUnlock = key;
    }

    private void AddLevels(Node hero)
    {
        // A child of the hero, 1 above his origin, so the effect moves with him.
        var effect = hero.Child("LevelUpEffect", Vector3.Up);
        var fountain = new ParticleEffect(
            EffectLayers.Stars with
            {
                Burst = 28,
                Shape = SpawnShape.Ball(0.8f),
                Speed = 1.5f,
                Gravity = -3,
                Life = 1.2f,
                Size = 0.45f,
            }
        );
        // The node switches itself off when the emitter stops, so it does not stay active between
        // level-ups.
        effect
            .Add(new ParticleEmitter((fountain + StockEffects.ShockRing).Tinted(Colors.Gold)))
            .Stopped.Add(() => effect.Active = false);
        levels.Set(
            AddManager(
                new LevelManager
                {
                    fixedGoldPerLevel = 500,
                    scaleGoldPerLevel = 250,
                    fixedGemPerLevel = 1,
                    scaleGemPerLevel = 1,
                    infos =
                    [
                        Prize(3, "Bat"),
                        Prize(5, "Shotgun"),
                        Prize(8, "M4A1"),
                        Prize(12, "RPG"),
                        Prize(20, "Minigun"),
                    ],
                    onLevelUpEffectEnabler = hero.Add(new OnLevelUpEffectEnabler { Effect = effect }),
                }
            )
        );

        // Wraps one weapon as the only reward in the list of a level: Prize(3, "Bat") gives level
        // 3 a single Item reward that holds the Bat.
        LevelRewardInfo Prize(int level, string weapon) =>
            new(level, [new(ERewardType.Item, Item: catalogue.Item<GameItemWeapon>(weapon))]);
    }
}
