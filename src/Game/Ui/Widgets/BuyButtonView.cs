namespace Game.Ui;

/// <summary>The face of a buy button in the shop.</summary>
public sealed class BuyButtonView : Component
{
    public required Image m_Icon;
    public required Image m_CurrencyIcon;
    public required Label m_StackLabel;
    public required Label m_PriceLabel;

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    public void SetPrice(string price) => m_PriceLabel.Text = price;

    public void SetPriceColor(Color color) => m_PriceLabel.Color = color;

    public void SetCurrencyIcon(Sprite? icon) => m_CurrencyIcon.Sprite = icon;

    public void SetCurrencyColor(Color color) => m_CurrencyIcon.Color = color;

    public void SetStack(string stack) => m_StackLabel.Text = stack;

    /// <summary>Shows or hides the stack label together with the plate that it sits on.</summary>
    public void SetActiveStack(bool isActive) => m_StackLabel.Node.Parent!.Active = isActive;
}
