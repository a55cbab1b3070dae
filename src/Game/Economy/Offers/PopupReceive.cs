namespace Game.Economy;

/// <summary>Shows a reward, which its caller pays when the player claims it.</summary>
public sealed class PopupReceive : PausingPopup
{
    public required Node amounts;
    public required Label txtGold;
    public required Label txtGems;
    public required Node giftHolder;
    public required Image gift;

    /// <summary>Under the gift's picture: how much of it, or what it is.</summary>
    public required Label giftCaption;

    /// <summary>One for each <see cref="GiftType"/>.</summary>
    public required IReadOnlyList<Sprite> giftPictures;
    public required Button claimBtn;
    public required Button claimX2Btn;

    private ReceiveCallback? callback;

    public delegate void ReceiveCallback(bool isX2Value);

    public void Show(int gold, int gems, ReceiveCallback callback, bool isX2Reward)
    {
        (txtGold.Text, txtGems.Text) = ($"{gold}", $"{gems}");
        Open(callback, isGift: false, isX2Reward);
    }

    /// <param name="caption">The amount of money or gems, or the name of a booster.</param>
    public void Show(GiftType giftType, string caption, ReceiveCallback callback)
    {
        gift.Sprite = giftPictures[(int)giftType];
        giftCaption.Text = caption;
        Open(callback, isGift: true, isX2Reward: false);
    }

    protected override void OnCreate()
    {
        claimBtn.Clicked.Add(() => Claim(isX2Value: false));
        claimX2Btn.Clicked.Add(() => Claim(isX2Value: true));
    }

    private void Open(ReceiveCallback onClaim, bool isGift, bool isX2Reward)
    {
        // A reward that is still on show is paid rather than lost.
        if (IsOpen)
            Claim(isX2Value: false);
        callback = onClaim;
        amounts.Active = !isGift;
        giftHolder.Active = isGift;
        claimX2Btn.Node.Active = isX2Reward;
        OpenAndPause();
    }

    private void Claim(bool isX2Value)
    {
        var pay = callback;
        callback = null;
        CloseAndResume();
        pay?.Invoke(isX2Value);
    }
}
