/*
 * Joins three things by hero id: the catalogue in use, the price list, and two stored records,
 * Data_User for what is owned and Data_User_Shop for progress towards prices. OnCreate loads both
 * records, fills in missing progress entries and only then sets isInitialized. A purchase step
 * goes through Advance, and once the price is reached UnlockHero or UnlockColor adds the item to
 * Data_User. Methods that change a record save it themselves. Unlocking does not put an item in
 * use; UseTransformer and UseColorTransformer do that.
 */
namespace Game.Ui;

/// <summary>The hero catalogue, its prices, and the player's records of what is paid for, owned and in use.</summary>
[RunOrder(-950)]
public sealed class DataManager : Singleton<DataManager>
{
    private const int PreviewHero = 2;

    public static readonly StoredRecord<Data_User> UserRecord = new("[transformer]data_user");
    private static readonly StoredRecord<Data_User_Shop> ShopRecord = new("[transformer]data_user_shop");
    private static readonly RunLocal<bool> Initialized = new();

    /// <summary>The two catalogues that a stored switch chooses between.</summary>
    public IReadOnlyList<DataTransformerSO> dataSO = [new([]), new([])];

    public DataTransformerShopSO dataTransformerShopSO = new([]);

    private DataTransformerSO dataTransformerSO = new([]);

    /// <summary>
    /// Turns true at the end of OnCreate. Until then PlayedHeroId answers 0 without touching
    /// Instance.
    /// </summary>
    public static bool isInitialized => Initialized.Value;

    /// <summary>The hero that the menu presents and the game plays.</summary>
    public static int PlayedHeroId =>
        !isInitialized ? 0
        : ABTestConfigure.IsPreview ? PreviewHero
        : Instance.Data_User.CurrentIdTransformerSelected();

    public Data_User Data_User { get; private set; } = new();

    public Data_User_Shop Data_User_Shop { get; private set; } = new();

    /// <summary>
    /// Takes entry 0 of dataSO when CfCharacter is true and entry 1 otherwise, so the list needs
    /// both. Prices and the player's records stay as they are.
    /// </summary>
    public void SwitchChar() => dataTransformerSO = dataSO[ABTestConfigure.CfCharacter ? 0 : 1];

    /// <summary>
    /// Searches only the catalogue in use, so a hero found only in the other one is logged as an
    /// error and gives null.
    /// </summary>
    public TransformerData? GetTransformerDataById(int id)
    {
        var hero = GetListTransformer_Data().FirstOrDefault(hero => hero.Id == id);
        if (hero is null)
            Log.Error($"Can't find Transformer by id : {id}");
        return hero;
    }

    public TransformerData? GetCurrentTransformerSelected() =>
        GetTransformerDataById(Data_User.CurrentIdTransformerSelected());

    public IReadOnlyList<TransformerData> GetListTransformer_Data() => dataTransformerSO.TransformerDatas;

    public IReadOnlyList<Data_Transformer_Shop> GetListData_Transformer_Shop() =>
        dataTransformerShopSO.ListData_Transformer_Shop;

    [Kept(Because.Offered)]
    public List<Data_User_Transformer> GetListTransformerUnlocked_Data_User() => Data_User.listTransformerUnlocked;

    public Data_Transformer_Shop? PriceOf(int idHero) =>
        GetListData_Transformer_Shop().FirstOrDefault(price => price.idTransformer == idHero);

    /// <summary>
    /// Sets the flag on all owned heroes, which clears the former choice in the same pass. An id
    /// that is not owned would leave none in use, and the selected id would then read as 0.
    /// </summary>
    public void UseTransformer(int idHero)
    {
        foreach (var hero in Data_User.listTransformerUnlocked)
            hero.isUse = hero.idTransformer == idHero;
        SaveData_User();
    }

    /// <summary>One step towards a hero. A price in gold is recorded as spent, but the caller takes the money.</summary>
    public void UpdateDataUserShop_Hero(int idHero)
    {
        // Both entries are needed: the progress to move and the price to measure it against.
        // AddMissingProgress has made a progress entry for each priced hero at startup.
        if (Data_User_Shop.Find(idHero) is not { } progress || PriceOf(idHero) is not { } price)
            return;
        if (Advance(ref progress.progressRequireValue, price.typeBuy, price.requireValue, RecordSpending))
            UnlockHero(idHero);
        // Saved even when the price is not reached, so that advertisements already watched still
        // count in the next run.
        SaveData_User_Shop();

        static void RecordSpending(int money) => PlayerInfoManager.Instance.AddSpendMoney(-money);
    }

    public void UnlockHero(int idHero)
    {
        // The check keeps a hero from being listed twice. A new entry starts with colour 0 but
        // with isUse false, so the hero is owned and not yet deployed.
        if (Data_User.Find(idHero) is null)
            Data_User.listTransformerUnlocked.Add(new() { idTransformer = idHero });
        SaveData_User();
    }

    /// <summary>One step towards a colour, which takes the money itself.</summary>
    [Kept(Because.Offered)]
    public void UpdateDataUserShop_Color(int idHero, int idColor)
    {
        var progress = Data_User_Shop
            .Find(idHero)
            ?.listProgressColorTransformer.Find(color => color.idColorTransformer == idColor);
        var price = PriceOf(idHero)?.listColorTransformer.FirstOrDefault(color => color.idColorTransformer == idColor);
        if (progress is null || price is null)
            return;
        if (
            Advance(
                ref progress.progressRequireValue,
                price.typeBuy,
                price.requireValue,
                money => PlayerInfoManager.Money -= money
            )
        )
            UnlockColor(idHero, idColor);
        SaveData_User_Shop();
    }

    public void UnlockColor(int idHero, int idColor)
    {
        // Colours are kept inside the hero's own entry, so nothing is added for a hero that is not
        // owned.
        if (Data_User.Find(idHero) is { } hero && !hero.HasColor(idColor))
            hero.listColorUnlocked.Add(new() { idColor = idColor });
        SaveData_User();
    }

    [Kept(Because.Offered)]
    public void UseColorTransformer(int idColor)
    {
        // Changes only the colours of the hero in use; other heroes keep their own choice.
        Data_User.InUse()?.listColorUnlocked.ForEach(color => color.isUse = color.idColor == idColor);
        SaveData_User();
    }

    public void SaveData_User() => UserRecord.Save(Data_User);

    public void SaveData_User_Shop() => ShopRecord.Save(Data_User_Shop);

    protected override void OnCreate()
    {
        SwitchChar();
        // Without a stored profile the player starts with hero 0, owned and in use, because
        // idTransformer is left at its default.
        Data_User = UserRecord.Load() ?? new() { listTransformerUnlocked = [new() { isUse = true }] };
        Data_User_Shop = ShopRecord.Load() ?? new();
        // Must follow the load, since it compares the loaded progress with the price list and adds
        // what is absent.
        AddMissingProgress();
        SaveData_User();
        SaveData_User_Shop();
        Initialized.Value = true;
    }

    /// <returns>Whether the price has been reached.</returns>
    private static bool Advance(ref int progress, ETypeBuy kind, int price, Action<int> pay)
    {
        // An advertisement adds one step up to the price: with a price of 3, progress 2 becomes 3
        // and stays there. Gold is all or nothing: with 500 in hand and a price of 300, progress
        // becomes 300 and pay receives 300, while with 200 in hand nothing changes.
        if (kind == ETypeBuy.WatchAds)
            progress = Math.Min(progress + 1, price);
        else if (PlayerInfoManager.Money >= price)
            pay(progress = price);
        // Judges the stored progress and not whether this call moved it, so a price of 0 counts as
        // reached either way.
        return progress >= price;
    }

    /// <summary>Also makes room for heroes that were priced after this profile's first run.</summary>
    private void AddMissingProgress()
    {
        // Entries that exist are left alone, which preserves the progress in them.
        foreach (var price in GetListData_Transformer_Shop())
            if (Data_User_Shop.Find(price.idTransformer) is null)
                Data_User_Shop.listProgressTransformer.Add(
                    new()
                    {
                        idTransformer = price.idTransformer,
                        listProgressColorTransformer =
                        [
                            .. price.listColorTransformer.Select(color => new Data_User_ProgressColorTransformer_Shop
                            {
                                idColorTransformer = color.idColorTransformer,
                            }),
                        ],
                    }
                );
    }
}
