/*
 * Checks the quest texts for both game modes. For each mode it rebuilds the text through
 * QuestsCommand.WithMaker and compares it with the stored one, then parses the stored text and
 * collects the quests' start points and task positions. Positions off the roofs go to
 * WalkingCheck, and all are measured against the start points. The findings come back as
 * sentences.
 */
using Content.City;
using Content.SideQuests;

namespace Dev;

/// <summary>The quest texts must be up to date, and every place in them a walk away or else on a roof.</summary>
public sealed class QuestCheck : ContentCheck
{
    /// <summary>Nearer than this to a start point, on the way to something else, the hero would set it off.</summary>
    private const float Elbowroom = 9;

    public override IEnumerable<string> InTheWhole() => [.. QuestsCommand.BothModes.SelectMany(FindingsOf)];

    private static List<string> FindingsOf(bool isForRobots)
    {
        var (findings, text) = (new List<string>(), QuestBook.TextOf(isForRobots));
        // The comparison is made inside the callback, because the world that holds the maker is
        // disposed once WithMaker returns.
        QuestsCommand.WithMaker(
            isForRobots,
            maker =>
            {
                if (maker.Serialize(indented: true) != text)
                    findings.Add($"{QuestBook.FileOf(isForRobots)} is out of date: run ./dev quests");
            }
        );

        // The stored text is parsed, not the fresh one, so the places checked are those in the
        // file even when it is out of date.
        var quests = GameEventManager.Parse(text);
        var starts = quests
            .Where(quest => quest.MMMarkId != Qwest.NoMark)
            .Select(quest => (Name: $"The start of {quest.Name}", Position: quest.StartPosition))
            .ToList();
        var places = starts.Concat(quests.SelectMany(PointsOf)).ToList();
        findings.AddRange(WalkingCheck.Unreachable(places.Where(place => !IsOnRoof(place.Position))));
        // The places include the starts, so two starts 5 apart are reported twice, once from each
        // side.
        findings.AddRange(
            from start in starts
            from place in places
            where place != start && Vector3.Distance(start.Position, place.Position) < Elbowroom
            select $"{start.Name} is too near to: {place.Name}"
        );
        return findings;
    }

    /// <summary>
    /// Tasks of other kinds give null and drop out. The index counts from 0, so the first task is
    /// named Task 1.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Position)> PointsOf(Qwest quest) =>
        from step in quest.TasksList.Index()
        let point = step.Item switch
        {
            ReachPointTask reach => reach.PointPosition,
            DrivingTask drive => drive.PointPosition,
            CheckAVehicleTast trial => trial.carSpawnPoint,
            TeleportPlayerToPositionTask teleport => teleport.targetPosition,
            _ => (Vector3?)null,
        }
        where point is not null
        select ($"Task {step.Index + 1} of {quest.Name}", point.Value);

    /// <summary>
    /// The small margin allows for rounding in the stored coordinates; a point elsewhere on the
    /// same roof does not count.
    /// </summary>
    private static bool IsOnRoof(Vector3 point) =>
        Places
            .Roofs.Concat([Places.At(Spot.HospitalRoof), Places.At(Spot.SpireRoof)])
            .Any(roof => Vector3.Distance(roof.Position, point) < 0.1f);
}
