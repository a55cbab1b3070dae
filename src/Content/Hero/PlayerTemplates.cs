/*
 * Assembles the playable hero for three modes: human, robot and titan. Each template runs Build,
 * which adds body, player, motor, weapons, powers and loader in an order where later parts look up
 * earlier ones. The robot and titan templates then fetch the finished components and overwrite
 * some of their settings. The modes also differ in the roster handed to the loader, from which the
 * model comes.
 */
using Content.Economy;
using Content.Npc;
using Content.Sounds;
using Content.Transforming;
using Content.Vehicles;
using Content.Weapons;

namespace Content.Hero;

/// <summary>The hero's node in each mode: everything but the model, which the loader adds when play starts.</summary>
public static class PlayerTemplates
{
    public static readonly Template Human = new("Player", root => Build(root, HeroModels.Humans, isRobot: false));
    public static readonly Template Robot = new(
        "RobotPlayer",
        root =>
        {
            // Has to come first, because the lines after it look up components that Build adds.
            Build(root, HeroModels.Machines, isRobot: true);
            var robot = root.Require<Player>();
            (robot.Transformer, robot.Defence) = (RobotForms.AddTo(root, isPlayer: true), RobotForms.Plating);
            root.Require<PlayerSetuperHelper>().TransformationControlsPanels =
            [
                ControlsType.Car,
                ControlsType.CarRobot,
            ];
        }
    );

    /// <summary>The armoured hero whom a power-up lends. Nothing knocks it down, and blows do half their harm.</summary>
    public static readonly Template Titan = new(
        "TitanPlayer",
        root =>
        {
            Build(root, HeroModels.Titan, isRobot: false);
            var titan = root.Require<Player>();
            // Built with isRobot false, the titan has so far been given blood and ordinary
            // footsteps; these two lines replace them, while IsTransformer stays false.
            titan.HitEffect = HitEffectType.Sparks;
            titan.footsteps = HeroSounds.RobotFootsteps;
            // Only melee hits and collisions are listed, each at one half.
            titan.Defence = new(new(DamageType.MeleeHit, 0.5f), new(DamageType.Collision, 0.5f));
            titan.RDFullInvul = true;
            var preset = root.Require<PlayerSetuperHelper>();
            (preset.CameraModeType, preset.CollisionConfigName) = (CameraType.ThirdPersonBig, CameraSets.Transformer);
        }
    );

    /// <summary>Where enemies aim. It has to be straight above the feet, because sight lines turn it twice.</summary>
    private static readonly Vector3 Chest = new(0, 1.3f, 0);

    /// <summary>
    /// Shared by all modes; isRobot picks the footsteps, the hit effect and IsTransformer, and
    /// nothing else.
    /// </summary>
    private static void Build(Node root, PlayerCharacters roster, bool isRobot)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Character);
        // Must precede the Player, whose MainCollider is looked up on the node.
        HeroMotor.AddBody(root);
        // The agent does not move the node, so that it doesn't compete with the motor and the
        // physics body.
        root.Add(new NavAgent { MovesNode = false, KeepsApart = false });
        var player = root.Add(
            new Player
            {
                Faction = Faction.Player,
                stats = new StatsManager { upgradeValues = StatTables.Upgrades },
                footsteps = isRobot ? HeroSounds.RobotFootsteps : HeroSounds.Footsteps,
                SwimSplashes = HeroSounds.SwimSplashes,
                MainCollider = root.Require<CapsuleCollider>(),
                HitEffect = isRobot ? HitEffectType.Sparks : HitEffectType.Blood,
                NpcShootVectorOffset = Chest,
                IsTransformer = isRobot,
                DriverStatusTemplate = DriverSeat.Template,
                RagdollWakeUper = GettingUp.WakeUper,
                LandingExplosion = Explosions.Landing,
                TriggerSpeed = MotorEffects.HardLandingSpeed,
                WaterEffect = HitEffects.AddRipples(root),
                AudioSource = root.AddWorldSource(),
            }
        );
        // Needs both the body and the Player in place, and returns the motor that the loader and
        // the setup helper are given below.
        var motor = HeroMotor.AddTo(root);
        HeroWeapons.AddTo(root);
        HeroPowers.AddTo(root);
        // One instance shared by the loader and the setup helper, so both work on the same outfit.
        var stuff = root.Add<StuffHelper>();
        root.Add(
            new PlayerCharacterLoader
            {
                player = player,
                animationController = motor,
                stuffHelper = stuff,
                modelRoot = root.Child("Model"),
                playerCharacters = roster,
            }
        );
        root.Add(
            new PlayerSetuperHelper
            {
                PlayerScript = player,
                AnimationController = motor,
                StuffHelper = stuff,
                Initializer = root.Add<PlayerInitializer>(),
                Rope = true,
            }
        );
    }
}
