/*
 * Covers the player's counters and the sums around them: bounds and bonus, repair of damaged
 * values, when a change is stored, the reset, experience per level and the gem exchange.
 * PlayerInfoManager is added to a world first, and its static properties are then set and compared
 * with what BaseProfile has stored. The last two tests are plain arithmetic and need no world.
 */
namespace Tests.Economy;

public class WalletTests
{
    /// <summary>
    /// A gain of 15 becomes 22 with the vip flag, and overspending stops at 0. The last case passes
    /// the largest int, 2,147,483,647, once the bonus is added, so the sum must be capped and not
    /// wrap round.
    /// </summary>
    [Theory]
    [InlineData(0, 15, true, 22)]
    [InlineData(0, 15, false, 15)]
    [InlineData(10, -50, false, 0)]
    [InlineData(PlayerInfoManager.MoneyMaxValue - 1, 2_000_000_000, true, PlayerInfoManager.MoneyMaxValue)]
    public void Money_gets_its_bonus_and_stays_in_bounds(int start, int change, bool vip, int expected)
    {
        using var world = new TestWorld();
        var wallet = world.Add().Add<PlayerInfoManager>();
        PlayerInfoManager.Money = start;
        wallet.ChangeInfoValue(PlayerInfoType.Money, change, vip);
        Assert.Equal(expected, PlayerInfoManager.Money);
    }

    [Theory]
    [InlineData("MoneyPlayerInfo", """{"$content":199738,"$type":"System.String"}""", 0)]
    [InlineData("MoneyPlayerInfo", """{"$content":-1,"$type":"System.Int32"}""", 0)]
    [InlineData("MoneyPlayerInfo", """{"$content":1E+308,"$type":"System.Double"}""", 0)]
    [InlineData("MoneyPlayerInfo", """{"$content":NaN,"$type":"System.Double"}""", 0)]
    [InlineData("LvLPlayerInfo", """{"$content":-1,"$type":"System.Int32"}""", 1)]
    public void A_damaged_counter_is_kept_in_a_copy_of_the_profile_before_it_is_replaced(
        string key,
        string damaged,
        int reset
    )
    {
        var folder = Directory.CreateTempSubdirectory("backflow-").FullName;
        try
        {
            using (var world = new TestWorld(new WorldOptions { ProfileFolder = folder }))
            {
                Preferences.SetText(BaseProfile.SerializationPrefix + key, damaged);
                // Adding the component meets the damaged text, and saving then writes the
                // replacement over it. The copy has to be made before that.
                world.Add().Add<PlayerInfoManager>().SaveAllInfoValues();

                Assert.Equal(reset, BaseProfile.GetValue<int>(key));
                Assert.Contains("kept as", Preferences.Problem);
                Assert.Contains(world.Logged, entry => entry.Text.Contains(BaseProfile.SerializationPrefix + key));
            }
            // The world is closed by now, and exactly one copy may exist, although all counters
            // were saved.
            using var kept = System.Text.Json.JsonDocument.Parse(
                File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*")))
            );
            // The copy holds the damaged text as a string, character for character, so even NaN,
            // which JSON does not allow as a number, survives in it.
            Assert.Equal(damaged, kept.RootElement.GetProperty(BaseProfile.SerializationPrefix + key).GetString());
        }
        finally
        {
            // The folder goes even when a check fails, and after the inner using has closed the
            // world that writes to it.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_spend_and_the_gain_after_it_are_stored_at_once()
    {
        using var world = new TestWorld();
        world.Add().Add<PlayerInfoManager>();
        // The step from 3 to 1 is a spend and the one from 1 to 2 a gain; each must be in the
        // profile without a save call.
        foreach (var points in (int[])[3, 1, 2])
        {
            PlayerInfoManager.UpgradePoints = points;
            Assert.Equal(points, BaseProfile.GetValue<int>("UpgradePointsPlayerInfo"));
        }
        PlayerInfoManager.Money = 999;
        // A gain of money with no spend before it is not stored right away, so the profile still
        // holds 0.
        Assert.Equal(0, BaseProfile.GetValue<int>("MoneyPlayerInfo"));
    }

    [Fact]
    public void The_reset_gives_back_every_gem_ever_received()
    {
        using var world = new TestWorld();
        Scene.Load(new ScenePlan("Menu", scene => scene.Add("Wallet").Add<PlayerInfoManager>()));
        (PlayerInfoManager.Gems, PlayerInfoManager.Money, PlayerInfoManager.Level) = (10, 5000, 7);
        // Spending 4 leaves 6, yet the reset returns to 10: it goes by what was received, not by
        // what is left. Money and level fall back to 0 and 1.
        PlayerInfoManager.Gems -= 4;
        PlayerInfoManager.ClearPlayerInfo();
        Assert.Equal((10, 0, 1), (PlayerInfoManager.Gems, PlayerInfoManager.Money, PlayerInfoManager.Level));
    }

    /// <summary>
    /// The tenth is added level by level and each result cut to a whole number: 1000, 1100, 1210,
    /// 1331, 1464 and so on to 2591. A single power of 1.1 would give 2593 at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1100)]
    [InlineData(10, 2591)]
    [InlineData(40, 45145)]
    public void Each_level_needs_a_tenth_more(int level, int experience) =>
        Assert.Equal(experience, new LevelManager().CalculateExpForLvl(level, 1000));

    /// <summary>
    /// A unit is worth 1000, so 3800 needs 4 units, rounded up, and 3000 exactly 3. The gems a unit
    /// costs do not change the number of units.
    /// </summary>
    [Theory]
    [InlineData(1, 3800, 4)]
    [InlineData(5, 3800, 4)]
    [InlineData(5, 3000, 3)]
    [InlineData(1, 0, 0)]
    public void The_exchange_finds_the_units_that_cover_a_price(int gemsPerUnit, int wanted, int units) =>
        Assert.Equal(
            units,
            new ExchangeCurrency(new(gemsPerUnit, 1000)).GetCurrencyForSpecificOutCurrencyNumber(wanted)
        );
}
