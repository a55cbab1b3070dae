/*
 * Builds the row of wanted stars and a line of advice beneath it. One CurrentRelationsView holds
 * the stars with their thresholds; a listener in the row refreshes it on the RelationChanged
 * event, and the WantedHint is given the same view.
 */
using Content.Npc;

namespace Content.Screens;

/// <summary>Five stars that light up as the police lose patience.</summary>
public static class WantedStars
{
    /// <summary>
    /// One star per entry, left to right, in steps of 2: a relation of -4 is below the first two
    /// values and above the other three.
    /// </summary>
    private static readonly float[] Thresholds = [-1.75f, -3.75f, -5.75f, -7.75f, -9.75f];

    public static void Add(Node region, RelationManager relations)
    {
        var row = region.Row("Stars", Dock.Fill(), gap: 1, Anchor.Left);
        var view = row.Add(
            new CurrentRelationsView
            {
                m_RelationManager = relations,
                // Nearly solid, so that an unlit star stays dark over a cloud as over a wall.
                m_NormalColor = Colors.Ink.WithAlpha(0.85f),
                m_RelationViews = [.. Thresholds.Select(threshold => Star(row, threshold))],
            }
        );
        row.Add(new GameEventListener { Event = FactionTables.RelationChanged, Response = view.Refresh });
        var hint = region.Text("", Fonts.Tag, Dock.TopLeft(0, 32, 420, 24), Anchor.Left);
        hint.Node.Active = false;
        // In the interpolated text, doubled braces leave a plain {0}, so both it and the noticed
        // text can be formatted later with seconds.
        region.Add(
            new WantedHint
            {
                label = hint,
                stars = view,
                noticed = "Seen by the police: more within {0} s brings a chase",
                chased = $"Lie low for {{0}} s or take the metro ({KeyTable.Metro}) to lose them",
                coolingDown = "The police are giving up the chase",
                fought = "A police officer heard your shots and is after you",
            }
        );
    }

    private static CurrentRelationsView.RelationImage Star(Node row, float threshold) =>
        new(row.Icon(Icons.Star, Dock.Square(30)), threshold, Colors.White);
}
