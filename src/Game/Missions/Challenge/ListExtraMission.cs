/*
 * Builds the challenge levels by chance, harder as the index grows. Generate adds shuffled rounds
 * of the four objectives until the ladder is full, and Draw rolls each level's numbers from the
 * table of its kind. Tables are looked up by bracket of ten levels, so their order is the order of
 * difficulty.
 */
namespace Game.Missions;

/// <summary>The ladder of challenge levels, from the first up.</summary>
public sealed record ListExtraMission(IReadOnlyList<ExtraMission> data)
{
    private const int LevelCount = 100;
    private const int LevelsPerBracket = 10;
    private const int SurvivalEnemies = 30;

    // The least and the most for each bracket of levels; the last holds from there on.
    private static readonly (int, int)[] Kills = [(15, 19), (20, 29), (50, 79), (80, 99), (100, 119), (100, 149)];
    private static readonly (int, int)[] Bosses = [(1, 1), (2, 3), (2, 4), (3, 5), (5, 6), (7, 8), (9, 9)];
    private static readonly (int, int)[] WaveSizes = [(5, 6), (5, 9), (7, 14), (7, 13), (8, 15), (7, 17)];
    private static readonly (int, int)[] Waves = [(1, 2), (1, 3), (3, 6), (4, 8), (5, 9), (6, 11)];
    private static readonly (int, int)[] Seconds = [(45, 49), (60, 79), (80, 99), (100, 129), (130, 149)];

    /// <summary>Draws a ladder in which every four levels hold each kind of objective once.</summary>
    public static ListExtraMission Generate(Rng rng)
    {
        var levels = new List<ExtraMission>();
        // Each round adds four levels, so 25 rounds give exactly 100; a count not divisible by
        // four would overshoot.
        while (levels.Count < LevelCount)
            foreach (var type in ShuffledTypes(rng))
                levels.Add(Draw(levels.Count, type, rng));
        return new(levels);
    }

    private static ExtraMissionType[] ShuffledTypes(Rng rng)
    {
        // Leaves out None, the lowest value, so no level is drawn as free roam.
        var types = Enum.GetValues<ExtraMissionType>()[1..];
        for (var i = 0; i < types.Length; i++)
        {
            // Picks from the places not yet settled, i included, so an entry may stay where it is.
            var other = rng.Range(i, types.Length);
            (types[i], types[other]) = (types[other], types[i]);
        }
        return types;
    }

    private static ExtraMission Draw(int index, ExtraMissionType type, Rng rng)
    {
        var label = $"{index + 1}";
        // KillEnemies passes index - 1; for the first level -1 / 10 is cut to 0, which is still a
        // valid bracket.
        return type switch
        {
            ExtraMissionType.KillEnemies => new(label, type, Roll(Kills, index - 1)),
            ExtraMissionType.KillBosses => new(label, type, Roll(Bosses, index)),
            ExtraMissionType.ClearWaves => new(label, type, Roll(WaveSizes, index), Roll(Waves, index)),
            _ => new(label, type, SurvivalEnemies, requireSurvivalTimeSecond: Roll(Seconds, index)),
        };

        int Roll((int, int)[] brackets, int place)
        {
            // Index 73 gives bracket 7, which Seconds, with five entries, caps at 4: 130 to 149
            // seconds.
            var (least, most) = brackets[Math.Min(place / LevelsPerBracket, brackets.Length - 1)];
            // Range leaves out its upper bound, so the + 1 lets the highest value be drawn.
            return rng.Range(least, most + 1);
        }
    }
}
