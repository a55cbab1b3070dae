/*
 * Builds the quest list panel, its row template and the HUD button that opens it. Add gives
 * QwestPanelManager the list's content node, the template and the folded and open heights, and
 * BuildRow lays out a row to suit those heights. The menu button pauses into the panel, and the
 * popup's close button goes back to play.
 */
namespace Content.Screens;

/// <summary>The list of running quests, and the HUD's button for it.</summary>
public static class QuestListScreen
{
    /// <summary>
    /// Shared by the row's starting size, the bar on top of it and the manager's normal size, which
    /// must agree for a folded row to show just its bar.
    /// </summary>
    private const float FoldedHeight = 84;

    private static readonly Template Row = new("QuestRow", BuildRow);

    public static void Add(Hud hud)
    {
        var panel = hud.AddPanel("Quests");
        var popup = panel.Node.Popup("List", "QUESTS", width: 760, height: 540);
        popup.Close!.WithKey(KeyTable.Back).OnClick(hud.BackToPlay);
        // Leaves 56 at the bottom for the 44 high marker switch.
        var list = popup.Body.List("Running", Dock.Fill(new(0, 0, 0, 56)));
        // An open row is 84 + 72 = 156 high, just enough for the details, which end at 62 + 92 =
        // 154. Change the details' height and this size together.
        panel.Node.Add(
            new QwestPanelManager
            {
                m_AnimationSpeed = 12,
                m_NormalColor = Colors.Card,
                m_ActiveColor = Colors.Orange,
                m_NormalTextColor = Colors.Muted,
                m_NormalSize = FoldedHeight,
                m_ActiveSize = FoldedHeight + 72,
                m_ContentHolder = list.Content.Node,
                m_QwestViewObject = Row,
                m_NoDataMessage = AddEmptyNote(list.Node),
            }
        );

        var footer = popup.Body.Row("Marker", Dock.BottomStrip(44), align: Anchor.Center);
        footer.Word("TARGET MARKER", Fonts.Strong);
        footer.Switch("QwestArrow", Dock.Sized(84, 40), isOn: true).Node.Add<QwestArrowToggle>();

        // The badge hangs on the button's node, so the count can be seen without opening the list.
        hud.AddMenuButton(Icons.Quest, KeyTable.Quests)
            .OnClick(() => hud.PauseInto(panel))
            .Node.CountBadge(new QuestCount());
    }

    /// <summary>
    /// Belongs to the list itself and not to its content node, so it isn't among the rows that the
    /// manager puts there.
    /// </summary>
    private static Node AddEmptyNote(Node list)
    {
        var note = list.Area("NoData");
        note.Icon(Icons.Quest, Dock.Center(0, 70, 96, 96));
        note.Text("NO QUEST IS RUNNING", Fonts.Heading, Dock.Center(0, -6, 500, 36));
        note.Paragraph(
            "Walk into a golden ring to start one. The line on the ground knows the way.",
            Dock.Center(0, -62, 460, 64)
        );
        return note;
    }

    private static void BuildRow(Node node)
    {
        node.Add(new Widget { Place = Dock.Sized(680, FoldedHeight) });
        // Cuts off what reaches below the row's current height, which is what hides the details
        // while the row is folded.
        node.Add<Clipper>();

        // Made before the bar and starting 22 above its lower edge, so the top of the details is
        // tucked behind the bar. The info text's top inset of 26 keeps it clear of that part.
        var details = node.Ornament(Plates.Glass, Dock.TopStrip(92, y: FoldedHeight - 22, sides: 10))
            .Named("Details")
            .Node;
        // The bar is itself the button that selects the quest; the fold and CANCEL buttons are its
        // children and lie on top of it.
        var bar = node.Pressable("Track", Dock.TopStrip(FoldedHeight), Plates.PaperCard);
        var fold = bar.Node.IconButton(Icons.ArrowUp, Tone.Secondary, Dock.Right(14, 2, 56, 52));
        // From the right, the fold button takes up to 70 and CANCEL 80 to 206. That leaves 474 of
        // the 680 width, and the texts end at 460.
        node.Add(
            new QwestUIRecord
            {
                m_Title = bar.Node.Text("", Fonts.Heading, Dock.TopLeft(20, 10, 440, 32), Anchor.Left),
                m_Brief = bar.Node.Text("", Fonts.Tag, Dock.TopLeft(20, 44, 440, 22), Anchor.Left),
                m_Info = details.Paragraph("", Dock.Fill(new(16, 26, 16, 6)), Anchor.Left),
                m_CanvasGroup = details.Add<Group>(),
                m_TitleImage = bar.Face,
                m_SelectButton = bar,
                m_CancelButton = bar.Node.Button("CANCEL", Tone.Danger, Dock.Right(80, 2, 126, 52)),
                m_ShowFullInfoButton = fold,
                m_FullInfoArrow = fold.Picture.Node,
            }
        );
    }
}
