/*
 * Adds what a hero can wear: clothes, accessories and the default clothes that stand for the
 * hero's own body. The two Wear overloads turn a row into an item, an Outfit into a mesh cut for
 * the hero's look and a Trinket into a model, and ViewOf picks the preview from the slot.
 * AddClothes has to run before AddAccessories, which links the Star Suit to its helmet.
 * AddDefaultClothes is called from AddUnlisted, since these items are not for sale.
 */
using Content.Characters;
using Content.Hero;
using Content.Screens;
using static Game.Economy.StatsList;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>
    /// The starting point for most views here and for those of the abilities. Others take copies of
    /// it using "with", so a change here reaches them too.
    /// </summary>
    private static readonly PreviewVariables InWardrobe = new()
    {
        CameraPosition = PreviewCameraPositions.Wardrobe,
        DummyPosition = PreviewDummyPositions.Wardrobe,
    };

    /// <summary>What each hero came in, slot by slot.</summary>
    public GameItemClothes[] DefaultClothes { get; private set; } = [];

    /// <summary>
    /// Decides by one slot where the camera stands and how the dummy poses. The back and the right
    /// hip start from an empty view rather than InWardrobe, which would bring the wardrobe's dummy
    /// position along. A slot that no case names is shown as part of the body.
    /// </summary>
    private static PreviewVariables ViewOf(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Hat or SkinSlot.Glass or SkinSlot.Mask => InWardrobe with
            {
                CameraPosition = PreviewCameraPositions.WardrobeHead,
            },
            SkinSlot.Thighs or SkinSlot.Foots => InWardrobe with
            {
                CameraPosition = PreviewCameraPositions.WardrobeLegs,
                PreviewAnimation = PreviewAnimType.Legs,
            },
            // The weaponry's stand shows the dummy from the side, and with it the back and the right hip.
            SkinSlot.ExternalBody => new() { PreviewAnimation = PreviewAnimType.Body },
            SkinSlot.RightHuckle => new()
            {
                CameraPosition = PreviewCameraPositions.WeaponryWaist,
                PreviewAnimation = PreviewAnimType.Legs,
            },
            SkinSlot.Hands => InWardrobe with
            {
                CameraPosition = PreviewCameraPositions.WardrobeHands,
                PreviewAnimation = PreviewAnimType.Hands,
            },
            SkinSlot.LeftBracelet => InWardrobe with
            {
                CameraPosition = PreviewCameraPositions.WardrobeHands,
                PreviewAnimation = PreviewAnimType.Braslet,
            },
            _ => InWardrobe with { PreviewAnimation = PreviewAnimType.Body },
        };

    private void AddClothes()
    {
        Division(300, ItemsTypes.Clothes, "Clothes", Icons.Shirt);
        // Bonuses follow two scales: Stamina and Health take whole points such as 10 or 70, while
        // defence, speed and damage take fractions such as 0.1. Keep to the scale of the stat when
        // adding a row.
        Wear(301, "Sailor Tee", "Stripes make you look faster.", Money(600), Outfits.SailorTee, [new(Stamina, 10)]);
        Wear(
            302,
            "Lime Hoodie",
            "Soft enough to sleep off a beating.",
            Money(1_500),
            Outfits.LimeHoodie,
            [new(HealthRegeneration, 0.4f)]
        );
        Wear(
            303,
            "Racing Jacket",
            "Cars can tell that you mean it.",
            Money(4_500, level: 2),
            Outfits.RacingJacket,
            [new(DrivingMaxSpeed, 0.08f), new(CarAcceleration, 0.12f)]
        );
        Wear(
            304,
            "Dinner Suit",
            "Jacket and trousers, with a hidden lining.",
            Money(12_000, level: 4),
            Outfits.DinnerSuit,
            [new(BulletsDefence, 0.1f), new(Health, 30)]
        );
        Wear(
            305,
            "Riot Armor",
            "Plates from neck to waist.",
            Money(25_000, level: 6),
            Outfits.RiotArmor,
            [new(Health, 70), new(BulletsDefence, 0.15f), new(ExplosionsDefence, 0.1f)]
        );
        // AddAccessories finds this item as "StarSuit", so a new title would break that lookup.
        Wear(
            306,
            "Star Suit",
            "Sealed from head to knee, helmet included.",
            Gems(45, level: 8),
            Outfits.StarSuit,
            [new(EnergyDefence, 0.2f), new(SuperFlySpeedMult, 0.3f), new(Health, 50)]
        );
        Wear(
            307,
            "Beach Shorts",
            "Nothing holds your knees back.",
            Money(500),
            Outfits.BeachShorts,
            [new(Stamina, 10)]
        );
        // The Soldier Pack asks for this item as "CargoPants", so the title has to change together
        // with the pack's list.
        Wear(
            308,
            "Cargo Pants",
            "A pocket for every plaster.",
            Money(2_200, level: 2),
            Outfits.CargoPants,
            [new(Health, 25)]
        );
        Wear(309, "Sprinters", "Springy soles for long days.", Money(1_200), Outfits.Sprinters, [new(Stamina, 25)]);
        Wear(
            310,
            "Moon Boots",
            "They take the sting out of a blast.",
            Money(8_000, level: 4),
            Outfits.MoonBoots,
            [new(ExplosionsDefence, 0.12f), new(Stamina, 20)]
        );
        Wear(
            311,
            "Boxing Gloves",
            "Bigger hands, bigger hits.",
            Money(3_000, level: 2),
            Outfits.BoxingGloves,
            [new(MeleeWeaponDamage, 0.3f)]
        );
        Wear(
            312,
            "Jet Pack",
            "Gives whoever flies a push.",
            Gems(25, level: 5),
            Outfits.JetPack,
            [new(SuperFlySpeedMult, 0.25f)]
        );
    }

    private void AddAccessories()
    {
        // Accessories have a division and a hundred of their own, but share slots, views and stats
        // with the clothes.
        Division(400, ItemsTypes.Accessory, "Accessories", Icons.Hat);
        Wear(401, "Ball Cap", "Keeps the sun and the odd brick off.", Money(400), Trinkets.BallCap, [new(Health, 20)]);
        Wear(
            402,
            "Ranch Hat",
            "For the quickest hands in town.",
            Money(1_800),
            Trinkets.RanchHat,
            [new(Health, 20), new(MeleeWeaponAttackSpeed, 0.1f)]
        );
        Wear(
            403,
            "Top Hat",
            "Stiff enough to stop a bullet, now and then.",
            Money(5_000, level: 3),
            Trinkets.TopHat,
            [new(BulletsDefence, 0.06f)]
        );
        Wear(
            404,
            "Horned Helm",
            "Nobody stands in your way twice.",
            Money(9_000, level: 4),
            Trinkets.HornedHelm,
            [new(Health, 40), new(MeleeWeaponDamage, 0.2f)]
        );
        Wear(
            405,
            "Crown",
            "The city is yours. Dress like it.",
            Gems(30, level: 7),
            Trinkets.Crown,
            [new(Health, 80), new(HealthRegeneration, 1)]
        );
        Wear(
            406,
            "Shades",
            "Never look at the explosion.",
            Money(700),
            Trinkets.Shades,
            [new(ExplosionsDefence, 0.04f)]
        );
        Wear(
            407,
            "Star Glasses",
            "The brightest thing in any room.",
            Money(2_000, level: 2),
            Trinkets.StarGlasses,
            [new(Stamina, 20)]
        );
        Wear(
            408,
            "Neon Visor",
            "Turns beams aside.",
            Money(11_000, level: 5),
            Trinkets.NeonVisor,
            [new(EnergyDefence, 0.12f)]
        );
        Wear(
            409,
            "Bandana",
            "For drivers in a hurry to leave.",
            Money(900),
            Trinkets.Bandana,
            [new(CarAcceleration, 0.08f)]
        );
        Wear(
            410,
            "Gas Mask",
            "Clean air, whatever came up the drain.",
            Money(6_500, level: 3),
            Trinkets.GasMask,
            [new(HealthRegeneration, 0.8f)]
        );
        Wear(
            411,
            "Gold Watch",
            "Always a moment ahead.",
            Money(7_000, level: 3),
            Trinkets.GoldWatch,
            [new(MeleeWeaponAttackSpeed, 0.15f)]
        );
        Wear(
            412,
            "Blast Pouch",
            "A pinch more powder in every charge.",
            Money(10_000, level: 5),
            Trinkets.BlastPouch,
            [new(ExplosionDamageMult, 0.2f), new(ExplosionForceMult, 0.2f)]
        );
        // Priced for sale by itself as well, and has to be added before the link at the end of
        // this method.
        Wear(
            413,
            "Star Helmet",
            "A fishbowl with ambitions.",
            Gems(12, level: 8),
            Trinkets.StarHelmet,
            [new(EnergyDefence, 0.05f)]
        );
        // Both items must exist by now, or the lookup throws. The link is set on the suit only;
        // the helmet does not refer back to it.
        Item<GameItemClothes>("StarSuit").RelatedAccesories = [Item<GameItemAccessory>("StarHelmet")];
    }

    /// <summary>
    /// The first slot alone picks the view, so an outfit needs at least one slot, and the one that
    /// shows it best should come first. A suit that lists its legs first would be shown from the
    /// legs. SkinMesh is a function because the cut depends on which hero wears it, and is worked
    /// out when a model is passed in.
    /// </summary>
    private void Wear(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Outfit outfit,
        StatAttribute[] bonuses
    ) =>
        Add(
            id,
            title,
            description,
            terms,
            outfit.Icon,
            ViewOf(outfit.Slots[0]),
            new GameItemClothes
            {
                OccupiedSlots = outfit.Slots,
                SkinMesh = model => outfit.CutFor(HeroModels.LookOf(model)),
                StatAttributes = bonuses,
            }
        );

    /// <summary>
    /// Chosen when the row passes a Trinket. It takes one slot and has one model for all heroes, so
    /// nothing is cut to a look here.
    /// </summary>
    private void Wear(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Trinket trinket,
        StatAttribute[] bonuses
    ) =>
        Add(
            id,
            title,
            description,
            terms,
            trinket.Ware.Icon,
            ViewOf(trinket.Slot),
            new GameItemAccessory
            {
                OccupiedSlots = [trinket.Slot],
                ModelTemplate = trinket.Ware.Model,
                StatAttributes = bonuses,
            }
        );

    /// <summary>The head comes twice: with its hair pressed flat, and over that in full while there is no hat.</summary>
    private void AddDefaultClothes(int id)
    {
        // Items are made in the order listed: "Flat Hair" gets the first id, 1060, and the slots
        // follow in order of their enum numbers from 1061. A slot inserted among them would shift
        // the ids after it. Slots numbered above ExternalFoots get no default. The full head
        // claims the Hat slot too, which lets a hat displace it while the flat one, claiming only
        // Head, remains.
        DefaultClothes =
        [
            Own("Flat Hair", Hairdresser.HeadUnderHat, SkinSlot.Head),
            .. Enum.GetValues<SkinSlot>()
                .Where(slot => slot <= SkinSlot.ExternalFoots)
                .Select(slot =>
                    Own(
                        $"Own {slot}",
                        look => look.SlotMeshes.GetValueOrDefault(slot),
                        slot == SkinSlot.Head ? [slot, SkinSlot.Hat] : [slot]
                    )
                ),
        ];

        // Raises the captured id after each use, so calling it in another order would hand out
        // other ids. The mesh is null where a look has nothing for the slot, and the item is added
        // all the same. Type is stated because the division around it is one of properties.
        GameItemClothes Own(string title, Func<Look, Mesh?> mesh, params SkinSlot[] slots) =>
            Add(
                id++,
                title,
                "",
                new(),
                icon: null,
                InWardrobe,
                new GameItemClothes
                {
                    Type = ItemsTypes.Clothes,
                    OccupiedSlots = slots,
                    SkinMesh = model => mesh(HeroModels.LookOf(model)),
                }
            );
    }
}
