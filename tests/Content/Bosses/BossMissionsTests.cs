using Content.Bosses;
using Content.City;

namespace Tests.Bosses;

public sealed class BossMissionsTests
{
    /// <summary>A beginner walks to the first skull he sees on the map: from where a game starts, and from where the
    /// fallen are patched up, that is the easiest boss.</summary>
    [Fact]
    public void The_gate_nearest_to_the_start_and_the_hospital_offers_the_easiest_boss()
    {
        // The list runs from the easiest up.
        var easiest = BossMissions.All[0];
        Cases.Each(
            new[]
            {
                (Name: "the start", Place: Places.HeroStart),
                (Name: "the hospital", Place: Places.At(Spot.HospitalDoor)),
            },
            start => start.Name,
            start =>
            {
                var from = start.Place;
                var nearest = BossMissions.All.MinBy(mission =>
                    Vector3.Distance(mission.startPosition.position, from.Position)
                )!;
                Assert.Equal(easiest.title, nearest.title);
            }
        );
    }
}
