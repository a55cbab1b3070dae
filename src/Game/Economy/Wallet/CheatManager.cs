namespace Game.Economy;

/// <summary>A developer's buttons. The panel is there only when the game was started for development.</summary>
public sealed class CheatManager : Component
{
    private const float TeleportDropHeight = 1000;

    public required Node cheatPanel;
    public int expForAdd = 1_000_000;
    public int healthForAdd = 1_000_000;
    public int staminaForAdd = 1_000_000;
    public int moneyForAdd = 1_000_000;
    public int GemsForAdd = 10_000;

    /// <summary>The waypoint that the player sets on the map.</summary>
    public Node? userMark;

    private static Player Player => PlayerInteractionsManager.Instance.Player;

    public void AddExperience() => LevelManager.Instance.AddExperience(expForAdd);

    public void AddHealth() => Player.Health.Setup(healthForAdd, healthForAdd);

    public void ResetStamina() => Player.stats.stamina.Setup(staminaForAdd, staminaForAdd);

    public void AddMoney() => PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, moneyForAdd);

    public void AddGems() => PlayerInfoManager.Gems += GemsForAdd;

    public void GetWeapon() => AddMoney();

    /// <summary>Does nothing: quests have no way to be skipped.</summary>
    public void CompleteTask() { }

    public void Teleport()
    {
        if (
            userMark is not null
            && Cast.Ray(
                new(userMark.Position + Vector3.Up * TeleportDropHeight, Vector3.Down),
                2 * TeleportDropHeight,
                ~Layers.CameraObstacle,
                out var hit,
                triggers: false
            )
        )
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(hit.Point);
    }

    protected override void OnCreate() => cheatPanel.Active = Application.IsDevelopment;
}
