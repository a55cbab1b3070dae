/*
 * Builds the hidden mission map screen. Add makes the page, lays the city behind its contents and
 * calls AddLevelMap, which creates the route line, the level nodes, the arrows and the card and
 * hands them to one LevelMap. AddLevel makes a single node and runs LevelMap.LevelsPerPage times,
 * so the number of nodes follows that value. The nodes' rings share the Pulse machine.
 */
namespace Content.Screens;

public static class MissionMapPage
{
    /// <summary>
    /// The first and last keys are both 1, so the loop restarts without a jump; the swell peaks at
    /// 1.12 halfway through the clip.
    /// </summary>
    private static readonly AnimationMachine Pulse = AnimationMachine.Of(
        new Clip(ExtraMissionUI.SelectedState, 1.1f) { Loops = true }.Scale(
            "",
            Ease.InOut,
            (0, 1),
            (0.5f, 1.12f),
            (1, 1)
        )
    );

    /// <summary>Fills a page with the nodes, their arrows, and the selected level's card along the bottom.</summary>
    public static LevelMap AddLevelMap(this Node page)
    {
        var map = page.Area("Map");
        // Created before the level nodes, so that they are drawn over the line.
        var line = map.Area("Line").Add(new Polyline { Thickness = 10, Color = Colors.Paper.WithAlpha(0.8f) });
        var card = map.Panel("Card", Dock.Bottom(0, 22, 1080, 150));
        card.Text("REWARDS", Fonts.Strong, Dock.BottomLeft(40, 34, 120, 40), Anchor.Left, Colors.Muted);
        return map.Add(
            new LevelMap
            {
                lineRenderer = line,
                uiMissions = [.. Enumerable.Range(0, LevelMap.LevelsPerPage).Select(_ => AddLevel(map))],
                btnPrevious = map.RoundButton(Icons.ArrowLeft, Dock.Square(64), Tone.Secondary)
                    .WithKey(KeyTable.Previous),
                btnNext = map.RoundButton(Icons.ArrowRight, Dock.Square(64), Tone.Secondary).WithKey(KeyTable.Next),
                btnPlay = card.Button("PLAY", Tone.Primary, Dock.Right(30, 4, 260, 92), Icons.Play)
                    .WithKey(KeyTable.Confirm),
                info = new(
                    card.Text("", Fonts.Title, Dock.TopLeft(40, 18, 730, 48), Anchor.Left),
                    card.Price(Icons.Money, "0", Dock.BottomLeft(160, 34, 140, 40)),
                    card.Price(Icons.Gem, "0", Dock.BottomLeft(312, 34, 110, 40))
                ),
            }
        );
    }

    internal static SelectMissionScreen Add(Node parent)
    {
        var frame = parent.Page("MissionMap", "MISSIONS", showsWorld: true);
        var backdrop = frame.Node.Area("City");
        backdrop.CityBackdrop();
        // The area is added after the page's own contents, so it has to move to the start of the
        // child list to be drawn behind them.
        backdrop.SiblingIndex = 0;
        return frame
            .Node.Add(new SelectMissionScreen { map = frame.Node.AddLevelMap(), btnBack = frame.Close!.AsBack() })
            .Hidden();
    }

    private static ExtraMissionUI AddLevel(Node map)
    {
        var node = map.Area("Level", Dock.Square(104));
        // The inset of -14 makes the ring 132 wide around the 104 wide node. The animator goes on
        // the ring's own node, so the pulse leaves the button, number and lock still.
        var border = node.Ornament(Plates.Ring, Dock.Fill(-14));
        var button = node.Pressable("Button", Dock.Fill(), Tone.Reward.Disc);
        return node.Add(
            new ExtraMissionUI
            {
                animator = border.Node.Add(new Animator { Machine = Pulse }),
                selectedBorder = border,
                btn = button,
                levelNumber = button.Node.Text("0", Fonts.Outlined(42), Dock.Fill(new(10, 0, 10, 6))),
                lockMark = node.Icon(Icons.Lock, Dock.BottomRight(-6, -4, 42, 42)).Node,
            }
        );
    }
}
