/*
 * Places the hero in the world and adds what depends on him directly: the player manager, the
 * start from the plane, targeting and the return after death. AddHero is the step to call, and it
 * runs the private ones in turn. It needs the world, the HUD and the pools from AddCoreServices.
 * The holders it fills are read later: the camera step takes playerManager, ConnectHudToHero takes
 * player and targets, and AddBossMissions takes dying.
 */
using Content.City;
using Content.Hero;
using Content.Screens;
using Content.Tables;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>What a shot can hit.</summary>
    private static readonly LayerMask Shootable =
        Layers.Static
        | Layers.Default
        | Layers.Character
        | Layers.HitShell
        | Layers.SmallDynamic
        | Layers.Debris
        | Layers.BigDynamic;

    /// <summary>Raised when the hero has died and been back for a moment.</summary>
    private static readonly GameEvent PlayerRespawned = new();

    /// <summary>
    /// The five holders name AddHero as their step, although targets and dying are filled by the
    /// helpers it calls.
    /// </summary>
    private readonly Made<Player> player = new(nameof(AddHero));
    private readonly Made<PlayerManager> playerManager = new(nameof(AddHero));
    private readonly Made<PlayerInteractionsManager> interactions = new(nameof(AddHero));
    private readonly Made<TargetManager> targets = new(nameof(AddHero));
    private readonly Made<PlayerDieManager> dying = new(nameof(AddHero));

    private void AddHero()
    {
        CollisionTable.Apply();
        // Both templates must carry the components that this class asks for with Require, here and
        // in LinkHeroToCatalogue, because the later steps do not tell the two modes apart.
        var template = IsRobotMode ? PlayerTemplates.Robot : PlayerTemplates.Human;
        var hero = template.PlaceIn(world, Places.HeroStart.Position, Places.HeroStart.Angles);
        playerManager.Set(
            AddManager(
                new PlayerManager
                {
                    characterLoader = hero.Require<PlayerCharacterLoader>(),
                    playerSetupHelper = hero.Require<PlayerSetuperHelper>(),
                    PlayerSignlineMask = Layers.Static,
                    PlayerSignlineRadius = 60,
                }
            )
        );
        interactions.Set(AddManager(new PlayerInteractionsManager()));
        // Set returns the player, so the HUD's hurt reaction is hooked up at once; the details of
        // the hit are ignored.
        player.Set(hero.Require<Player>()).OnHitEvent.Add(_ => hud.Root.OnHurt());
        AddSkyStart(hero);
        AddTargeting();
        AddRespawn();
        // Goes through the pools holder, so AddCoreServices must have run by now.
        Stock(PoolName.ToiletNodePool, HitEffects.Blood);
        HitEffects.AddSparks(managers);
    }

    /// <summary>
    /// The controller gets both the hero's node and a jump marker that hangs under the plane's
    /// node.
    /// </summary>
    private void AddSkyStart(Node hero)
    {
        var plane = world.Child("CargoPlane");
        plane.Add(new CargoPlaneController { objInPlane = hero, poinJump = Mark(plane, "Jump", Places.SkyStart) });
    }

    private void AddTargeting()
    {
        // Built before the manager, which needs the image as well as its parent node; the
        // crosshair must therefore sit under a parent.
        var crosshair = Crosshair.Add(hud.Overlays);
        // Aiming looks only at the Character layer, while shots use the wider Shootable mask, so a
        // wall can stop a shot although it cannot be aimed at.
        targets.Set(
            AddManager(
                new TargetManager
                {
                    halfExtent = 40,
                    AimingLayerMask = Layers.Character,
                    ShootingLayerMask = Shootable,
                    HumanoidWeaponHoldPosition = new(0, 1.55f, 0),
                    CrosshairImage = crosshair,
                    CrosshairStart = crosshair.Node.Parent!,
                    friendHint = Crosshair.AddFriendHint(hud.Overlays),
                    autoAimPositioningSpeed = 12,
                }
            )
        );
    }

    private void AddRespawn()
    {
        var points = world.Child("RespawnPoints");
        // The {0} in each note is a placeholder for the amount, so a reworded note has to keep it.
        // PlayerRespawned is handed over here as the event to raise, and AddBossMissions listens
        // to the same object; a different event here would cut the missions off.
        dying.Set(
            AddManager(
                new PlayerDieManager
                {
                    Links = DeadScreen.Add(hud),
                    FadeSpeed = 0.008f,
                    DeadMessage = "BACK ON YOUR FEET",
                    HospitalNote = "The hospital patched you up for {0}.",
                    PoliceNote = "The police let you go for {0}, and you are no longer wanted.",
                    PortNote = "Fished out of the water and brought to the port for {0}.",
                    TextTypingDelay = 0.07f,
                    WaitingTime = 0.8f,
                    HospitalRessurectPoint = Mark(points, "Hospital", Places.At(Spot.HospitalDoor)),
                    PoliceRessurectPoint = Mark(points, "Police", Places.At(Spot.PoliceDoor)),
                    Ports = [.. Places.Ports.Select(port => Mark(points, "Port", port))],
                    RagdolChangers = DeathRagdolls.ByDamage,
                    OnPlayerDieEvent = PlayerRespawned,
                }
            )
        );
    }

    /// <summary>
    /// Makes an empty child that only carries a position and angles. The garage and the challenge
    /// starts use it too, for managers that want a node and not a standpoint.
    /// </summary>
    private static Node Mark(Node parent, string name, Standpoint place) =>
        parent.Child(name, place.Position, place.Angles);
}
