/*
 * Loads a garage record from texts that do or do not match its fields, and reads from the result
 * and the log whether the text was set aside.
 */
namespace Tests.Core;

public sealed class StoredRecordTests
{
    public sealed class Garage
    {
        public int cars;
        public string name = "";
    }

    private static readonly StoredRecord<Garage> Record = new("garage");

    [Theory]
    [InlineData("""{"cars":3,"name":"Dock"}""", 3, false)]
    [InlineData("""{"cars":3,"vans":2}""", 3, true)]
    [InlineData("""{"$content":9223372036854775807,"$type":"System.Int64"}""", 0, true)]
    [InlineData("}{ not a record", null, true)]
    public void A_record_unlike_what_was_saved_is_kept_in_a_copy_before_it_is_saved_again(
        string stored,
        int? cars,
        bool isSetAside
    )
    {
        using var world = new TestWorld();
        Preferences.SetText(Record.Key, stored);

        // An unknown field or a foreign type tag still gives a record, with 0 for cars not found;
        // unreadable text gives null.
        Assert.Equal(cars, Record.Load()?.cars);
        Assert.Equal(isSetAside, world.Logged.Any(entry => entry.Text.Contains("garage could not be used")));
    }
}
