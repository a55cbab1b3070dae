namespace Game.Weapons;

public partial class RangedWeapon
{
    public Sound? RechargeSound;

    /// <summary>How long a reload takes, in seconds.</summary>
    public float RechargeDelay = 1;

    /// <summary>Whether reloads draw on the reserve; otherwise it never ends.</summary>
    public bool IsFiniteAmmo = true;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The reserve of a gun that has no <see cref="AmmoContainer"/>.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>The stamina that a shot costs the player, in place of a round.</summary>
    public float EnergyCost;
    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;

    protected int ammoInCartridgeCount;

    private float rechargeStartTime = float.NegativeInfinity;
    private Routine? recharge;

    public bool IsRecharging { get; private set; }

    /// <summary>The reserve that all the player's guns of this ammunition share.</summary>
    public JointAmmoContainer? AmmoContainer { get; private set; }

    public virtual int AmmoInCartridgeCount
    {
        get => player is not null && EnergyCost > 0 ? ShotsPaidBy(player, EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => Reserve + ammoInCartridgeCount;

    public virtual string AmmoCountText =>
        IsFiniteAmmo ? $"{AmmoInCartridgeCount} / {Reserve}" : $"{AmmoInCartridgeCount}";

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    private int Reserve
    {
        get
        {
            if (player is not null)
                AmmoContainer ??= FindContainer();
            return AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        }
        set
        {
            if (AmmoContainer is null)
                AmmoOutOfCartridgeCount = value;
            else
                AmmoContainer.AmmoCount = value;
        }
    }

    private bool IsInPlayersHand => player is not null && player.CheckIsPlayerWeapon(this);

    /// <summary>Takes rounds from the cartridge, or adds them to the reserve.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Reserve += amount;
        else if (EnergyCost != 0 && player is not null)
            player.stats.stamina.SetAmount(-EnergyCost);
        else
            ammoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Deals with an empty cartridge: reloads it, or offers the player a refill.</summary>
    public void CheckRecharge()
    {
        if (IsTemporary && !IsFiniteAmmo && IsInPlayersHand && !ABTestConfigure.IsFreeWeapons)
        {
            HelperItemManager.Instance.UnEquipWeapon();
            return;
        }
        var hasReserve = Reserve > 0 || !IsFiniteAmmo;
        if (!IsRecharging && hasReserve && AmmoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
        if (hasReserve || !IsInPlayersHand)
            return;
        if (EnergyCost == 0)
            Sole<UIGame>.Find()?.ShowBuyAmmoPanel();
        else
            Sole<RefillStaminaManager>.Find()?.Show();
    }

    /// <summary>Starts a reload.</summary>
    public void RechargeCall()
    {
        recharge?.Stop();
        recharge = Run(Recharge());
    }

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Time;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun)
            ShowModel(true);
    }

    /// <summary>Fills the cartridge at once.</summary>
    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            var taken = Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, Math.Max(Reserve, 0));
            ammoInCartridgeCount += taken;
            Reserve -= taken;
        }
        else
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        SaveReserve();
    }

    /// <summary>How far the latest reload has come, from 0 to 1.</summary>
    public float GetRechargeStatus() => Scalar.Clamp01((Clock.Time - rechargeStartTime) / RechargeDelay);

    public void PlayRechargeSound(SoundSource? audioSource) => PlaySound(audioSource, RechargeSound);

    /// <summary>Empties the cartridge into the reserve.</summary>
    public void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Reserve += ammoInCartridgeCount;
            SaveReserve();
        }
        ammoInCartridgeCount = 0;
    }

    protected static int ShotsPaidBy(Player payer, float staminaPerShot) =>
        Scalar.FloorToInt(payer.stats.stamina.Current / staminaPerShot);

    /// <summary>The answer of a gun that is ready but has nothing to fire.</summary>
    protected virtual RangedAttackState OnEmpty()
    {
        CheckRecharge();
        return IsRecharging && EnergyCost == 0 ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    protected override void OnDisable()
    {
        if (IsRecharging)
            RechargeFinish();
    }

    private IEnumerable<Wait> Recharge()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    private void CancelRecharge()
    {
        recharge?.Stop();
        IsRecharging = false;
    }

    private JointAmmoContainer? FindContainer() => Sole<AmmoManager>.Find()?.GetContainer(AmmoType);

    private void SaveReserve()
    {
        if (EnergyCost <= 0 && player is not null && player == Sole<PlayerManager>.Find()?.DefaultPlayer)
            AmmoContainer?.SaveAmmo();
    }
}
