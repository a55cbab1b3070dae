namespace Game.Economy;

/// <summary>
/// The HUD's bar of one-tap consumables. Each is used from stock, or else for an advertisement, and only when it has
/// something to do.
/// </summary>
public sealed class BoosterManager : Component
{
    public const string SuggestClip = "BoosterSuggest";
    public const string DefaultClip = "BoosterDefault";

    public required Node boostersHolder;
    public required IReadOnlyList<JointConsumeItemContainer> Containers;
    public required IReadOnlyList<BoosterUI> boosterUIs;

    /// <summary>Plays the two clips on the first-aid kit's button.</summary>
    public required ClipPlayer firstAidKit;

    /// <summary>
    /// Shown over the bar while the hero is low on health, so that a beginner learns what the first-aid kit's key does
    /// and what it costs before the red edges come, when there is hardly time left to read. Its parent is the panel
    /// that shows it.
    /// </summary>
    public Label? firstAidHint;

    /// <summary>The hint's words with kits in stock, their count filled in, and with none left.</summary>
    public string firstAidHintWithKits = "{0}";
    public string firstAidHintForAdvert = "";

    /// <summary>The share of full health below which the hint shows.</summary>
    public float firstAidHintShare = 0.5f;

    private bool suggestsFirstAid;
    private int hintedKits = -1;

    public static BoosterManager Instance => Sole<BoosterManager>.Require();

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    public void TryToUseBooster(EBooster eBooster)
    {
        if (!IsNeeded(eBooster))
            return;
        if (StockOf(eBooster)?.TotalItems > 0)
            UseBooster(eBooster, fromShowAds: false);
        else
            RewardedOffer.WatchFrozen(
                $"booster_{eBooster}",
                boosterUIs.First(button => button.GetBoosterType() == eBooster).btn,
                () => UseBooster(eBooster, fromShowAds: true)
            );
    }

    public void UseBooster(EBooster eBooster, bool fromShowAds)
    {
        if (!IsNeeded(eBooster))
            return;
        var (effect, achievement, task, sound) = UseOf(eBooster, Interactions.Player);
        // The repair kit mends the car before it is counted; the others are counted first.
        var countsFirst = eBooster != EBooster.RepairKit;
        if (!countsFirst)
            effect();
        AchievementManager.Report(achievement);
        if (task is not null)
            SubMissionsManager.Report(task.Value);
        if (countsFirst)
            effect();
        AudioManager.Instance.PlayOneShot(sound);
        if (fromShowAds || StockOf(eBooster) is not { } stock)
            return;
        stock.TotalItems--;
        stock.SaveItem();
    }

    [Kept(Because.Offered)]
    public void UpdateItem(EBooster eBooster) => StockOf(eBooster)?.UpdateItem();

    public void PlayFirstAidKitSuggestAnimation(bool value)
    {
        suggestsFirstAid = value;
        firstAidKit.Play(value ? SuggestClip : DefaultClip);
    }

    public void SetEnableBooster(EBooster eBooster, bool isEnable)
    {
        foreach (var button in boosterUIs.Where(button => button.GetBoosterType() == eBooster))
            button.Activate(isEnable);
    }

    public void SetEnable(bool isEnable) => boostersHolder.Active = isEnable;

    protected override void OnCreate()
    {
        foreach (var container in Containers)
            container.UpdateItem();
        foreach (var button in boosterUIs)
            button.Setup(TryToUseBooster);
    }

    protected override void OnFrame()
    {
        // A clip ends when the HUD closes for a panel, but the hero is as hurt as before when it comes back.
        if (suggestsFirstAid && firstAidKit.IsRunning && !firstAidKit.IsPlaying())
            firstAidKit.Play(SuggestClip);
        if (firstAidHint is not null)
            ShowFirstAidHint(firstAidHint);
    }

    private void ShowFirstAidHint(Label hint)
    {
        // Knocked down, the hero's health is that of the body on the ground, which he gets up with.
        var health = Sole<PlayerManager>.Find()?.PlayerAsTarget.Health;
        var shown =
            health is not null
            && health.Current > 0
            && health.Current < health.Max * firstAidHintShare
            && firstAidKit.IsRunning
            && IsNeeded(EBooster.FirstAidKit);
        hint.Node.Parent!.Active = shown;
        var kits = shown ? StockOf(EBooster.FirstAidKit)?.TotalItems ?? 0 : -1;
        if (kits == hintedKits)
            return;
        hintedKits = kits;
        if (shown)
            hint.Text = kits > 0 ? string.Format(firstAidHintWithKits, kits) : firstAidHintForAdvert;
    }

    private static bool IsNeeded(EBooster eBooster)
    {
        var player = Interactions.Player;
        if (eBooster == EBooster.FirstAidKit)
            return !player.IsDead && player.IsHurt;
        var bar = eBooster switch
        {
            EBooster.Armor => player.Armor,
            EBooster.EnergyDrink => player.stats.stamina,
            _ => Interactions.inVehicle ? Interactions.LastDrivableVehicle?.GetVehicleStatus()?.Health : null,
        };
        return !player.IsDead && bar?.Current < bar?.Max;
    }

    private static (Action Effect, EAchievement Achievement, ESubMission? Task, string Sound) UseOf(
        EBooster eBooster,
        Player player
    ) =>
        eBooster switch
        {
            EBooster.FirstAidKit => (
                player.UseFirstAidKit,
                EAchievement.UseFirstAidKit,
                ESubMission.UseFirstAidKits,
                "booster_first_aid_kit"
            ),
            EBooster.Armor => (player.WearArmor, EAchievement.UseArmor, ESubMission.UseArmors, "booster_armor"),
            EBooster.EnergyDrink => (
                player.UseEnergyDrink,
                EAchievement.UseEnergyDrink,
                ESubMission.UseEnergyDrinks,
                "booster_energy_drink"
            ),
            _ => (player.UseRepairKit, EAchievement.UseRepairKit, null, "booster_repair_kit"),
        };

    private JointConsumeItemContainer? StockOf(EBooster eBooster) =>
        Containers.FirstOrDefault(container => container.EBooster == eBooster);
}
