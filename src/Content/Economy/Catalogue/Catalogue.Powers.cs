/*
 * Adds the abilities and the titan power-ups. Ability and Titan each turn a row into an item with
 * its preview and hand it to Add, below the division opened just before. StarterAbilities finds
 * its three by node name, so it works only once AddAbilities has run, and throws before that.
 */
using Content.Screens;
using static Game.Economy.PreviewAnimType;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>What a new player can do without buying anything.</summary>
    public GameItemAbility[] StarterAbilities =>
        [Item<GameItemRope>("Rope"), Item<GameItemWallClimb>("WallClimb"), Item<GameItemSuperLanding>("HeroLanding")];

    /// <summary>
    /// The starter lookups use titles without their spaces, such as "WallClimb" for "Wall Climb",
    /// so a new title for Rope, Wall Climb or Hero Landing needs the same change in
    /// StarterAbilities.
    /// </summary>
    private void AddAbilities()
    {
        Division(500, ItemsTypes.Ability, "Powers", Icons.Fly);
        Ability(
            501,
            "Flight",
            "Take off from anywhere, and fly where you look.",
            Money(10_000, level: 2),
            PowerIcons.Flight,
            IronFly,
            new GameItemFly { IsActive = true }
        );
        Ability(
            502,
            "Super Kick",
            "Sends people, props and cars flying.",
            Money(3_500),
            PowerIcons.Kick,
            PreviewAnimType.SuperKick,
            new GameItemSuperKick { IsActive = true }
        );
        Ability(
            503,
            "Rope",
            "Pulls you to any wall, or pulls things to you.",
            Money(2_000),
            PowerIcons.Rope,
            PreviewAnimType.ShootRope,
            new GameItemRope { IsActive = true }
        );
        Ability(
            504,
            "Wall Climb",
            "Run at a wall, and keep going.",
            Money(2_000),
            PowerIcons.Climb,
            ClimbWalls,
            new GameItemWallClimb()
        );
        Ability(
            505,
            "Hero Landing",
            "Land on one knee from any height, unhurt.",
            Money(2_000),
            PowerIcons.Landing,
            SuperLanding,
            new GameItemSuperLanding()
        );
        // The same class as Hero Landing with one flag set. Since two items share the type, a
        // lookup has to go by name as well.
        Ability(
            506,
            "Quake",
            "A hero landing blasts all around you.",
            Money(12_000, level: 4),
            PowerIcons.Quake,
            SuperLanding,
            new GameItemSuperLanding { SuperLandingExplosion = true }
        );
        // A second GameItemRope, which sets only UseInFly and leaves IsActive alone, unlike Rope
        // itself.
        Ability(
            507,
            "Sky Rope",
            "Shoot the rope while you fly.",
            Money(8_000, level: 4),
            PowerIcons.SkyRope,
            IronFly,
            new GameItemRope { UseInFly = true }
        );
        // This and Flak Shield are GameItemFly items that each set a single protection and not
        // IsActive, which Flight sets. They are sold as separate items with ids of their own.
        Ability(
            508,
            "Iron Flight",
            "No collision knocks you out of the air.",
            Gems(15, level: 5),
            PowerIcons.IronFlight,
            IronFly,
            new GameItemFly { CollisionInvulnerInFly = true }
        );
        Ability(
            509,
            "Flak Shield",
            "No explosion knocks you out of the air.",
            Gems(20, level: 6),
            PowerIcons.FlakShield,
            IronFly,
            new GameItemFly { ExplosionInvulnerInFly = true }
        );
    }

    /// <summary>
    /// Copies the wardrobe view that the clothes use and changes only the copy, so the shared one
    /// stays as it is. The camera stands 0.6 m further back than for clothes.
    /// </summary>
    private void Ability(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Sprite icon,
        PreviewAnimType pose,
        GameItemAbility ability
    ) =>
        Add(
            id,
            title,
            description,
            terms,
            icon,
            InWardrobe with
            {
                PreviewAnimation = pose,
                AdditionalCameraDistance = 0.6f,
            },
            ability
        );

    private void AddPowerUps()
    {
        Division(600, ItemsTypes.PowerUp, "Power-ups", Icons.Mech);
        // Times are in seconds: 60 is the minute and 600 the ten minutes that the description
        // promises in words, so change numbers and text together.
        Titan(
            601,
            "Titan Shift",
            "One minute in armor that nothing knocks down. Ready again after ten.",
            Money(6_000, level: 2),
            seconds: 60,
            cooldown: 600
        );
        Titan(
            602,
            "Titan Reign",
            "Three minutes as the titan. Ready again after five.",
            Gems(40, level: 6),
            seconds: 180,
            cooldown: 300
        );
    }

    /// <summary>
    /// Both titans share model, icon and player template; only the text, the terms and the two
    /// times set them apart.
    /// </summary>
    private void Titan(int id, string title, string description, ShopVariables terms, int seconds, int cooldown)
    {
        // No dummy is shown, as the titan's own model stands in the garage in its place.
        var view = new PreviewVariables
        {
            PreviewModel = Wares.Titan.Model,
            CameraPosition = PreviewCameraPositions.GarageRobot,
            DummyPosition = PreviewDummyPositions.None,
            ItemPosition = PreviewItemPositions.Garage,
        };
        Add(
            id,
            title,
            description,
            terms,
            Wares.Titan.Icon,
            view,
            new GameItemPlayerChanger
            {
                NewPlayerTemplate = Hero.PlayerTemplates.Titan,
                Duration = seconds,
                Cooldawn = cooldown,
            }
        );
    }
}
