/*
 * Checks how BaseProfile turns stored texts into values and back, by writing raw texts under the
 * "v1_3_" prefix in Preferences and reading them through the profile, or the other way round. Each
 * stored value is a small JSON record with its content and a type tag. An array is spread over
 * several keys, a count under the name plus "Length" and one key per index, so the tests can
 * damage the count alone. The test world is made anew for each case and also collects the log that
 * some tests inspect.
 */
namespace Tests.Core;

public sealed class BaseProfileTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(null, 5)]
    [InlineData("abc", 5)]
    [InlineData("null", 5)]
    [InlineData("""{"$content":"many","$type":"System.String"}""", 5)]
    [InlineData("""{"$content":1E+30,"$type":"System.Double"}""", 5)]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""", 5)]
    [InlineData("""{"$content":2.5,"$type":"System.Double"}""", 2)]
    [InlineData("""{"$content":true,"$type":"System.Boolean"}""", 1)]
    public void A_stored_text_is_converted_or_replaced_by_the_default(string? stored, int expected)
    {
        // A null case leaves the key absent, which is not the same as storing the text "null".
        if (stored is not null)
            Preferences.SetText("v1_3_Level", stored);

        // A number is cut to fit, 2.5 giving 2, and true counts as 1, while 1E+30 lies outside the
        // range of int and gives the default 5.
        Assert.Equal(expected, BaseProfile.ResolveValue("Level", 5));
        // GetValue is given no default, so this also proves that ResolveValue stored the one it
        // handed out.
        Assert.Equal(expected, BaseProfile.GetValue<int>("Level"));
    }

    /// <summary>
    /// What gives none is logged, nothing stored included, which a fresh profile has and which is no warning; a stored
    /// text is left as it was.
    /// </summary>
    [Theory]
    [InlineData(null, null, LogLevel.Info)]
    [InlineData("null", null, LogLevel.Warning)]
    [InlineData("abc", null, LogLevel.Warning)]
    [InlineData("""{"$content":"many","$type":"System.String"}""", null, LogLevel.Warning)]
    [InlineData("""{"$content":3,"$type":"System.Int32"}""", 3, null)]
    public void A_value_without_default_reads_as_none_and_logs_what_gives_none(
        string? stored,
        int? expected,
        LogLevel? reportedAs
    )
    {
        if (stored is not null)
            Preferences.SetText("v1_3_QwestStatus", stored);

        Assert.Equal(expected, BaseProfile.ResolveValueWitoutDefault<int?>("QwestStatus"));
        // SingleOrDefault fails on a second matching entry, so the message may come once at most.
        // The cast to a nullable level makes "no entry" null instead of the enum's zero value.
        Assert.Equal(
            reportedAs,
            world
                .Logged.Where(entry => entry.Text == "BaseProfile: Error loading value with key = v1_3_QwestStatus")
                .Select(entry => (LogLevel?)entry.Level)
                .SingleOrDefault()
        );
        Assert.Equal(stored ?? "", Preferences.GetText("v1_3_QwestStatus"));
    }

    [Fact]
    public void The_sound_volume_is_stored_widened()
    {
        BaseProfile.SoundVolume = 0.8f;
        // The float 0.8f has no exact decimal form; as a double it shows its error,
        // 0.800000011920929. Narrowing that back gives the same float, so the comparison below can
        // be exact.
        Assert.Equal(
            """{"$content":0.800000011920929,"$type":"System.Double"}""",
            Preferences.GetText("v1_3_SoundVolume")
        );
        Assert.Equal(0.8f, BaseProfile.SoundVolume);
    }

    [Fact]
    public void The_loadout_is_tagged_with_its_name_in_the_file_format()
    {
        var loadout = new Game.Economy.Loadout { ActiveSuperpowers = [7, 0] };
        BaseProfile.StoreValue(loadout, "Loadout");

        // The tag differs from the C# type, Game.Economy.Loadout: profiles carry
        // Game.Shop.Loadout, so a changed tag would break the format. The four quotes only delimit
        // the literal, whose text begins at $type.
        Assert.EndsWith(""""$type":"Game.Shop.Loadout"}"""", Preferences.GetText("v1_3_Loadout"));
        Assert.Equal([7, 0], BaseProfile.GetValue<Game.Economy.Loadout>("Loadout").ActiveSuperpowers);
    }

    [Fact]
    public void An_array_reads_back_at_its_latest_length_and_as_nothing_when_cleared()
    {
        BaseProfile.StoreArray([1, 2, 3], "Ids");
        // The second array is shorter on purpose: the count must drop from 3 to 2, or the old
        // third element would come back.
        BaseProfile.StoreArray([4, 5], "Ids");
        Assert.Equal([4, 5], BaseProfile.ResolveArray<int>("Ids")!);

        BaseProfile.ClearArray("Ids");
        Assert.Null(BaseProfile.ResolveArray<int>("Ids"));
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Ids0"));
    }

    /// <summary>The elements are left as they are, but nothing brings them back: the owner stores its array anew.</summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("abc", true)]
    [InlineData("""{"$content":2000000000,"$type":"System.Int32"}""", true)]
    public void An_array_whose_count_is_missing_damaged_or_too_large_reads_as_nothing(string? count, bool isReported)
    {
        BaseProfile.StoreArray([4, 5], "Ids");
        if (count is null)
            Preferences.Delete("v1_3_IdsLength");
        else
            Preferences.SetText("v1_3_IdsLength", count);

        Assert.Null(BaseProfile.ResolveArray<int>("Ids"));
        // ResolveArray has to run first: it leaves a readable count of 0 even where the key was
        // deleted.
        Assert.Equal(0, BaseProfile.GetValue<int>("IdsLength"));
        Assert.Equal(5, BaseProfile.GetValue<int>("Ids1"));
        // Only a count that is there but unusable is reported; a missing one passes silently.
        Assert.Equal(isReported, world.Logged.Any(entry => entry.Text.Contains("v1_3_IdsLength")));
    }

    [Fact]
    public void A_negative_array_count_reads_as_no_elements_and_changes_nothing_but_is_reported()
    {
        BaseProfile.StoreArray([4, 5], "Ids");
        BaseProfile.StoreValue(-1, "IdsLength");

        // Unlike a damaged count, -1 is a readable number, so the result is an empty array and not
        // null, and the stored -1 stays.
        Assert.Empty(BaseProfile.ResolveArray<int>("Ids")!);
        Assert.Equal(-1, BaseProfile.GetValue<int>("IdsLength"));
        Assert.Equal(5, BaseProfile.GetValue<int>("Ids1"));
        Assert.Contains(world.Logged, entry => entry.Text.Contains("v1_3_IdsLength"));
    }
}
