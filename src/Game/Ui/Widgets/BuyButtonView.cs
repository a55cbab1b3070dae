namespace Game.Ui;

/// <summary>The face of a buy button in the shop.</summary>
public sealed class BuyButtonView : Component
{
    public required Image m_Icon;
    public required Image m_CurrencyIcon;
    public required Label m_StackLabel;
    public required Label m_PriceLabel;

    /// <summary>The price before a sale, struck through; hidden while there is none.</summary>
    public Label? m_OldPriceLabel;

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    public void SetPrice(string price) => m_PriceLabel.Text = price;

    /// <param name="price">Null hides it.</param>
    public void SetOldPrice(string? price)
    {
        if (m_OldPriceLabel is null)
            return;
        m_OldPriceLabel.Node.Active = price is not null;
        m_OldPriceLabel.Text = price ?? "";
    }

    public void SetPriceColor(Color color) => m_PriceLabel.Color = color;

    public void SetCurrencyIcon(Sprite? icon) => m_CurrencyIcon.Sprite = icon;

    public void SetCurrencyColor(Color color) => m_CurrencyIcon.Color = color;

    public void SetStack(string stack) => m_StackLabel.Text = stack;

    /// <summary>Shows or hides the stack label together with the plate that it sits on.</summary>
    public void SetActiveStack(bool isActive) => m_StackLabel.Node.Parent!.Active = isActive;
}
