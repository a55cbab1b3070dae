namespace Game.Character;

/// <summary>Knows which node is the hero, sets it up, and keeps its ragdoll.</summary>
[RunOrder(RunOrder)]
public sealed partial class PlayerManager : Component
{
    /// <summary>After the wallet, and before everything that asks for the hero when it starts.</summary>
    public const int RunOrder = -600;

    /// <summary>What blocks the hero's line of sight.</summary>
    public LayerMask PlayerSignlineMask;
    public float PlayerSignlineRadius;
    public required PlayerCharacterLoader characterLoader;

    /// <summary>The preset of the scene's own hero.</summary>
    public required PlayerSetuperHelper playerSetupHelper;

    /// <summary>The preset of the temporary hero, while one is in use.</summary>
    private PlayerSetuperHelper? temporary;
    private CameraMode defaultCameraMode = null!;
    private Node? defaultRagdollInstance;
    private Node? playerRagdollInstance;

    public static PlayerManager Instance => Sole<PlayerManager>.Require();

    public bool IsTransformerMode { get; private set; }

    /// <summary>The hero in use, which during a power-up is not the <see cref="DefaultPlayer"/>.</summary>
    public Player Player => Current.PlayerScript;

    public WeaponController WeaponController => Player.WeaponController;

    public AnimationController AnimationController => Current.AnimationController;

    public AnimationController DefaultAnimationController => playerSetupHelper.AnimationController;

    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;

    public StuffHelper CurrentStuffHelper => Current.StuffHelper;

    public Player DefaultPlayer => playerSetupHelper.PlayerScript;

    public WeaponController DefaultWeaponController => DefaultPlayer.WeaponController;

    public StuffHelper DefaultStuffHelper => playerSetupHelper.StuffHelper;

    public StuffHelper? DefaultRagdollStuffHelper => defaultRagdollInstance?.Get<StuffHelper>();

    /// <summary>The model of the hero that was chosen, which clothes are cut to.</summary>
    public Template HeroModel => characterLoader.Model!.Template!;

    public bool PlayerIsDefault => Player == DefaultPlayer;

    [Kept(Because.Offered)]
    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    public bool IsOriginalPlayer => temporary is null;

    /// <summary>The hero's standard ragdoll, which is inactive while the hero stands.</summary>
    public Node PlayerRagdoll => playerRagdollInstance ??= MakeRagdoll();

    /// <summary>What enemies should aim at: the hero, or whatever stands in for it.</summary>
    public HitEntity PlayerAsTarget => Player.InitiatedDriverStatus ?? Player.LiveRagdollStatus ?? (HitEntity)Player;

    private PlayerSetuperHelper Current => temporary ?? playerSetupHelper;

    public bool OnPlayerSignline(Node target) =>
        !Cast.Line(Player.Node.Position, target.Position, PlayerSignlineMask, triggers: false);

    [Kept(Because.Offered)]
    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Whether nothing blocks the first so many metres of the way from the hero to the target.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        var from = AimPointOf(Player);
        var way = (AimPointOf(target) - from).ClampLength(maxDistance);
        return !Cast.Line(from, from + way, PlayerSignlineMask, triggers: false);
    }

    public void SetDefaultPlayer()
    {
        playerSetupHelper.Initializer.Initialize();
        PlayerInteractionsManager.Instance.Setup();
        defaultCameraMode = CameraManager.Instance.ActivateModeOnStart;
        defaultRagdollInstance ??= PlayerRagdoll;
        DefaultRagdollStuffHelper?.DefaultClotheses = DefaultStuffHelper.DefaultClotheses;
    }

    protected override void OnCreate()
    {
        Sole<PlayerManager>.Registered = this;
        IsTransformerMode = ABTestConfigure.IsTransformerGameMode;
        playerSetupHelper.EnableSkills = IsTransformerMode;
    }

    protected override void OnStart()
    {
        characterLoader.LoadCharacter();
        SetDefaultPlayer();
    }

    private static Vector3 AimPointOf(HitEntity entity) =>
        entity.Node.Position + entity.Node.ToWorldDirection(entity.NPCShootVectorOffset);

    private Node MakeRagdoll()
    {
        var ragdoll = Player.Ragdoll.Build();
        ragdoll.Active = false;
        ragdoll.SetParent(Node.Root);
        return ragdoll;
    }
}
