/*
 * Builds the upgrades page and the HUD button that opens it. Add creates the panel, wallet and
 * board, then gives an UpgradeManager the stat tables, sounds, holders and two templates: Tab for
 * a stat group and Row for a single stat. Opening and closing also start and end the hero preview
 * through UpgradeCharacterManager.
 */
using Content.Economy;
using Content.Sounds;

namespace Content.Screens;

/// <summary>The page on which upgrade points are spent, with the hero standing to its left.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// The number of level segments drawn in a stat row, and so the length of its levels array.
    /// </summary>
    private const int Pips = 5;

    /// <summary>
    /// No click handler is bound here: the StatGroupButton component holds the button instead. Flex
    /// lets the tabs divide the width of their row.
    /// </summary>
    private static readonly Template Tab = new(
        "StatGroupButton",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(0, 58), Flex = 1 });
            root.Add(
                new StatGroupButton
                {
                    m_Background = root.Add(new Image { Sprite = Tone.Quiet.Plate }),
                    m_Button = root.Add<Button>(),
                    m_Icon = root.Icon(null, Dock.Left(10, 3, 38, 38)),
                    m_Text = root.Text("", Fonts.Strong, Dock.Fill(new(50, 0, 8, Buttons.Lip))),
                }
            );
        }
    );

    private static readonly Template Row = new(
        "StatItemView",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(0, 98) });
            root.Add(new Image { Sprite = Plates.Card });
            // The pips and the description lie on top of each other in this strip. It spans 50 to
            // 80 in a row 98 high, just below the title, which ends at 46. The right inset of 110
            // clears the raise button, which takes 20 + 70 = 90.
            var beneathTitle = Dock.BottomStrip(30, y: 18).Inset(new(100, 0, 110, 0));
            var pips = root.Row("Pips", beneathTitle, gap: 6, stretch: true);
            // The raise button's own sound is removed; the UpgradeManager is given the click and
            // upgrade sounds to play.
            root.Add(
                new StatItemView
                {
                    levels =
                    [
                        .. Enumerable.Range(0, Pips).Select(_ => pips.Ornament(Plates.Track, default).Flexible()),
                    ],
                    m_LevelHolder = pips,
                    m_Icon = root.Icon(null, Dock.Left(18, 2, 66, 66)),
                    m_Title = root.Text(
                        "",
                        Fonts.Heading,
                        Dock.TopStrip(36, y: 10).Inset(new(100, 0, 110, 0)),
                        Anchor.Left
                    ),
                    m_DescriptionText = root.Text("", Fonts.Body, beneathTitle, Anchor.Left),
                    m_RaiseButton = root.IconButton(Icons.Plus, Tone.Primary, Dock.Right(20, 2, 70, 66))
                        .With(raise => raise.Sound = null),
                }
            );
        }
    );

    public static void Add(Hud hud, UpgradeCharacterManager preview)
    {
        var panel = hud.AddPanel("Upgrades");
        // Added before the page, so the page's controls lie above it.
        panel.Node.TouchArea("Cover", Dock.Fill());
        var page = panel.Node.Page("Page", "UPGRADES", showsWorld: true);
        // Mirrors the opening button: the preview is closed first, then play resumes.
        page.Close!.WithKey(KeyTable.Back).OnClick(preview.ClosePreview, hud.BackToPlay);
        AddBadge(
            hud.AddMenuButton(Icons.Up, KeyTable.Upgrades)
                .OnClick(() => hud.PauseInto(panel), preview.OpenPreview)
                .Named("UpgradeButton")
                .Node
        );
        // Two counters of 130 and 190 with a gap of 20 take 340 of the row's 480.
        var counters = page.Title.Node.Parent!.Row("Wallet", Dock.Right(20, 0, 480, 48), gap: 20, Anchor.Right);
        ItemShopPage.AddCounter(counters, PlayerInfoType.LvL, Icons.Star, 130, "LVL ");
        ItemShopPage.AddCounter(counters, PlayerInfoType.UpgradePoints, Icons.Up, 190, "POINTS: ");

        var board = page.Body.Panel("Board", Dock.RightStrip(720));
        // Tabs cover 20 to 78 from the top of the board, the title 88 to 136, and the stat list
        // starts at 146. A change to one height means moving what lies below.
        var tabs = board.Row("Tabs", Dock.TopStrip(58, y: 20, sides: 22), gap: 8, stretch: true);
        // The tab row serves twice, as the holder for the generated tabs and as the node that
        // carries their controller.
        var upgrades = board.Add(
            new UpgradeManager
            {
                unlockedSprite = Plates.GoldCard,
                m_StatGroups = StatTables.Groups,
                m_StatDefenition = StatTables.Looks,
                m_StatList = StatTables.Upgrades,
                m_TabController = tabs.Add(
                    new TabViewController
                    {
                        m_ColorNormal = Tone.Quiet.Plate,
                        m_ColorSelect = Tone.Reward.Plate,
                        m_AutoControlTabs = false,
                    }
                ),
                m_StatGroupButtonObject = Tab,
                m_TabButtonHolder = tabs,
                m_ContentHolder = board.Column("Stats", Dock.Fill(new(22, 146, 22, 22)), gap: 8, stretch: true),
                m_StatItemViewObject = Row,
                m_Title = board.Text("", Fonts.Title, Dock.TopLeft(28, 88, 400, 48), Anchor.Left, Colors.Gold),
                audioSource = board.AddUiSource(),
                btnClick = UiSounds.Click,
                upgradeCompleted = UiSounds.Upgrade,
            }
        );
        // Bound after the manager is built, because the handler is its method.
        board
            .RoundButton(Icons.Info, Dock.TopRight(26, 88, 48, 48), Tone.Secondary)
            .OnClick(upgrades.HideOrShowSkillInfo);
    }

    /// <summary>
    /// Puts two separate signs on the menu button: glints that start hidden and are handed to
    /// LevelUpedButton, and a count badge driven by UpgradeCount.
    /// </summary>
    private static void AddBadge(Node button)
    {
        button.Add(new LevelUpedButton { noti = button.Glints(3).Hidden().Node });
        button.CountBadge(new UpgradeCount());
    }
}
