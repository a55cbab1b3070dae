/*
 * Lays out the key list as two columns of rows, each an action followed by its key caps. Both
 * lists are fixed, and Add keeps the rows whose modes include the one asked for, so the page is
 * built for one mode and does not follow a later change. Keys come from KeyTable, so a key changed
 * there changes here too, but a new action needs a row of its own.
 */
using static Content.Screens.KeyTable;

namespace Content.Screens;

/// <summary>
/// The page of the pause menu that lists the keys: those of the mode being played, for the robot mode has no shop,
/// achievements, helpers of 6 to 0 or weapon switcher, its robot takes no vehicle but folds into its own car, and only it
/// transforms.
/// </summary>
public static class KeyReference
{
    /// <summary>In which modes a row's keys work.</summary>
    [Flags]
    public enum Modes
    {
        /// <summary>
        /// Each mode is one bit, so that a row can carry both.
        /// </summary>
        Waves = 1,
        Robot = 2,
        Both = Waves | Robot,
    }

    /// <summary>
    /// A row that names no mode is shown in both.
    /// </summary>
    private sealed record Row(string Action, Key[] Keys, Modes In = Modes.Both);

    private static readonly IReadOnlyList<Row> OnFoot =
    [
        new("Move", [Forward, Left, Backward, Right]),
        new("Attack, aim", [Fire, Aim]),
        new("Sprint", [Sprint]),
        new("Jump, climb a wall", [Jump]),
        new("Crouch, walk", [Crouch, Walk]),
        new("Rope", [KeyTable.Rope]),
        new("Super kick", [KeyTable.SuperKick]),
        new("Take off, land", [Fly]),
        new("Weapons (or wheel)", [KeyTable.Weapons], Modes.Waves),
        new("Skills", [.. Skills]),
        new("Helpers", [.. Helpers, FlyHelper], Modes.Waves),
        new("Flight helper", [FlyHelper], Modes.Robot),
        new("Boosters", [.. Boosters]),
    ];

    /// <summary>
    /// Where the modes differ in part, an action has one row for each, such as the two for quests,
    /// and only one of them passes the filter.
    /// </summary>
    private static readonly IReadOnlyList<Row> Elsewhere =
    [
        new("Get in, get out", [Vehicle], Modes.Waves),
        new("Transform", [Transform], Modes.Robot),
        new("Metro", [KeyTable.Metro]),
        new("Lean, wheelie", [LeanForward, LeanBack], Modes.Waves),
        new("Helicopter up, down", [Climb, Descend], Modes.Waves),
        new("Radio", [PreviousStation, NextStation]),
        new("Map", [Map]),
        new("Shop, upgrades", [Shop, Upgrades], Modes.Waves),
        new("Upgrades", [Upgrades], Modes.Robot),
        new("Quests, claim the tasks", [Quests, Checklist], Modes.Waves),
        new("Quests", [Quests], Modes.Robot),
        new("Achievements, freebies", [Achievements, FreeMoney, FreeGems], Modes.Waves),
        new("Freebies", [FreeMoney, FreeGems], Modes.Robot),
        new("Free the cursor (hold)", [FreeCursor]),
        new("Pause, back", [Back]),
    ];

    /// <summary>
    /// Pass a single mode: a row for Waves (1) fails against Robot (2) and is dropped. Passing Both
    /// would keep only the rows that work in both, not all of them. The page is returned active,
    /// for the caller to hide.
    /// </summary>
    public static Node Add(Node parent, Modes mode)
    {
        var page = parent.Area("Keys", Dock.Fill(new(18, 14)));
        // The columns take 47.5% of the width each, with 5% between them.
        AddColumn(page, Dock.Share(0, 0, 0.475f, 1), OnFoot.Where(row => row.In.HasFlag(mode)));
        AddColumn(page, Dock.Share(0.525f, 0, 1, 1), Elsewhere.Where(row => row.In.HasFlag(mode)));
        return page;
    }

    private static void AddColumn(Node page, Place place, IEnumerable<Row> rows)
    {
        var column = page.Column("Column", place, gap: 0, stretch: true);
        foreach (var (action, keys, _) in rows)
        {
            var row = column.Row(action, default, gap: 3, Anchor.Left);
            // Rows share the column's height equally, so a shorter list spreads out to fill it.
            row.Widget.Flex = 1;
            // Starts at no width and takes what the caps leave, which pushes them to the right
            // edge.
            row.Text(action, Fonts.Small, Dock.Sized(0, 24), Anchor.Left, Colors.Paper).Flexible();
            // Caps follow the order of the row's list. The pattern below needs Fire and Aim to be
            // constants; these two mouse buttons get 30, other keys 24.
            foreach (var key in keys)
                row.KeyCap(key, Dock.Square(key is Fire or Aim ? 30 : 24));
        }
    }
}
