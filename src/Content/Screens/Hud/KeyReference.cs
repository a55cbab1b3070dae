using static Content.Screens.KeyTable;

namespace Content.Screens;

/// <summary>The page of the pause menu that lists the keys.</summary>
public static class KeyReference
{
    private static readonly (string Action, Key[] Keys)[] OnFoot =
    [
        ("Move", [Forward, Left, Backward, Right]),
        ("Attack, aim", [Fire, Aim]),
        ("Sprint", [Sprint]),
        ("Jump", [Jump]),
        ("Crouch, walk", [Crouch, Walk]),
        ("Rope", [KeyTable.Rope]),
        ("Super kick", [KeyTable.SuperKick]),
        ("Take off, land", [Fly]),
        ("Weapons (or wheel)", [KeyTable.Weapons]),
        ("Skills", [.. Skills]),
        ("Helpers", [.. Helpers, FlyHelper]),
        ("Boosters", [.. Boosters]),
    ];

    private static readonly (string Action, Key[] Keys)[] Elsewhere =
    [
        ("Get in, get out", [Vehicle]),
        ("Transform", [Transform]),
        ("Metro", [KeyTable.Metro]),
        ("Lean, wheelie", [LeanForward, LeanBack]),
        ("Climb, descend", [Climb, Descend]),
        ("Radio", [PreviousStation, NextStation]),
        ("Map", [Map]),
        ("Shop, upgrades", [Shop, Upgrades]),
        ("Quests, claim the tasks", [Quests, Checklist]),
        ("Achievements, freebies", [Achievements, FreeMoney, FreeGems]),
        ("Free the cursor (hold)", [FreeCursor]),
        ("Pause, back", [Back]),
    ];

    public static Node Add(Node parent)
    {
        var page = parent.Area("Keys", Dock.Fill(new(18, 14)));
        AddColumn(page, Dock.Share(0, 0, 0.475f, 1), OnFoot);
        AddColumn(page, Dock.Share(0.525f, 0, 1, 1), Elsewhere);
        return page;
    }

    private static void AddColumn(Node page, Place place, (string Action, Key[] Keys)[] rows)
    {
        var column = page.Column("Column", place, gap: 0, stretch: true);
        foreach (var (action, keys) in rows)
        {
            var row = column.Row(action, default, gap: 3, Anchor.Left);
            row.Widget.Flex = 1;
            row.Text(action, Fonts.Small, Dock.Sized(0, 24), Anchor.Left, Colors.Paper).Flexible();
            foreach (var key in keys)
                row.KeyCap(key, Dock.Square(key is Fire or Aim ? 30 : 24));
        }
    }
}
