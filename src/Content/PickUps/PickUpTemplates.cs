/*
 * Builds the templates of all pick-ups. Make is the common path: a tinted halo on the ground, a
 * spinner node above it that carries the model, the component with the rule, and a trigger.
 * Health, Ammunition, Weapon and Collectible each fill in a name, a colour, a model and a rule for
 * their kind. The loot box does not go through Make but has its own builder, sharing just the
 * trigger.
 */
using Content.Economy;
using Content.Effects;
using Content.Kit;
using Content.Screens;
using Content.Sounds;
using Content.Weapons;
using static Game.Missions.CollectionPickUpsManager;
using static Game.Missions.PickUpManager;

namespace Content.PickUps;

/// <summary>Every pick-up: a model that turns above a ring of light, in the colour of what it gives.</summary>
public static class PickUpTemplates
{
    /// <summary>
    /// Used for both the spinner and the trigger, so the model and the place where it is picked up
    /// stay together.
    /// </summary>
    private const float HoverHeight = 0.9f;
    private const float SeenWithin = 90;

    public static readonly Template Money = Make(
        "MoneyPickup",
        Palette.Lime,
        Show(PickUpModels.Money),
        spinner => new MoneyPickup { RotateCenter = spinner }
    );

    /// <summary>
    /// The three sizes share one mesh. At a scale of 0.8 the pack is about 0.5 wide, at 1.45 about
    /// 0.9.
    /// </summary>
    public static readonly Template SmallHealth = Health(HealthPackType.Small, scale: 0.8f);
    public static readonly Template MediumHealth = Health(HealthPackType.Medium, scale: 1.1f);
    public static readonly Template LargeHealth = Health(HealthPackType.Large, scale: 1.45f);

    public static readonly Template Energy = Make(
        "EnergyPickup",
        Palette.Yellow,
        Show(PickUpModels.Energy),
        spinner => new EnergyPickup { RotateCenter = spinner }
    );

    /// <summary>
    /// Follows the enum, so a new ammunition type gets a pick-up by itself but also needs an entry
    /// in AmmoWares. An index in this list is a position, not the enum's value.
    /// </summary>
    public static readonly IReadOnlyList<Template> Bullets =
    [
        .. Enum.GetValues<AmmoTypes>().Except([AmmoTypes.None, AmmoTypes.LaserEyes]).Select(Ammunition),
    ];

    public static readonly Template Bat = Weapon(WeaponNameList.Bat);
    public static readonly Template Shotgun = Weapon(WeaponNameList.ShortShotgun);
    public static readonly Template Rifle = Weapon(WeaponNameList.Tarsel74);
    public static readonly Template Launcher = Weapon(WeaponNameList.Launcher, mayAdvertise: true);

    public static readonly Template Duck = Collectible(CollectionTypes.Zimbek, "Golden Ducks", PickUpModels.Duck);
    public static readonly Template Record = Collectible(CollectionTypes.Ventrago, "Lost Records", PickUpModels.Record);
    public static readonly Template Starfish = Collectible(CollectionTypes.Ornavel, "Starfish", PickUpModels.Starfish);

    public static readonly Template LootBox = new("LootBox", BuildLootBox);

    /// <summary>Those that can be dropped in play.</summary>
    public static Template[] Droppable => [Money, SmallHealth, MediumHealth, LargeHealth, Energy, .. Bullets, LootBox];

    /// <param name="model">Puts the model on the node that turns.</param>
    /// <param name="kind">Makes the rule, given that node.</param>
    public static Template Make(string name, Color glow, Action<Node> model, Func<Node, PickUp> kind) =>
        new(
            name,
            root =>
            {
                // The mesh is shared by all pick-ups, so the colour goes on this renderer and not
                // into the mesh.
                root.Piece("Halo", PickUpModels.Halo.Value, material: Material.Translucent)
                    .Require<MeshRenderer>()
                    .Tint = glow;
                // A node of its own, so that the model can turn while the halo and the trigger
                // stay still.
                var spinner = root.Child("RotateCenter", Vector3.Up * HoverHeight);
                model(spinner);
                // The rule is made after the model and may add to the spinner too, as the
                // launcher's advert does.
                root.Add(kind(spinner));
                // Must come after the model and the rule, since it reaches just the renderers that
                // exist by now.
                foreach (var renderer in root.GetAllInChildren<Renderer>())
                    renderer.DrawDistance = SeenWithin;
                AddTrigger(root, radius: 0.3f);
            }
        );

    private static Action<Node> Show(Lazy<Mesh> mesh, float scale = 1) =>
        spinner => spinner.Piece("Model", mesh.Value).LocalScale = new(scale);

    /// <summary>Shows a model made for other uses, about its middle and this many metres long.</summary>
    private static Action<Node> Show(Template model, float length) =>
        spinner =>
        {
            // The template must hold a MeshRenderer with a mesh, or this throws. The first one
            // found sets the size.
            var node = model.PlaceIn(spinner);
            var box = node.GetInChildren<MeshRenderer>()!.Mesh!.Bounds;
            // The longest side decides: at a wanted length of 1.4 a model 0.7 long is scaled by 2.
            // The offset is scaled as well, so a centre at z 0.1 is moved back by 0.2 and lands on
            // the spinner's axis.
            var scale = length / MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
            (node.LocalPosition, node.LocalScale) = (-box.Center * scale, new(scale));
        };

    /// <summary>
    /// Also moves the root to the Goal layer, the one the metro stations use. The sphere hangs at
    /// hover height, not on the ground.
    /// </summary>
    private static void AddTrigger(Node root, float radius)
    {
        root.Layer = Layers.Goal;
        root.Add(
            new SphereCollider
            {
                Center = Vector3.Up * HoverHeight,
                Radius = radius,
                IsTrigger = true,
            }
        );
    }

    /// <summary>
    /// The size goes into the name, the model's scale and the rule: Small gives SmallHealthPickup.
    /// </summary>
    private static Template Health(HealthPackType size, float scale) =>
        Make(
            $"{size}HealthPickup",
            Palette.Coral,
            Show(PickUpModels.HealthPack, scale),
            spinner => new HealthPickup { RotateCenter = spinner, HealthPackType = size }
        );

    private static Template Ammunition(AmmoTypes type) =>
        Make(
            $"{type}Pickup",
            Palette.Orange,
            Show(AmmoWares.Of(type).Model, length: 0.65f),
            spinner => new BulletsPickup { RotateCenter = spinner, BulletType = type }
        );

    /// <summary>
    /// Model and item id are both looked up by the same weapon name, so what is shown is what is
    /// given. The name needs an entry in the Arsenal and in the Catalogue.
    /// </summary>
    private static Template Weapon(WeaponNameList name, bool mayAdvertise = false) =>
        Make(
            $"{name}Pickup",
            Palette.Sky,
            Show(Arsenal.Of(name).Model, length: 1.4f),
            spinner => new WeaponPickup
            {
                RotateCenter = spinner,
                GameItemWeaponId = Catalogue.IdOf(name),
                iconAd = mayAdvertise ? AdvertIcon(spinner) : null,
            }
        );

    /// <summary>
    /// Hangs on the spinner, 0.75 above it and so 1.65 above the ground, and moves along with it.
    /// </summary>
    private static Node AdvertIcon(Node spinner) =>
        spinner
            .Child("Advert", Vector3.Up * 0.75f)
            .Add(new WorldSprite { Sprite = Icons.Advert, Size = new(0.6f) })
            .Node;

    /// <summary>
    /// The set names the template and tells the rule which collection it counts towards; the title
    /// is just the text to show.
    /// </summary>
    private static Template Collectible(CollectionTypes set, string title, Lazy<Mesh> mesh) =>
        Make(
            $"{set}Pickup",
            Palette.Lilac,
            Show(mesh, scale: 1.2f),
            spinner => new CollectionPickup
            {
                RotateCenter = spinner,
                CollectionType = set,
                m_ShowedName = title,
                collectionPickupSound = PickupSounds.Collectible,
            }
        );

    /// <summary>
    /// All pieces go at the root's own origin, because the parachute's cords are modelled to end at
    /// the crate's top.
    /// </summary>
    private static void BuildLootBox(Node root)
    {
        root.Piece("Crate", PickUpModels.Crate.Value);
        var parachute = root.Piece("Parachute", PickUpModels.Parachute.Value);
        // The parachute serves as the turning part as well, so the crate itself is not what
        // RotateCenter points to. The smoke does not play when enabled and has to be started by
        // the component.
        root.Add(
            new LootBoxPickUp
            {
                RotateCenter = parachute,
                parasailing = parachute,
                redLine = root.Piece("RedLine", PickUpModels.Beacon.Value, material: Material.Translucent),
                _layerMask = Layers.Static,
                fxSmoke = root.Child("Smoke")
                    .Add(new ParticleEmitter(StockEffects.DustPuff.Scaled(3)) { PlaysOnEnable = false }),
            }
        );
        // Wider than an ordinary pick-up's: around a centre of 0.9 it spans 0.1 to 1.7 in height,
        // enough to take in the crate's lid.
        AddTrigger(root, radius: 0.8f);
    }
}
