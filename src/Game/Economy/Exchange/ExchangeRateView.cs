/*
 * Writes the rate of one unit into a label each time it is enabled, as gem icon, amount paid,
 * equals sign, money icon and amount received, with m_Delimer between the parts.
 */
namespace Game.Economy;

public sealed class ExchangeRateView : Component
{
    public required ExchangeConfig m_Config;
    public required string m_GemIconId;
    public required string m_MoneyIconId;
    public string m_Delimer = " ";
    public required Label m_Label;

    protected override void OnEnable() =>
        m_Label.Text = string.Join(
            m_Delimer,
            m_GemIconId,
            StringsUtility.FormatNumber(m_Config.CurrencyMultiplier),
            "=",
            m_MoneyIconId,
            StringsUtility.FormatNumber(m_Config.ExchangeRate)
        );
}
