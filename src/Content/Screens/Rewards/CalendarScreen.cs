/*
 * Lays out the daily bonus popup and connects it to its DailyBonusesManager. The manager receives
 * templates for the day buttons and the detail lines, with the rows that they go into, while the
 * day titles and the TODAY and COLLECTED chips are built here at once, one column per bonus. Days
 * and markers are separate rows that overlap, so their columns line up only while both use the
 * same width and gap. The close button and RECEIVE are wired after the manager exists, since they
 * call its methods.
 */
using Content.Sounds;

namespace Content.Screens;

/// <summary>The week of daily bonuses that greets the player in the city.</summary>
public static class CalendarScreen
{
    /// <summary>
    /// Shared by the day buttons and the marker columns. Seven days take 7 * 112 + 6 * 14 = 868 of
    /// the popup's 970.
    /// </summary>
    private const float DayWidth = 112;
    private const float DayGap = 14;

    private static readonly Template Day = new("BonusDay", BuildDay);
    private static readonly Template MoneyLine = Line("BonusMoney", Icons.Money);
    private static readonly Template GemLine = Line("BonusGems", Icons.Gem);
    private static readonly Template ItemLine = Line("BonusItem", Icons.Gift);

    public static void Add(Hud hud, IReadOnlyList<DailyBonus> bonuses)
    {
        var popup = hud.Popups.RewardPopup("Calendar", "DAILY BONUS", width: 970, height: 500, closes: true);
        var days = popup.Body.Row("Days", Dock.TopStrip(140, y: 44), DayGap);
        // Starts above the days and ends below them: the title spans 4 to 34, over the buttons
        // that begin at 44, and the chips span 178 to 206, across the buttons' lower edge at 184.
        var markers = popup.Body.Row("Markers", Dock.TopStrip(220), DayGap);
        var details = popup.Body.Ornament(Plates.Well, Dock.Top(0, 232, 700, 88)).Node;
        // The rewardInfos are made in the order of the bonuses, so an index into one list fits the
        // other.
        var calendar = popup.Holder.Add(
            new DailyBonusesManager
            {
                panel = popup.Node,
                Bonuses = bonuses,
                m_ButtonBonusContainer = days,
                m_BonusButtonObject = Day,
                m_InfoRewardContainer = details.Row("Details", Dock.Fill()),
                m_InfoPrimitiveMoneyObject = MoneyLine,
                m_InfoPrimitiveGemObject = GemLine,
                m_InfoPrimitiveItemObject = ItemLine,
                m_UnSelectColor = Colors.Card,
                m_SelectColor = Colors.Gold,
                rewardInfos = [.. bonuses.Select((_, day) => AddMarkers(markers, day))],
                claimSound = popup.AddSound(UiSounds.Claim),
            }
        );
        popup.Close!.OnClick(calendar.HideBonusesPanel);
        popup
            .Body.Button("RECEIVE", Tone.Primary, Dock.Bottom(0, 6, 280, 70))
            .WithKey(KeyTable.Confirm)
            .OnClick(calendar.ProceedCurrentBonus);
    }

    /// <summary>
    /// Takes a day counted from zero and titles it from one. The result holds the TODAY chip first
    /// and the COLLECTED chip second; both lie in the same place, so the manager has to choose
    /// which one is seen.
    /// </summary>
    private static DailyBonusesManager.SimpleDailyRewardInfo AddMarkers(Node row, int day)
    {
        var column = row.Area($"Day{day + 1}", Dock.Sized(DayWidth, 220));
        column.Text($"DAY {day + 1}", Fonts.Strong, Dock.TopStrip(30, y: 4));
        return new(Marker("TODAY", Colors.Red), Marker("COLLECTED", Colors.Green));

        Node Marker(string text, Color color)
        {
            var chip = column.Ornament(Plates.Chip, Dock.Bottom(0, 14, DayWidth - 4, 28), color).Node;
            chip.Text(text, Fonts.Tag, Dock.Fill(new(8, 0)));
            return chip;
        }
    }

    private static void BuildDay(Node day)
    {
        day.Add(new Widget { Place = Dock.Sized(DayWidth, 140) });
        day.Add(new Image { Sprite = Plates.Well });
        var holder = day.Area("Holder");
        // The pop scales the holder and not the day's root, so the node that the row lays out
        // keeps its own scale.
        holder.PopsIn();
        var card = holder.Pressable("Card", Dock.Fill(), Plates.PaperCard);
        card.Node.Ornament(Plates.Glow, Dock.Fill(4), Color.White.WithAlpha(0.5f));
        // The component takes parts of the card, and the card's click calls the component, so the
        // handler can only be attached once both exist.
        var button = day.Add(
            new DailyBonusUIButton
            {
                m_Holder = holder,
                m_BackGround = card.Face,
                m_Border = card.Node.Ornament(Plates.Ring, Dock.Center(0, 4, 98, 98), Color.White.WithAlpha(0.35f)),
                m_Icon = card.Node.Icon(null, Dock.Center(0, 4, 90, 90)),
                m_Checkmark = card.Node.Icon(Icons.Check, Dock.Center(0, 4, 76, 76)).Node,
            }
        );
        card.OnClick(button.OnClick);
    }

    /// <summary>
    /// The three detail templates differ only in name and icon. The icon is captured by the lambda,
    /// and the label stays empty for whoever instantiates the line.
    /// </summary>
    private static Template Line(string name, Sprite icon) =>
        new(
            name,
            line =>
            {
                line.Add(new Widget { Place = Dock.Square(68) });
                line.Add(
                    new StackLayout
                    {
                        Gap = 8,
                        Hugs = true,
                        Padding = new(12, 0),
                    }
                );
                line.Add(
                    new BonusInfoPrimitive
                    {
                        m_Icon = line.Icon(icon, Dock.Square(62)),
                        m_Label = line.Word("", Fonts.Heading),
                    }
                );
            }
        );
}
