/*
 * Lets the player choose a number of units on a slider, shows what they cost and bring, and
 * carries out the exchange. The slider leads: the plus and minus buttons' methods only move it,
 * OnSliderValueChanged passes its value to the processor, and the amounts are read back from
 * there. UpdateViews redraws everything after a slider move, a reset or a change of a watched
 * balance. The panel listens to the wallet only while it is enabled.
 */
using static Game.Ui.StringsUtility;

namespace Game.Economy;

/// <summary>The panel that turns gems into money.</summary>
public class ExchangeViewController : Component
{
    public PlayerInfoType m_InCurrencyType = PlayerInfoType.Gems;
    public PlayerInfoType m_OutCurrencyType = PlayerInfoType.Money;
    public required ExchangeCurrency m_Processor;
    public required Label m_BalanceInCurrencyLabel;
    public required Label m_BalanceOutCurrencyLabel;
    public required Label m_InCurrencyLabel;
    public required Label m_OutCurrencyLabel;

    /// <summary>{g} and {m} stand for the balances after the exchange; the rest are icons.</summary>
    public string m_ProfitLabelFormat = "{gem}  {g} {down}  {money}  {m} {up}";
    public required Label m_ProfitLabel;
    public required Label m_RemainigBonusOutCurrencyLabel;

    /// <summary>Counts units.</summary>
    public required Slider m_ExchangeSlider;
    public required Button m_ExchangeButton;
    public required Button m_PlusButton;
    public required Button m_MinusButton;
    public required Node m_VipObject;
    public required Node m_GetVipButton;
    public required Node m_GetGemButton;

    private static PlayerInfoManager Wallet => PlayerInfoManager.Instance;

    private int Paid => m_Processor.GetCurrency();

    private int Received => m_Processor.GetExchangeCurrency();

    private int Step => m_Processor.GetStepCurrency();

    /// <summary>
    /// Built from the currency fields on each use. They must not change while the panel is enabled,
    /// or OnDisable would unsubscribe from other counters than OnEnable subscribed to.
    /// </summary>
    private PlayerInfoType[] Watched => [m_InCurrencyType, m_OutCurrencyType, PlayerInfoType.VipLvL];

    public void Reset()
    {
        // Processor and views are reset directly, so this also works when the slider stands at 0
        // already and has no change to report.
        m_Processor.Reset();
        m_ExchangeSlider.Value = 0;
        UpdateViews();
    }

    public virtual void OnSliderValueChanged(float value)
    {
        // Turns units into currency. With 10 gems to the unit and a rate of 500, slider value 3
        // pays 30 and brings 1500.
        m_Processor.SetCurrency(Step * (int)value);
        UpdateViews();
    }

    public void Increase() => m_ExchangeSlider.Value++;

    public void Decrease() => m_ExchangeSlider.Value--;

    /// <summary>
    /// Asks whether one more whole unit is affordable. With a balance of 35 and a step of 10 it
    /// holds at 20 paid, but not at 30.
    /// </summary>
    public bool CanIncrease() => Paid + Step <= Wallet.GetInfoValue(m_InCurrencyType);

    public bool CanDecrease() => Paid >= Step;

    public void Exchange()
    {
        // Both amounts are taken down before the wallet changes. The payment alone triggers
        // UpdateViews, which lowers the slider's maximum: paying 30 of 35 leaves 5, a maximum of 0
        // at a step of 10, and Received read after that could be 0.
        var (paid, received) = (Paid, Received);
        Wallet.ChangeInfoValue(m_InCurrencyType, -paid);
        Wallet.ChangeInfoValue(m_OutCurrencyType, received, useVipMultipler: true);
        Reset();
    }

    protected override void OnEnable()
    {
        foreach (var counter in Watched)
            Wallet.AddOnValueChangedEvent(counter, OnBalanceChanged);
        Reset();
    }

    protected override void OnDisable()
    {
        // The wallet may already be gone when the panel closes, so it is looked up with Find and
        // skipped if missing.
        foreach (var counter in Watched)
            Sole<PlayerInfoManager>.Find()?.RemoveOnValueChangedEvent(counter, OnBalanceChanged);
    }

    private void OnBalanceChanged(int value) => UpdateViews();

    private void UpdateViews()
    {
        var (inBalance, outBalance) = (Wallet.GetInfoValue(m_InCurrencyType), Wallet.GetInfoValue(m_OutCurrencyType));
        // First, because a lower maximum may move the slider and with it the amounts.
        m_ExchangeSlider.Max = inBalance / Step;
        WriteAmounts(inBalance, outBalance);

        m_GetVipButton.Active = PlayerInfoManager.VipLevel < 1;
        // The bonus label and the VIP object take the place of the button that offers VIP, so
        // exactly one of the two sides shows.
        m_VipObject.Active = m_RemainigBonusOutCurrencyLabel.Node.Active = !m_GetVipButton.Active;
        m_GetGemButton.Active = inBalance < 1;
        m_ExchangeButton.Interactable = Received > 0;
        m_PlusButton.Interactable = CanIncrease();
        m_MinusButton.Interactable = CanDecrease();
        // The slider stays usable while a step in at least one direction is possible, and locks
        // when the balance does not cover a single unit.
        m_ExchangeSlider.Interactable = CanIncrease() || CanDecrease();
    }

    private void WriteAmounts(int inBalance, int outBalance)
    {
        m_BalanceInCurrencyLabel.Text = FormatNumber(inBalance);
        m_BalanceOutCurrencyLabel.Text = FormatNumber(outBalance);
        m_InCurrencyLabel.Text = FormatNumber(Paid);
        m_OutCurrencyLabel.Text = FormatNumber(Received);
        m_RemainigBonusOutCurrencyLabel.Text = "+" + FormatNumber(Wallet.GetVipAmount(m_OutCurrencyType, Received));
        // The sum is made in long and capped at the largest int, so a huge balance does not wrap
        // to a negative one. It adds Received alone, as the VIP amount has its own label.
        m_ProfitLabel.Text = m_ProfitLabelFormat
            .Replace("{g}", FormatNumber(inBalance - Paid))
            .Replace("{m}", FormatNumber(int.CreateSaturating((long)outBalance + Received)));
    }
}
