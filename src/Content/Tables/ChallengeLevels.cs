using Content.City;

namespace Content.Tables;

public static class ChallengeLevels
{
    /// <summary>One whose ladder opens with a plain hunt, the easiest objective to understand.</summary>
    private const int Seed = 9;
    private const int SecondsPerKill = 8;

    /// <summary>Every third level that asks for kills is against the clock.</summary>
    public static readonly ListExtraMission Ladder = new([
        .. ListExtraMission
            .Generate(new Rng(Seed))
            .data.Select(
                (level, index) =>
                    level.missionType == ExtraMissionType.KillEnemies && index / 4 % 3 == 1
                        ? level with
                        {
                            requireSurvivalTimeSecond = level.enemiesRequire * SecondsPerKill,
                        }
                        : level
            ),
    ]);

    /// <summary>Open ground with sidewalks all round, by which the waves come.</summary>
    public static IReadOnlyList<Standpoint> Starts =>
        [
            Places.HeroStart,
            Places.At(Spot.Fountain).Moved(ahead: -12, turn: 180),
            Places.At(Spot.SpireDoor).Moved(ahead: 7),
            Places.At(Spot.HospitalDoor).Moved(ahead: 7),
        ];
}
