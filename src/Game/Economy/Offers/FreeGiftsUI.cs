namespace Game.Economy;

/// <summary>A break in which the player picks one of a few gifts, chosen to suit the moment.</summary>
public sealed class FreeGiftsUI : PausingPopup
{
    public const string IntroState = "Intro";

    /// <summary>Every so many openings, from the first on, gems take the place of gold.</summary>
    private const int GemsEvery = 4;

    /// <summary>The shares of their bars below which a first-aid kit and an energy drink are sure to be offered.</summary>
    private const float LowHealth = 0.6f;
    private const float LowStamina = 0.3f;

    /// <summary>
    /// The popup comes unasked in the middle of play, on the keys of the powers: for so many real seconds, while the
    /// cards come in, a key meant for a power picks nothing.
    /// </summary>
    public const float KeysWaitSeconds = 1;

    public required Animator animator;
    public required SoundSource audioSource;
    public required Sound openingClip;
    public required Sound pickClip;
    public required IReadOnlyList<FreeGift> gifts;

    /// <summary>One for each <see cref="GiftType"/>, in its order.</summary>
    public required IReadOnlyList<GiftData> data;

    private int showTime;
    private bool hasPicked;

    public void Show()
    {
        OpenAndPause();
        animator.Play(IntroState);
        audioSource.Play(openingClip);
        foreach (var (card, kind) in gifts.Zip(ChooseKinds()))
            card.SetUp(data[(int)kind]);
        showTime++;
        hasPicked = false;
        Run(ListenToKeysLater());
    }

    public void Hide() => CloseAndResume();

    protected override void OnCreate()
    {
        foreach (var card in gifts)
            card.btn.Clicked.Add(() => Pick(card));
    }

    private IEnumerable<Wait> ListenToKeysLater()
    {
        ListenToKeys(false);
        yield return Wait.RealSeconds(KeysWaitSeconds);
        ListenToKeys(true);
    }

    private void ListenToKeys(bool listens)
    {
        foreach (var card in gifts)
            card.btn.Node.Require<Shortcut>().Enabled = listens;
    }

    private List<GiftType> ChooseKinds()
    {
        var offersGems = GameMaster.GameMode != EGameMode.Transformer;
        List<GiftType> kinds = [offersGems && showTime % GemsEvery == 0 ? GiftType.Gems : GiftType.Gold];
        var inVehicle = PlayerInteractionsManager.Instance.inVehicle;
        if (inVehicle)
            kinds.Add(GiftType.RepairKit);
        else if (Player.Health.Current < Player.Health.Max * LowHealth)
            kinds.Add(GiftType.FirstAidKit);
        if (Player.stats.stamina.Current < Player.stats.stamina.Max * LowStamina)
            kinds.Add(GiftType.EnergyDrink);
        // A repair kit is used the moment it is claimed, and out of a vehicle it would mend nothing.
        var all = Enum.GetValues<GiftType>()
            .Where(kind => offersGems || kind != GiftType.Gems)
            .Where(kind => inVehicle || kind != GiftType.RepairKit);
        while (kinds.Count < gifts.Count)
            kinds.Add(Dice.Pick([.. all.Except(kinds)]));
        return kinds;
    }

    private void Pick(FreeGift card)
    {
        if (hasPicked)
            return;
        hasPicked = true;
        audioSource.Play(pickClip);
        UIGame.Instance.popupReceive.Show(card.giftType, card.Caption, _ => card.Claim());
        AdsManager.ShowInterstitial("free_gift", onDone: _ => Hide());
    }

    /// <param name="description">"{0}" stands for the amount of gold or gems.</param>
    public sealed record GiftData(GiftType giftType, Sprite icon, string title, string description);
}
