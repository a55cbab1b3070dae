/*
 * Plays one scripted input twice from seed 7 and compares the two end states as text: every body's
 * path, position and velocity, the frame count and one further dice roll.
 */
namespace Tests.Play;

public sealed class ReplayTests
{
    [Fact]
    public void Two_runs_with_one_seed_and_one_input_end_in_the_same_state()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var game = Driver.InCity(seed: 7, busy: true);
            game.Hold(Key.W, seconds: 3);
            game.Hold([Key.W, Key.D], seconds: 1);
            game.Tap(Key.Space);
            game.Wait(2);
            var bodies = World.FindAll<Body>().Select(body => $"{body.Node.Path} {body.Position} {body.Velocity}");
            return string.Join('\n', [.. bodies, $"{Clock.FrameCount} {Dice.Range(0, 1_000_000)}"]);
        }
    }
}
