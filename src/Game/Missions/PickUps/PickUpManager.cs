namespace Game.Missions;

/// <summary>Places the pick-ups that are dropped in play, keeps their number down, and knows which were collected.</summary>
public sealed class PickUpManager : Component
{
    public const int MaxPlacedPickups = 20;
    public const int MinMoney = 80;
    public const int MaxMoney = 120;

    /// <summary>A hero with no more than this share of health finds health packs where there would be money.</summary>
    private const float LowHealthShare = 0.25f;

    // Metres to the right of a boss, and as many again ahead.
    private const int MinBossDropOffset = 3;
    private const int MaxBossDropOffset = 14;

    public Template[] Pickups = [];
    public Sound? MoneyPickupSound;
    public Sound? BulletsPickupSound;
    public Sound? HealthPackPickupSound;
    public Sound? WeaponItemPickupSound;
    public Sound? CollectionItemPickupSound;

    private readonly List<PickUp> dropedPickup = [];
    private readonly HashSet<PickUp> takedPickup = [];

    public enum HealthPackType
    {
        Random = -1,
        Small,
        Medium,
        Large,
    }

    public enum PickupType
    {
        Money,
        Bullets,
        HealthPack,
        QuestItem,
        EnegryPack,
        Weapon,
        Collection,
    }

    public static PickUpManager Instance => Sole<PickUpManager>.FindOrMake(static () => new());

    public void GenerateMoneyOnPoint(Vector3 position) =>
        Place(TemplatesOf<MoneyPickup>().FirstOrDefault(), position, "Pickup Money not assigned!");

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes type)
    {
        if (type == AmmoTypes.LaserEyes)
            return;
        var template = TemplatesOf<BulletsPickup>(bullets => bullets.BulletType == type).FirstOrDefault();
        Place(template, position, $"Pickup bullets for weapon {type} not assigned!");
    }

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType type)
    {
        var size = type == HealthPackType.Random ? (HealthPackType)Dice.Range(0, (int)HealthPackType.Large + 1) : type;
        var template = TemplatesOf<HealthPickup>(pack => pack.HealthPackType == size).FirstOrDefault();
        Place(template, position, $"Pickup for Helathpack type of {type} not assigned!");
    }

    public void GenerateEnergyOnPoint(Vector3 position) =>
        Place(TemplatesOf<EnergyPickup>().LastOrDefault(), position, "Pickup Energy not assigned!");

    public void GenerateLootBoxOnPoint(Vector3 position) =>
        Place(TemplatesOf<LootBoxPickUp>().FirstOrDefault(), position, "Loot Box not assigned!");

    /// <summary>What the fallen leave at their right hand: money, or health if the hero is short of it.</summary>
    public void DropSpoils(Node fallen)
    {
        var health = PlayerManager.Instance.Player.Health;
        var position = fallen.Position + fallen.Right;
        if (health.Current <= health.Max * LowHealthShare)
            GenerateHealthPackOnPoint(position, HealthPackType.Random);
        else
            GenerateMoneyOnPoint(position);
    }

    /// <summary>Health, energy, money or nothing, with equal chances.</summary>
    public void DropItem4Boss(Node boss)
    {
        var position = boss.Position + boss.Right * Offset() + boss.Forward * Offset();
        switch (Dice.Range(0, 100))
        {
            case < 25:
                GenerateHealthPackOnPoint(position, HealthPackType.Random);
                break;
            case < 50:
                GenerateEnergyOnPoint(position);
                break;
            case < 75:
                GenerateMoneyOnPoint(position);
                break;
        }

        static int Offset() => Dice.Range(MinBossDropOffset, MaxBossDropOffset + 1);
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>Counts a dropped pick-up towards the limit, beyond which the oldest goes as if collected.</summary>
    public void RegisterPickup(PickUp pickUp)
    {
        if (dropedPickup is [var oldest, ..] && dropedPickup.Count >= MaxPlacedPickups)
        {
            MarkTaken(oldest);
            PoolManager.Instance.ReturnToPool(oldest);
        }
        dropedPickup.Add(pickUp);
        takedPickup.Remove(pickUp);
    }

    public void OnTakedPickup(PickUp pickUp)
    {
        if (PickupSound(pickUp) is { } sound)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(pickUp.Node.Position, sound);
        MarkTaken(pickUp);
    }

    public Sound? PickupSound(PickUp pickUp) =>
        pickUp switch
        {
            MoneyPickup => MoneyPickupSound,
            BulletsPickup => BulletsPickupSound,
            HealthPickup => HealthPackPickupSound,
            CollectionPickup => CollectionItemPickupSound,
            _ => null,
        };

    /// <summary>That it was collected in an earlier loan says nothing about this one.</summary>
    internal void OnLent(PickUp pickUp) => takedPickup.Remove(pickUp);

    /// <summary>Left on the list, it would be recycled by the limit while it lies somewhere else.</summary>
    internal void OnReturned(PickUp pickUp) => dropedPickup.Remove(pickUp);

    protected override void OnCreate() => Sole<PickUpManager>.Registered = this;

    private IEnumerable<Template> TemplatesOf<T>(Func<T, bool>? matches = null)
        where T : PickUp => Pickups.Where(each => each.Dormant.Get<T>() is { } kind && (matches?.Invoke(kind) ?? true));

    private void Place(Template? template, Vector3 position, string ifMissing)
    {
        if (template is null)
            throw new InvalidOperationException(ifMissing);
        RegisterPickup(PoolManager.Instance.GetFromPool<PickUp>(template, position, Quaternion.Identity));
    }

    private void MarkTaken(PickUp pickUp)
    {
        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
    }
}
