namespace Dev.Soak;

/// <summary>
/// Earns money and spends it in the shop, on one profile, until its process is killed. Each start first checks that
/// the profile it finds is whole: every price that the wallet has paid belongs to an item that is owned.
/// </summary>
/// <param name="buyingChance">Of a purchase after each pick-up.</param>
internal sealed class Shopper(Driver game, string journalPath, int seed, float buyingChance)
{
    /// <summary>The wallet of the profile's first start.</summary>
    public const int StartingMoney = 200_000;

    /// <summary>The wallet stores earnings only after they add up to this much, so each kill may take back less.</summary>
    public const int UnsavedMoney = 1000;

    /// <summary>Follows the money that was earned since the start of the profile and lost to kills.</summary>
    public const string LostWords = "earned and lost";

    public const string JournalName = "purchases.txt";

    /// <summary>What the wallet had received, in memory, at moments of play: what a kill could cost.</summary>
    public const string ProgressName = "progress.txt";

    /// <summary>Follows the real seconds of play before a kill whose earnings the next start did not find.</summary>
    public const string LostTimeWords = "s of play lost to the last kill";

    private const string StartLine = "start";

    /// <summary>Real seconds between two lines of the progress journal.</summary>
    private const float ProgressInterval = 0.25f;

    /// <summary>The line that tells the killer that the check is done and play has begun.</summary>
    public const string PlayingLine = "shopper: playing";

    private static readonly Key[] Ways = [Key.W, Key.A, Key.D];
    private static readonly System.Globalization.CultureInfo Invariant = System
        .Globalization
        .CultureInfo
        .InvariantCulture;

    private readonly Rng whim = new(seed);
    private readonly string progressPath = Path.Combine(Path.GetDirectoryName(journalPath)!, ProgressName);
    private float nextProgress;

    public static Driver Start(string profile, int seed)
    {
        var isFirstStart = !File.Exists(Path.Combine(profile, "preferences.json"));
        return Driver.InCity(
            seed,
            arrange: () =>
            {
                if (!isFirstStart)
                    return;
                Driver.StoreInWallet(PlayerInfoType.Money, StartingMoney);
                // Every level's items are for sale, so that there is something to buy for a long time.
                Driver.StoreInWallet(PlayerInfoType.LvL, PlayerInfoManager.LevelMaxValue);
            },
            profile: profile
        );
    }

    /// <returns>What the profile holds, in a line.</returns>
    /// <exception cref="PlayFailure">The profile is damaged, or money and items disagree.</exception>
    public string Check()
    {
        if (Preferences.Problem is { } problem)
            throw new PlayFailure($"The profile was not whole: {problem}");
        var prices = ReadJournal();
        var owned = prices.Where(entry => game.Shop.BoughtAlredy(entry.Key)).ToList();
        var paidForOwned = owned.Sum(entry => (long)entry.Value);
        var paid = -(long)PlayerInfoManager.TotalSpentMoney;
        if (paid != paidForOwned)
            throw new PlayFailure(
                $"The wallet has paid {paid} but owns {owned.Count} bought items worth {paidForOwned}; "
                    + $"asked for: {string.Join(", ", prices.Select(entry => $"{entry.Key} at {entry.Value}"))}"
            );
        var lost = StartingMoney + (long)PlayerInfoManager.TotalReceivedMoney - paid - PlayerInfoManager.Money;
        if (lost < 0)
            throw new PlayFailure($"The wallet holds {-lost} more than it received and did not spend.");
        return $"money {PlayerInfoManager.Money}, {owned.Count} items bought for {paid}, {lost} {LostWords}, "
            + string.Create(Invariant, $"{LostPlaySeconds():0.00} {LostTimeWords}");
    }

    /// <summary>Never returns: the process is meant to be killed.</summary>
    public void Play()
    {
        game.SkipAds();
        // A death would cost money that no purchase accounts for.
        game.Hero.Immortal = true;
        File.AppendAllText(progressPath, StartLine + "\n");
        game.AfterFrame = NoteProgress;
        while (true)
        {
            Earn();
            if (whim.Chance(buyingChance))
                Buy();
        }
    }

    private void NoteProgress()
    {
        if (Clock.RealTime < nextProgress)
            return;
        nextProgress = Clock.RealTime + ProgressInterval;
        File.AppendAllText(
            progressPath,
            string.Create(Invariant, $"{Clock.RealTime:0.000} {PlayerInfoManager.TotalReceivedMoney}\n")
        );
    }

    /// <summary>
    /// How long before the last kill the wallet had received more than the profile now holds, beyond what it keeps
    /// unsaved; 0 if it holds all of it.
    /// </summary>
    private float LostPlaySeconds()
    {
        if (!File.Exists(progressPath))
            return 0;
        var lines = File.ReadAllText(progressPath).Split('\n').SkipLast(1).ToList();
        var moments = lines
            .Skip(lines.LastIndexOf(StartLine) + 1)
            .Select(line => line.Split(' '))
            .Where(parts => parts.Length == 2)
            .Select(parts => (Seconds: float.Parse(parts[0], Invariant), Received: long.Parse(parts[1])))
            .ToList();
        if (moments.Count == 0)
            return 0;
        var held = (long)PlayerInfoManager.TotalReceivedMoney + UnsavedMoney;
        var firstLost = moments.FindIndex(moment => moment.Received > held);
        return firstLost < 0 ? 0 : moments[^1].Seconds - moments[Math.Max(0, firstLost - 1)].Seconds;
    }

    /// <summary>Only as much as it spends: the wallet counts what it receives only up to a million.</summary>
    private void Earn()
    {
        var hero = game.Hero.Node;
        if (PlayerInfoManager.Money < StartingMoney)
            PickUpManager.Instance.GenerateMoneyOnPoint(hero.Position + hero.Forward * 2);
        game.Hold([Key.W, whim.Pick(Ways)], whim.Range(0.3f, 1));
    }

    private void Buy()
    {
        var shop = game.Shop;
        var affordable = ItemsManager
            .Instance.Items.Values.Where(item =>
                item.ShopVariables is { MaxAmount: 1, gemPrice: false, isDivision: false }
                && !shop.BoughtAlredy(item)
                && shop.ItemAvailableForBuy(item)
                && shop.GetShopItem(item.ID, out _, out _)
                && ShopManager.PriceOf(item) <= PlayerInfoManager.Money
            )
            .ToList();
        if (affordable.Count == 0)
            return;
        var choice = whim.Pick(affordable);
        game.OpenShop();
        // Written before the click, so that whatever the wallet has paid is in the journal.
        File.AppendAllText(journalPath, $"{choice.ID} {ShopManager.PriceOf(choice)}\n");
        game.BuyInShop(choice.Node.Name);
        game.Wait(whim.Range(0, 0.5f));
        for (var presses = 0; presses < 3 && ShopManager.IsOpen; presses++)
        {
            game.GoBack();
            game.Wait(0.3f);
        }
    }

    /// <summary>The price of each item that was about to be bought; a line cut short by the kill is left out.</summary>
    private Dictionary<int, int> ReadJournal()
    {
        var prices = new Dictionary<int, int>();
        if (!File.Exists(journalPath))
            return prices;
        foreach (var line in File.ReadAllText(journalPath).Split('\n').SkipLast(1))
            if (line.Split(' ') is [var id, var price])
                prices[int.Parse(id)] = int.Parse(price);
        return prices;
    }
}
