/*
 * Builds the popup that exchanges gems for money and returns its controller, which the shop page
 * stores as shop.BuyMoneyPanel. Add lays out a gem card and a money card through AddSide, hands
 * their labels and the controls to the controller, and lets Bind connect input to it. Opening and
 * closing belong to the shop, so the popup starts inactive and its close action calls
 * ActivateMoneyPanel(false). shop.BuyGemsPanel must exist before Add runs, because the popup takes
 * its place among the siblings.
 */
namespace Content.Screens;

/// <summary>The popup that turns gems into money.</summary>
public static class ExchangeScreen
{
    /// <summary>
    /// One config feeds both the rate text and the processor, so the rate on show and the rate used
    /// in the sum cannot drift apart.
    /// </summary>
    private static readonly ExchangeConfig Rate = new(CurrencyMultiplier: 1, ExchangeRate: 1000);

    public static ExtendedExchangeController Add(Node parent, ShopManager shop)
    {
        var popup = parent.Popup("Exchange", "EXCHANGE", width: 640, height: 500);
        popup.Node.Active = false;
        // Below the notices, which its own buttons open.
        popup.Node.SiblingIndex = shop.BuyGemsPanel.SiblingIndex;
        var body = popup.Body;
        // Created empty and shared with ExchangeRateView, which receives it as m_Label.
        var rate = body.Text("", Fonts.Strong, Dock.TopStrip(30));
        body.Add(
            new ExchangeRateView
            {
                m_Config = Rate,
                m_GemIconId = "{gem}",
                m_MoneyIconId = "{money}",
                m_Label = rate,
            }
        );
        var (gemCard, gemBalance, paid) = AddSide(body, Dock.TopLeft(10, 40, 240, 150), Icons.Gem);
        var (moneyCard, moneyBalance, received) = AddSide(body, Dock.TopRight(10, 40, 240, 150), Icons.Money);
        body.Icon(Icons.ArrowRight, Dock.Top(0, 88, 56, 56));
        // The chip and the GET VIP button below occupy nearly the same corner of the money card.
        // The controller receives both, as m_VipObject and m_GetVipButton.
        var vip = moneyCard.Ornament(Plates.Chip, Dock.TopRight(-14, -14, 132, 32), Colors.Purple).Named("Vip").Node;
        vip.Icon(Icons.Crown, Dock.Left(6, 0, 28, 28));
        var actions = body.Row("Actions", Dock.BottomStrip(64), stretch: true);

        // The slider's side margin of 76 clears the minus and plus buttons, which end at 10 + 56 =
        // 66 and so leave a gap of 10.
        var exchange = popup.Node.Add(
            new ExtendedExchangeController
            {
                m_Processor = new(Rate),
                m_BalanceInCurrencyLabel = gemBalance,
                m_BalanceOutCurrencyLabel = moneyBalance,
                m_InCurrencyLabel = paid,
                m_OutCurrencyLabel = received,
                m_ProfitLabel = body.Text("", Fonts.Heading, Dock.TopStrip(40, y: 288)),
                m_RemainigBonusOutCurrencyLabel = vip.Text("", Fonts.Strong, Dock.Fill(new(36, 0, 10, 0))),
                m_ExchangeSlider = body.Slider("Amount", Dock.TopStrip(56, y: 214, sides: 76), wholeNumbers: true),
                m_MinusButton = body.IconButton(Icons.Minus, Tone.Secondary, Dock.TopLeft(10, 214, 56, 56)),
                m_PlusButton = body.IconButton(Icons.Plus, Tone.Secondary, Dock.TopRight(10, 214, 56, 56)),
                m_ExchangeButton = actions.Button("EXCHANGE", Tone.Secondary, Dock.Sized(0, 64)).Flexible(),
                m_ExtendedButton = actions.Button("EXCHANGE & BUY", Tone.Primary, Dock.Sized(0, 64)).Flexible(),
                m_VipObject = vip,
                m_GetVipButton = moneyCard
                    .Button("GET VIP", Tone.Reward, Dock.TopRight(-14, -16, 120, 40))
                    .OnClick(() => shop.ActivateVipPanel(true))
                    .Node,
                m_GetGemButton = gemCard
                    .Button("GET GEMS", Tone.Primary, Dock.TopRight(-14, -16, 130, 40))
                    .OnClick(() => shop.ActivateGemsPanel(true))
                    .Node,
            }
        );
        // Binding has to wait until the controller exists, because the handlers are its own
        // methods.
        Bind(exchange, popup.Close!, close: () => shop.ActivateMoneyPanel(false));
        return exchange;
    }

    private static void Bind(ExtendedExchangeController exchange, Button closeButton, Action close)
    {
        exchange.m_ExchangeSlider.Changed.Add(exchange.OnSliderValueChanged);
        exchange.m_MinusButton.OnClick(exchange.Decrease).Node.Add(new ButtonRepeat { m_repeatDelay = 0.4f });
        exchange.m_PlusButton.OnClick(exchange.Increase).Node.Add(new ButtonRepeat { m_repeatDelay = 0.4f });
        exchange.m_ExchangeButton.OnClick(exchange.Exchange);
        // Takes the same exchange step as the plain button, then raises the exchange event and
        // closes the popup.
        exchange.m_ExtendedButton.OnClick(exchange.Exchange, exchange.DoOnExchangeEvent, close);
        closeButton.WithKey(KeyTable.Back).OnClick(close);
    }

    /// <summary>
    /// Returns the card as well as its labels, so that the caller can hang buttons on it. Balance
    /// and Amount are both Labels, so swapping them would still compile and would put figures in
    /// the wrong place.
    /// </summary>
    private static (Node Card, Label Balance, Label Amount) AddSide(Node body, Place place, Sprite currency)
    {
        var card = body.Panel(currency.Name, place, Plates.Well);
        card.Icon(currency, Dock.TopLeft(14, 26, 68, 68));
        card.Text("YOU HAVE", Fonts.Tag, Dock.BottomLeft(20, 12, 90, 28), Anchor.Left, Colors.Muted);
        return (
            card,
            card.Text("", Fonts.Strong, Dock.BottomRight(20, 12, 110, 28), Anchor.Right),
            card.Text("", Fonts.Title, Dock.TopRight(16, 34, 136, 52))
        );
    }
}
