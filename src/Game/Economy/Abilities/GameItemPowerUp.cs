namespace Game.Economy;

/// <summary>Runs for a time and then cools down. It is never used up: once cool, it refills when it is selected.</summary>
public class GameItemPowerUp : GameItem
{
    /// <summary>The running time is counted, and stored, in steps of this many seconds.</summary>
    private const int updateCD = 3;

    /// <summary>Seconds for each unit owned.</summary>
    public int Duration = 60;

    /// <summary>In seconds of the wall clock.</summary>
    public long Cooldawn = 600;

    private long cdStartTime;
    private float remainingUpdateCD = updateCD;

    public bool isActive { get; private set; }

    /// <summary>The countdown stands still while the shop is open.</summary>
    public bool Paused { get; private set; }

    public int RemainingDuration { get; private set; }

    /// <summary>As it was when the item was last selected.</summary>
    public int RemainingCooldawn { get; private set; }

    public int FullDuration => Duration * ShopManager.Instance.GetBIValue(this);

    public override bool CanBeEquiped => RemainingDuration > 0 || !OnCoolDown;

    private bool OnCoolDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    private string DurationKey => $"duration{ID}";

    private string CooldownKey => $"cdStart{ID}";

    public virtual void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;
        StartCooldown(TimeManager.Now);
        SetDuration(RemainingDuration);
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    public override void UpdateItem()
    {
        if (!ShopManager.Instance.BoughtAlredy(this))
            return;
        cdStartTime = BaseProfile.GetValue<long>(CooldownKey);
        RemainingDuration = BaseProfile.GetValue<int>(DurationKey);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        if (!isActive && !OnCoolDown)
            ResetDuration();
    }

    public override void OnBuy()
    {
        StartCooldown(TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond);
        ResetDuration();
    }

    public void ResetDuration() => SetDuration(FullDuration);

    public void Pause() => Paused = true;

    public void Continue() => Paused = false;

    protected override void OnCreate()
    {
        ShopManager.Instance.ShopOpeningEvent.Add(Pause);
        ShopManager.Instance.ShopCloseningEvent.Add(Continue);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || Paused)
            return;
        remainingUpdateCD -= Clock.Delta;
        if (remainingUpdateCD <= 0)
        {
            remainingUpdateCD = updateCD;
            SetDuration(RemainingDuration - updateCD);
        }
        if (RemainingDuration <= 0)
            Deactivate();
    }

    private void SetDuration(int seconds) => BaseProfile.StoreValue(RemainingDuration = seconds, DurationKey);

    private void StartCooldown(long moment) => BaseProfile.StoreValue(cdStartTime = moment, CooldownKey);
}
