/*
 * Checks that limits of 12 give twelve walkers, and that more than eight of them get over 5 units
 * away within ten seconds.
 */
namespace Tests.Play;

public class TrafficTests
{
    [Fact]
    public void Walkers()
    {
        using var game = Driver.InCity(busy: true);
        QualityManager.SetLimits(12, 12);
        game.Wait(1);
        // ToList fixes the positions now; a lazy query would read them after the walk.
        var at = TrafficManager.Instance.People.Select(p => p.Node.Position).ToList();
        game.Wait(10);
        Assert.Equal(12, at.Count);
        Assert.True(
            TrafficManager.Instance.People.Zip(at).Count(p => Vector3.Distance(p.First.Node.Position, p.Second) > 5) > 8
        );
    }
}
