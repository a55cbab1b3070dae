/*
 * Lays out one page of levels and keeps the player's selection across pages. Enabling the map runs
 * SelectCurrentLevel, which turns to the page of the highest unlocked level; TurnTo sets the page
 * and has GenPosition place and number the nodes, and that ends in ShowInfo. Pressing a node calls
 * ShowInfo with a start order, while the play button starts the level already selected. Both end
 * in Play.
 */
namespace Game.Missions;

/// <summary>
/// The challenge levels, five at a time, as nodes joined by a line. Whoever shows it starts the game when
/// <see cref="LevelChosen"/> is raised.
/// </summary>
public sealed class LevelMap : Component
{
    public const int LevelsPerPage = 5;

    private const int SideRoom = 200;
    private const int EndRoom = 300;
    private const int ArrowOffset = 50;
    private const float LowestShare = -0.25f;
    private const float HighestShare = 1 / 2.7f;

    public required Button btnPlay;
    public required Button btnPrevious;
    public required Button btnNext;
    public required IReadOnlyList<ExtraMissionUI> uiMissions;
    public required Info info;
    public required Polyline lineRenderer;

    /// <summary>
    /// The level described in info and started by Play; currentLevel is the highest unlocked one
    /// and decides the locks.
    /// </summary>
    private int selectingLevel;
    private int currentLevel;
    private int page;

    /// <summary>The level to play has been stored in the <see cref="ExtraMissionsManager"/>.</summary>
    public Signal LevelChosen { get; } = new();

    private static ExtraMissionsManager Levels => ExtraMissionsManager.Instance;

    public void SelectCurrentLevel()
    {
        // The stored progress may not fit the ladder, so it is clamped to a valid index.
        selectingLevel = currentLevel = Math.Clamp(
            ExtraMissionsManager.CurrentLevel,
            0,
            Levels.GetMissions().Count - 1
        );
        // Level index 13 is on page 13 / 5 = 2, counted from 0.
        TurnTo(currentLevel / LevelsPerPage);
    }

    public void ShowInfo(int level, bool startGame)
    {
        selectingLevel = level;
        // After a page turn the selected level may be on no node; all are then deselected, but
        // info still describes it.
        foreach (var node in uiMissions)
            if (node.Level == level)
                node.ShowSelect();
            else
                node.DisSelect();
        info.txtQuest.Text = $"Level {level + 1}: {Levels.GetMission(level).GetMissionName()}";
        info.txtGemReward.Text = $"{Levels.GetGemsReward(level)}";
        info.txtGoldReward.Text = $"{Levels.GetGoldsReward(level)}";
        if (startGame)
            Play();
    }

    public void Play()
    {
        // Stored before the signal, because listeners start a game that reads the selected level.
        Levels.SetSelectedLevel(selectingLevel);
        LevelChosen.Raise();
    }

    public void NextPage() => TurnTo(page + 1);

    public void PreviousPage() => TurnTo(page - 1);

    /// <summary>Spreads the page's nodes across the canvas, at heights that are new each time.</summary>
    public void GenPosition()
    {
        var canvas = Node.GetInParents<Canvas>()!.Widget.Size;
        var (realWidth, realHeight) = ((int)canvas.X - SideRoom, (int)canvas.Y - EndRoom);
        // Positions are centred on 0. A canvas 1200 wide gives realWidth 1000 and step 166, so
        // five nodes stand at -334, -168, -2, 164 and 330, with the arrows at 550 and -550.
        var step = realWidth / (LevelsPerPage + 1);
        btnNext.Node.LocalPosition = new(realWidth / 2 + ArrowOffset, 0, 0);
        btnPrevious.Node.LocalPosition = -btnNext.Node.LocalPosition;
        lineRenderer.Points.Clear();
        foreach (var (i, node) in uiMissions.Index())
        {
            // Heights run from a quarter of realHeight below the centre to about 0.37 of it above.
            var point = new Vector2(step * (i + 1) - realWidth / 2, Dice.Range(LowestShare, HighestShare) * realHeight);
            node.Node.LocalPosition = new(point, 0);
            // The number must be set before the lock below, which reads node.Level.
            node.SetLevel(i + LevelsPerPage * page);
            node.SetEmptyBorderColor();
            node.SetEnableButton(node.Level <= currentLevel);
            lineRenderer.Points.Add(point);
        }
        // Every border was cleared in the loop, so the selection has to be drawn again.
        ShowInfo(selectingLevel, startGame: false);
    }

    protected override void OnCreate()
    {
        btnPlay.Clicked.Add(Play);
        btnNext.Clicked.Add(NextPage);
        btnPrevious.Clicked.Add(PreviousPage);
        foreach (var node in uiMissions)
            node.SetShowInfo(ShowInfo);
    }

    protected override void OnEnable() => SelectCurrentLevel();

    private void TurnTo(int newPage)
    {
        // Set first, as GenPosition numbers the nodes from it.
        page = newPage;
        btnPrevious.Node.Active = page > 0;
        // 100 levels make 20 pages, so the button disappears on page index 19.
        btnNext.Node.Active = page + 1 < Levels.GetMissions().Count / LevelsPerPage;
        GenPosition();
    }

    public sealed record Info(Label txtQuest, Label txtGoldReward, Label txtGemReward);
}
