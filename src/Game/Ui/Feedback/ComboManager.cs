/*
 * Every kill event reaches ComboCount, which advances two counts, stamps the time and raises the
 * signals. OnFrame drains the slider and, once the window has passed since the last kill, clears
 * both counts and hides the panel. The panel's text changes only through UpdateComboMeter, which
 * ComboCount does not call itself. Both counts share previousWeapon and previousKillTime, so
 * resetting either one affects how the next kill is counted.
 */
namespace Game.Ui;

/// <summary>Counts the player's kills that follow each other closely, overall and with one weapon, and shows the meter.</summary>
public sealed class ComboManager : Component
{
    /// <summary>Divided by the number of people in the street, this is the window: fewer targets, more time.</summary>
    private const float PedestrianSeconds = 90;

    public bool DebugLog;

    /// <summary>The window in seconds, unless <see cref="AutoCalculateMaxTime"/> replaces it.</summary>
    public float MaxTimeBetweenKills = 3;
    public bool AutoCalculateMaxTime = true;
    public float AutoCalculateMult = 1;
    public required Node ComboPanel;
    public required Label ComboMeterText;
    public required Slider ComboMeterSlider;
    public float ComboMeterUpdateCooldown = 0.01f;

    /// <summary>
    /// None also marks that no combo is running, which lets the next kill count however long ago
    /// the last one was.
    /// </summary>
    private WeaponNameList previousWeapon = WeaponNameList.None;
    private float previousKillTime = float.NegativeInfinity;
    private float previousComboMeterUpdateTime = float.NegativeInfinity;

    public static ComboManager Instance => Sole<ComboManager>.Require();

    public Signal<ComboInfo> OverallComboEvent { get; } = new();

    /// <summary>Not raised for kills made from a vehicle.</summary>
    public Signal<ComboInfo> WeaponComboEvent { get; } = new();

    public ComboInfo OverallComboInfo { get; private set; } = ComboInfo.None;

    public ComboInfo WeaponComboInfo { get; private set; } = ComboInfo.None;

    public float KillingDellay() => Clock.Time - previousKillTime;

    /// <summary>
    /// The clamp matters before the first kill, when the delay is infinite.
    /// </summary>
    public float TimeLeft() => MathF.Max(0, MaxTimeBetweenKills - KillingDellay());

    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;
        var weapon = WeaponNameList.None;
        if (KillingDellay() <= MaxTimeBetweenKills || previousWeapon == WeaponNameList.None)
        {
            weapon = WeaponThatKilled(enemy);
            OverallComboInfo = new(weapon, OverallComboInfo.ComboMultiplier + 1, enemy);
            // Kills with weapons A, A, B inside the window give 1, 2, 3 overall, but 1, 2, 1 here.
            WeaponComboInfo = new(weapon, weapon == previousWeapon ? WeaponComboInfo.ComboMultiplier + 1 : 1, enemy);
        }
        (previousKillTime, previousWeapon) = (Clock.Time, weapon);
        OverallComboEvent.Raise(OverallComboInfo);
        // At the wheel the weapon count still advances; only its signal is withheld.
        if (!PlayerInteractionsManager.Instance.inVehicle)
            WeaponComboEvent.Raise(WeaponComboInfo);
        if (DebugLog)
            Log.Info(
                $"{enemy.Node.Name} killed. X{OverallComboInfo.ComboMultiplier} overallCOMBO by {weapon}, "
                    + $"X{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}"
            );
    }

    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff = false)
    {
        if (DebugLog)
            Log.Info("Обновляю стату на экране.");
        // A call within the cooldown is dropped, not postponed. Turning off skips the check, so a
        // reset right after an update still hides the panel.
        if (!turnOff && Clock.Time - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
            return;
        ComboPanel.Active = !turnOff;
        ComboMeterText.Text = turnOff ? "" : $"X{comboMult} COMBO with {weaponName}";
        previousComboMeterUpdateTime = Clock.Time;
    }

    public void OnPlayerDie(float deathTime) => ResetAllCombos();

    public void ResetAllCombos()
    {
        // OnFrame comes here every frame once the window has passed, so this check spares
        // rewriting a hidden panel.
        if (ComboPanel.Active)
            UpdateComboMeter(0, "", turnOff: true);
        ResetWeaponCombo();
        ResetOverallCombo();
    }

    public void ResetWeaponCombo() => (WeaponComboInfo, previousWeapon) = (ComboInfo.None, WeaponNameList.None);

    public void ResetOverallCombo() => (OverallComboInfo, previousWeapon) = (ComboInfo.None, WeaponNameList.None);

    protected override void OnStart()
    {
        // Worked out once, at the start: 30 people and a multiplier of 1 give 90 / 30 = 3 seconds.
        // The floor of 1 prevents a division by zero.
        if (AutoCalculateMaxTime)
            MaxTimeBetweenKills = PedestrianSeconds / Math.Max(QualityManager.CountPedestrians, 1) * AutoCalculateMult;
        EntityManager.Instance.PlayerKillEvent.Add(ComboCount);
        Sole<PlayerDieManager>.Find()?.PlayerDiedEvent.Add(OnPlayerDie);
        ResetAllCombos();
        if (DebugLog)
            Log.Info("Combo manager started");
    }

    protected override void OnFrame()
    {
        if (KillingDellay() > MaxTimeBetweenKills)
            ResetAllCombos();
        else if (ComboMeterSlider.Node.IsLive)
            ComboMeterSlider.Value = TimeLeft() / MaxTimeBetweenKills;
    }

    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent.Remove(ComboCount);

    /// <summary>
    /// An ability recorded on the victim takes precedence over the weapon in hand, which is read
    /// when the kill is counted, and may be none.
    /// </summary>
    private static WeaponNameList WeaponThatKilled(HitEntity enemy) =>
        enemy.KilledByAbility != WeaponNameList.None
            ? enemy.KilledByAbility
            : PlayerManager.Instance.WeaponController.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;

    public sealed record ComboInfo(WeaponNameList WeaponNameInList, int ComboMultiplier, HitEntity? LastVictim)
    {
        /// <summary>
        /// Its count of 0 makes the first kill after a reset X1.
        /// </summary>
        public static readonly ComboInfo None = new(WeaponNameList.None, 0, null);
    }
}
