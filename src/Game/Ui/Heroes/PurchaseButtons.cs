namespace Game.Ui;

/// <summary>Three buttons of which one shows: pay, watch an advertisement, or use what is owned.</summary>
/// <param name="UsePlates">The face of <paramref name="Use"/> while it can be pressed, and when it has been.</param>
public sealed record PurchaseButtons(
    Button Buy,
    Label Price,
    Button Watch,
    Label Progress,
    Button Use,
    Sprite[] UsePlates
)
{
    private const float PressScale = 1.3f;
    private const float PressSeconds = 0.1f;

    public void Show(ETypeBuy typeBuy, bool isBuy, int progress, int require)
    {
        Buy.Node.Active = isBuy && typeBuy == ETypeBuy.Gold;
        Watch.Node.Active = isBuy && typeBuy == ETypeBuy.WatchAds;
        Use.Node.Active = !isBuy;
        Price.Text = $"{require}";
        Progress.Text = $"{progress}/{require}";
    }

    public void Hide() => Buy.Node.Active = Watch.Node.Active = Use.Node.Active = false;

    public void ShowUse(bool isInUse, string caption)
    {
        Use.Enabled = !isInUse;
        Use.Node.LocalScale = Vector3.One;
        Use.Node.Require<Image>().Sprite = UsePlates[isInUse ? 1 : 0];
        Use.Node.GetInChildren<Label>(includeInactive: true)?.Text = caption;
    }

    public void PulseUse(Action then)
    {
        Use.Node.LocalScale = new(PressScale);
        Tween.Scale(Use.Node, Vector3.One, PressSeconds).Then(then);
    }
}
