/*
 * Builds the shop page inside a HUD panel and fills in the ShopManager that runs it. Add creates
 * the frame and wallet, gives the shop its look, links and templates, and then calls GenerateUI,
 * which needs them in place. The notices and the exchange popup follow, in that order, since the
 * popup reads a panel the notices create. Clicks go straight to methods of the shop, and the
 * highlight frames are returned in a UIHighlightsManager.
 */
using Content.Sounds;

namespace Content.Screens;

/// <summary>The shop: categories down the left, their entries along the bottom, the chosen one on the right.</summary>
public static class ItemShopPage
{
    private const float Margin = 12;
    private const float HeaderHeight = 80;
    /// <summary>
    /// With a margin on both sides the category strip is 186 + 2 * 12 = 210 wide, and the shelf
    /// area starts at the same 210. Change one use and the two either overlap or part.
    /// </summary>
    private const float TabWidth = 186;
    private const float ShelfHeight = 150;
    private const float SideWidth = 330;
    private const float ButtonHeight = 66;

    /// <summary>
    /// A single shared instance: the shop receives it as ShopIcons, and AddBody reads the Equip
    /// caption from it.
    /// </summary>
    public static readonly ShopIcons Look = new()
    {
        Money = Icons.Money,
        Gems = Icons.Gem,
        LockedSlotSprite = Icons.Lock,
        ShopCategoryOn = Tone.Reward.Plate,
        ShopCategoryOff = Tone.Quiet.Plate,
        IconCategoryOff = Colors.Paper,
        ShopItemOff = Color.Hex(0xC4CCE8),
        ShopItemBackScaleOff = new(0.92f, 0.92f, 1),
        NotAvailablePriceColor = Color.Hex(0xFF9A94),
    };

    /// <summary>
    /// The recipe for one category button. The ShopCategory component is made before the Button
    /// because the click handler is its method.
    /// </summary>
    private static readonly Template Tab = new(
        "ShopCategory",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(TabWidth, 48) });
            var back = root.Add(new Image());
            var category = root.Add(
                new ShopCategory
                {
                    Back = back,
                    Icon = root.Icon(null, Dock.Left(8, 3, 36, 36)),
                    tittleTxt = root.Text("", Fonts.Strong, Dock.Fill(new(50, 0, 8, 6)), Anchor.Left),
                }
            );
            root.Add(new Button { Sound = Buttons.PressSound }).OnClick(category.OnClick);
        }
    );

    /// <summary>
    /// The recipe for one shop entry, a card of 132 by 132 with picture, title and sale badge.
    /// </summary>
    private static readonly Template Entry = new(
        "ShopItem",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(132, 132) });
            var card = root.Panel("Back", Dock.Fill(), Plates.Card);
            card.Ornament(Plates.Glow, Dock.Fill(new(6, 0, 6, 22)), Colors.White.WithAlpha(0.55f));
            var icon = card.Icon(null, Dock.Fill(new(12, 9, 12, 34)));
            var title = card.Text("", Fonts.Outlined(16), Dock.BottomStrip(24, y: 10, sides: 6));
            // The entry receives both this label and its parent, the badge around it, so the text
            // and the whole badge can be handled separately.
            var sale = card.Badge("-00%");
            var entry = root.Add(
                new ShopItem
                {
                    Back = card.Require<Image>(),
                    Icon = icon,
                    Title = title,
                    SaleImage = sale.Node.Parent!,
                    SaleLabel = sale,
                }
            );
            root.Add(new Button()).OnClick(entry.OnClick);
        }
    );

    /// <summary>
    /// The recipe for one row of entries that moves page by page.
    /// </summary>
    private static readonly Template Shelf = new(
        "ShopShelf",
        root =>
        {
            root.Add(new Widget { Place = Dock.Fill() });
            root.Add(new Image { Color = Color.Clear });
            // The carousel does the paging, while the snap component holds its content node and
            // hears of page changes through the handler added last.
            var pager = root.AsCarousel(gap: 4);
            var snap = root.Add(
                new ScrollSnapShopItems
                {
                    m_ContentHolder = pager.Content.Node,
                    m_ScrollSnap = pager,
                    m_AudioClipSnap = root.AddUiSource(UiSounds.Tick),
                }
            );
            pager.PageChanged.Add(snap.SelectionPageChangedHandle);
        }
    );

    /// <summary>Builds the screen and the HUD's button for it, and links the shop to them.</summary>
    public static UIHighlightsManager Add(Hud hud, ShopManager shop, ItemsManager database)
    {
        var panel = hud.AddPanel("Shop");
        // Added before the page, so it lies beneath the page's controls and does not cover them.
        panel.Node.TouchArea("Swipe", Dock.Fill()).Add<PreviewSwipe>();
        var background = panel.Node.Ornament(null, Dock.Fill(), Colors.Ink.WithAlpha(0));
        var page = panel.Node.Page("Page", "SHOP", showsWorld: true);
        // Opening pauses into the panel and then enables the shop. The close button lists the
        // reverse: disable the shop, then return to play.
        var open = hud.AddMenuButton(Icons.Shop, KeyTable.Shop)
            .OnClick(() => hud.PauseInto(panel), shop.Enable)
            .Named("ShopButton");
        var close = page.Close!.WithKey(KeyTable.Back).OnClick(shop.Disable, hud.BackToPlay).Named("CloseShop");
        AddWallet(page.Title.Node.Parent!, shop);

        // From here to GenerateUI the order matters: icons, links, templates and the selection
        // glow are set before the shop generates its interface.
        shop.ShopIcons = Look;
        shop.Links = AddBody(page.Node, shop, background);
        (shop.BlankCategory, shop.BlankElement, shop.BlankContainer) = (Tab, Entry, Shelf);
        shop.glowSelect = page.Node.Ornament(Plates.Selection, Dock.Fill(-6)).Hidden().Node;
        shop.GenerateUI(database);
        // Collected after GenerateUI, so that entries made there are found. Inactive ones are
        // included, because entries on a hidden shelf would otherwise be missing from the array.
        shop.shopItems = shop.Links.Elements.GetInChildren<ShopItem>(includeInactive: true)!;
        ShopNotices.Add(panel.Node, shop);
        // Must follow ShopNotices.Add, which sets the BuyGemsPanel whose sibling index this popup
        // copies.
        shop.BuyMoneyPanel = ExchangeScreen.Add(panel.Node, shop);

        // The frames are built last because the buy button is reached through shop.Links.
        return new()
        {
            m_ShopButtons = [Highlight(open.Node)],
            m_ExitShopButton = Highlight(close.Node),
            m_BuyShopButton = Highlight(shop.Links.BuySelectedItemButton.Node),
            m_DinamicHighLights = AddPointer(page.Node),
        };
    }

    /// <summary>A counter of the wallet, for the header of a page.</summary>
    public static Node AddCounter(Node row, PlayerInfoType type, Sprite icon, float width, string prefix = "")
    {
        var label = row.Counter($"{type}", icon, Dock.Sized(width, 42));
        // The display component sits on the label's parent, the counter itself, and that node is
        // what the caller gets back.
        return label
            .Node.Parent!.Add(
                new PlayerIntInfoDisplay
                {
                    InfoType = type,
                    TextLink = label,
                    m_Prefix = prefix,
                }
            )
            .Node;
    }

    /// <summary>
    /// A plus button follows the money and gem counters. The widths come to 130 + 150 + 42 + 120 +
    /// 42 = 484, and four gaps of 16 make 548, which fits the row's 660.
    /// </summary>
    private static void AddWallet(Node header, ShopManager shop)
    {
        var row = header.Row("Wallet", Dock.Right(20, 0, 660, 48), gap: 16, Anchor.Right);
        AddCounter(row, PlayerInfoType.LvL, Icons.Star, 130, "LVL ");
        AddCounter(row, PlayerInfoType.Money, Icons.Money, 150);
        More("Exchange", () => shop.ActivateMoneyPanel(true));
        AddCounter(row, PlayerInfoType.Gems, Icons.Gem, 120);
        More("MoreGems", () => shop.ActivateGemsPanel(true));

        void More(string name, Action open) =>
            row.IconButton(Icons.Plus, Tone.Primary, Dock.Square(42)).OnClick(open).Named(name);
    }

    private static ShopLinks AddBody(Node page, ShopManager shop, Image background)
    {
        // Content starts at 80 + 12 = 92 from the top, while the dark strip behind the categories
        // starts higher, at 83.
        var top = HeaderHeight + Margin;
        page.Ornament(
            null,
            Dock.LeftStrip(TabWidth + 2 * Margin).Inset(new(0, HeaderHeight + 3, 0, 0)),
            Colors.Ink.WithAlpha(0.55f)
        );
        var categories = page.Column("Categories", Dock.LeftStrip(TabWidth, Margin).Inset(new(0, top, 0, 0)), gap: 3);
        categories.Active = false;
        var shelves = page.Ornament(
                null,
                Dock.BottomStrip(ShelfHeight).Inset(new(TabWidth + 2 * Margin, 0, 0, 0)),
                Colors.Ink.WithAlpha(0.55f)
            )
            .Named("Elements")
            .Node;

        // The bottom inset of 150 + 12 = 162 keeps the item column clear of the shelf.
        var side = page.Area(
            "ItemInfo",
            Dock.RightStrip(SideWidth, Margin).Inset(new(0, top, 0, ShelfHeight + Margin))
        );
        // Leaves 66 + 10 = 76 at the foot for the action buttons.
        var info = ShopInfoPanels.Add(side.Area("Panels", Dock.Fill(new(0, 0, 0, ButtonHeight + 10))));
        // The four buttons in this row start hidden and flexible, so the row can serve whichever
        // actions suit the selected item.
        var actions = side.Row("Actions", Dock.BottomStrip(ButtonHeight), gap: 8, stretch: true);
        var buy = AddBuyButton(actions, "Buy", Tone.Primary, shop.BuySelectedItem);
        var ammo = AddBuyButton(actions, "BuyAmmo", Tone.Reward, shop.BuyWeaponAmmoItem);
        var equip = actions
            .Button(Look.Equip, Tone.Secondary, Dock.Sized(0, ButtonHeight))
            .OnClick(shop.Equip)
            .Flexible()
            .Hidden();
        var reset = actions
            .Button("BRING BACK", Tone.Secondary, Dock.Sized(0, ButtonHeight), Icons.Refresh)
            .Flexible()
            .Hidden();
        // This holder and the popups inside it start inactive, so both levels must be active
        // before a dialog can be seen.
        var dialogs = page.Area("Dialogs");
        dialogs.Active = false;
        // The requirement plate is created here, after the action row, and takes the same strip of
        // the column, so it lies over the buttons.
        return new()
        {
            Categories = categories,
            Elements = shelves,
            InfoPanelManager = info,
            InfoRequirementPanel = ShopNotices.AddRequirement(side, Dock.BottomStrip(ButtonHeight), jumps: true),
            EquipButton = equip,
            EquipButtonLabel = equip.Caption,
            BuySelectedItemButton = buy,
            BuySelectedItemAmmoButton = ammo,
            DialogPanelPlaceholder = dialogs,
            DialogPanelTemplates = SlotDialogs.Add(dialogs),
            Background = background,
            ResetVehicleButton = reset,
        };
    }

    /// <summary>
    /// Returns the view rather than the button. Callers reach the button through the view's Node.
    /// </summary>
    private static BuyButtonView AddBuyButton(Node actions, string name, Tone tone, Action buy)
    {
        var button = actions
            .Pressable(name, Dock.Sized(0, ButtonHeight), tone.Plate)
            .OnClick(buy)
            .Flexible()
            .Hidden()
            .Node;
        // Children line up in creation order: item picture, old price, currency icon, price. The
        // last two are made inside the initializer below, so reordering its lines would reorder
        // the caption.
        var row = button.Row("Caption", Dock.Fill(new(6, 0, 6, Buttons.Lip)), gap: 4);
        var icon = row.Icon(null, Dock.Square(44));
        var oldPrice = row.Word("", Fonts.Strong, Colors.Paper.WithAlpha(0.8f)).Named("OldPrice").Hidden();
        // The strike-through is a child of the old price, so it hides with it. It runs from -0.04
        // to 1.04, a little beyond the text on both sides.
        oldPrice.Node.Ornament(null, Dock.Share(-0.04f, 0.42f, 1.04f, 0.54f), Colors.Red);
        return button.Add(
            new BuyButtonView
            {
                m_Icon = icon,
                m_OldPriceLabel = oldPrice,
                m_CurrencyIcon = row.Icon(null, Dock.Square(32)),
                m_PriceLabel = row.Word("", Fonts.Heading),
                m_StackLabel = button.Badge("+00", Colors.Blue),
            }
        );
    }

    /// <summary>
    /// Adds a hidden frame that reaches 8 units past the button's edges, and returns the frame, not
    /// the button, for the highlights manager to switch.
    /// </summary>
    private static Node Highlight(Node button)
    {
        var frame = button.Ornament(Plates.Selection, Dock.Fill(-8)).Named("Highlight").Hidden().Node;
        frame.Glints(4);
        return frame;
    }

    /// <summary>
    /// A hand with glints, left inactive and handed to the highlights manager.
    /// </summary>
    private static Node AddPointer(Node page)
    {
        var pointer = page.Area("Pointer", Dock.Square(80));
        pointer.Icon(Icons.Hand, Dock.Center(22, -24, 64, 64));
        pointer.Glints(4);
        pointer.Active = false;
        return pointer;
    }
}
