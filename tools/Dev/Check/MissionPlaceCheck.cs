using Content.Bosses;
using Content.Tables;

namespace Dev;

/// <summary>A challenge level's start, or a boss's gate or way back, that cannot be walked to.</summary>
public sealed class MissionPlaceCheck : ContentCheck
{
    public override IEnumerable<string> InTheWhole() =>
        WalkingCheck.Unreachable([
            .. ChallengeLevels.Starts.Select(start => ("a challenge's start", start.Position)),
            .. BossMissions.All.Select(mission => ($"the gate of {mission.title}", mission.startPosition.position)),
            .. BossMissions.All.Select(mission =>
                ($"the way back from {mission.title}", mission.exitPosition.position)
            ),
        ]);
}
