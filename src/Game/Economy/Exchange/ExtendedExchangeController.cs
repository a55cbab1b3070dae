/*
 * Adds a target to the exchange panel: the slider starts at the units that bring in the missing
 * money, and an action can follow the exchange. SetTargetCost and SetOnExchangeEvent must be
 * called before the panel is enabled, since OnEnable reads both and OnDisable forgets them.
 */
namespace Game.Economy;

/// <summary>The exchange as the shop opens it: preset to the missing money, with a button that completes the purchase.</summary>
public sealed class ExtendedExchangeController : ExchangeViewController
{
    public required Button m_ExtendedButton;

    private int m_targetCost;
    private int m_targetSliderValue;
    private Action? onExchangeEvent;

    public void SetTargetCost(int cost)
    {
        if (cost >= 1)
            m_targetCost = cost;
    }

    public void SetOnExchangeEvent(Action afterExchange) => onExchangeEvent = afterExchange;

    public void DoOnExchangeEvent() => onExchangeEvent?.Invoke();

    public override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        // One unit either side of the target is tolerated. Beyond that the button goes, and
        // OnEnable is what shows it again.
        if (Math.Abs(value - m_targetSliderValue) > 1)
            m_ExtendedButton.Node.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSliderToTargetCost();
        // Comes last, because the slider moves made above can hide the button.
        m_ExtendedButton.Node.Active = onExchangeEvent is not null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (onExchangeEvent, m_targetCost) = (null, 0);
    }

    private void SetSliderToTargetCost()
    {
        var units = m_Processor.GetCurrencyForSpecificOutCurrencyNumber(m_targetCost);
        // A cost of 1200 at a rate of 500 needs 3 units. If the balance allows only 2, the action
        // is dropped and the button stays hidden. Otherwise the target is assigned before the
        // slider, so the change handler compares with the new value.
        if (m_ExchangeSlider.Max < units)
            onExchangeEvent = null;
        else
            m_ExchangeSlider.Value = m_targetSliderValue = units;
    }
}
