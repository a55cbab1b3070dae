/*
 * Runs the game for long or unusual stretches and checks that it survives them. The bot, kill and
 * spoilt-key tests hand the work to the soak commands and judge what comes back, while the flight
 * and seed tests drive a game themselves through Driver. Tests marked with the Run trait "Long"
 * can be filtered out of a quick run; the flight test carries no such mark.
 */
using Content.Screens;
using Dev.Soak;

namespace Tests.Soak;

public sealed class SoakTests
{
    [Trait("Run", "Long")]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_plays_for_three_minutes_without_a_fault_or_a_sound_that_hurts_and_records_what_it_heard(
        bool robot
    )
    {
        // The robot flag and the process id keep the two cases, and test runs side by side, from
        // writing to one file.
        var path = Path.Combine(Path.GetTempPath(), $"backflow-soak-{robot}-{Environment.ProcessId}.wav");
        try
        {
            var report = SoakCommand.Play(minutes: 3, seed: 1, robot, listens: true, record: path);

            // The file holds every frame the mixer handed on: stereo floats after a header of 44 bytes.
            var seconds = (new FileInfo(path).Length - 44) / (8.0 * Sound.SampleRate);
            // A stereo frame is two floats of 4 bytes, hence the 8. Three minutes should give
            // about 180 s, so the range allows 10 s less or 20 s more.
            Assert.InRange(seconds, 170, 200);
            Assert.Contains($"sound: {seconds:F0} s heard", report);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Trait("Run", "Long")]
    [Fact]
    public void Killed_while_earning_and_buying_it_starts_again_with_what_it_paid_for() =>
        KillCommand.Play(moments: 3, seed: 1);

    [Trait("Run", "Long")]
    [Fact]
    public void A_spoilt_stored_key_still_lets_the_game_reach_the_city_and_costs_no_other_key()
    {
        var played = DamageCommand.PlayedProfile();
        var restless = DamageCommand.RestlessKeys(played);
        (string Key, DamageCommand.Spoil Spoil)[] cases =
        [
            (Tutorial.StepKey, DamageCommand.Spoil.Extreme),
            (InGameTutorial.StepKey, DamageCommand.Spoil.Extreme),
            (DataManager.UserRecord.Key, DamageCommand.Spoil.Rubbish),
            (BaseProfile.SerializationPrefix + "CollectionsLength", DamageCommand.Spoil.OtherType),
            (BaseProfile.SerializationPrefix + "BoughtItemsKeys0", DamageCommand.Spoil.Rubbish),
        ];
        Assert.All(cases, entry => Assert.True(played.ContainsKey(entry.Key), entry.Key));
        // Try gives a text or null, and OfType drops the nulls, so a failure shows the texts of
        // the cases that went wrong.
        Assert.Empty(
            cases.Select(entry => DamageCommand.Try(played, restless, entry.Key, entry.Spoil)).OfType<string>()
        );
    }

    /// <summary>Flight above a hundred metres hurts, but goes on; a helicopter climbs higher still.</summary>
    [Fact]
    public void The_watchdog_finds_ground_under_a_hero_flying_far_above_the_roofs()
    {
        using var game = Driver.InCity(robot: true, unhurt: true);
        game.GrantFlight();
        game.StandAt(Driver.OpenRoad);
        game.Tap(KeyTable.Fly);
        game.WaitUntil(() => game.Motor.IsSuperFlying, seconds: 1);
        game.Teleport(game.HeroPosition + Vector3.Up * 240);

        var watchdog = new Watchdog(game);
        // Nothing here reads a result from the watchdog, so a complaint can fail the test only by
        // being thrown during the wait.
        game.AfterFrame = watchdog.Look;
        game.Wait(5);
        // Without this, a hero who had dropped back towards the roofs would pass too.
        Assert.True(game.Motor.IsSuperFlying && game.HeroPosition.Y > 220, $"{game.HeroPosition}");
    }

    [Trait("Run", "Long")]
    [Fact]
    public void One_seed_and_one_input_give_one_run()
    {
        var first = PlayForAWhile(seed: 5);
        Assert.Equal(first, PlayForAWhile(seed: 5));
        // Another seed must differ, or the equality above would also hold for a run that ignores
        // its seed.
        Assert.NotEqual(first, PlayForAWhile(seed: 6));
    }

    /// <summary>
    /// The lists are compared in order and with no tolerance, so a body found in another order
    /// counts as a difference too.
    /// </summary>
    private static List<(string Name, Vector3 Position)> PlayForAWhile(int seed)
    {
        using var game = Driver.InCity(seed, busy: true);
        game.Hold([Key.S, Key.MouseLeft], seconds: 8);
        game.Tap(Key.Space);
        game.Hold(Key.D, seconds: 8);
        return [.. World.FindAll<Body>().Select(body => (body.Node.Name, body.Node.Position))];
    }
}
