/*
 * Checks the JSON that TaggedJsonWriter makes and TaggedJsonReader turns back into objects. A
 * $type tag names a type that the reader could not otherwise know, $content holds the value of
 * something that is not a record, and $id with $ref ties shared objects together. Tags is built
 * from this assembly and so knows the Step and Leap records below. The tests go from exact text
 * and object graphs to tags that must be refused and damaged input.
 */
using CsCheck;

namespace Tests.Storage;

public sealed class TaggedJsonTests
{
    private static readonly TypeTags Tags = new(typeof(TaggedJsonTests).Assembly);

    /// <summary>
    /// The text must keep what plain JSON would lose: 1f is written as 1.0 so that it still looks
    /// like a fraction, infinity is written bare, and letters outside ASCII are escaped.
    /// </summary>
    [Theory]
    [InlineData(5, """{"$content":5,"$type":"System.Int32"}""")]
    [InlineData(true, """{"$content":true,"$type":"System.Boolean"}""")]
    [InlineData(1f, """{"$content":1.0,"$type":"System.Single"}""")]
    [InlineData(0.1f, """{"$content":0.1,"$type":"System.Single"}""")]
    [InlineData(1e30f, """{"$content":1E+30,"$type":"System.Single"}""")]
    [InlineData(1e14, """{"$content":100000000000000.0,"$type":"System.Double"}""")]
    [InlineData(1e-5, """{"$content":1E-05,"$type":"System.Double"}""")]
    [InlineData(double.NegativeInfinity, """{"$content":-Infinity,"$type":"System.Double"}""")]
    [InlineData(long.MinValue, """{"$content":-9223372036854775808,"$type":"System.Int64"}""")]
    [InlineData("é\n\a\"", """{"$content":"\u00e9\n\a\"","$type":"System.String"}""")]
    [InlineData(null, "null")]
    public void Plain_values_have_their_exact_text_and_read_back(object? value, string text)
    {
        Assert.Equal(text, TaggedJsonWriter.Write(value));
        // Read as object, the value gets its type from the tag alone.
        Assert.Equal(value, TaggedJsonReader.Read<object>(text, Tags));
    }

    [Fact]
    public void Derived_shared_and_cyclic_records_keep_their_shape()
    {
        var first = new Step();
        // Closes a ring from first to the Leap and back, which a writer without references would
        // follow for ever.
        first.Next = new Leap
        {
            Height = 2,
            Next = first,
            Scratch = 9,
        };

        var text = TaggedJsonWriter.Write(new[] { first, first });
        var steps = TaggedJsonReader.Read<List<Step>>(text, Tags)!;

        // The first meeting with an object that comes up again gives it $id 0, and later ones are
        // only a $ref. The Leap is met once and has no id, but it needs a tag because Next is
        // declared as Step.
        Assert.Equal(
            """{"$content":[{"Next":{"Height":2.0,"Next":{"$ref":"0"},"$type":"Leap"},"$id":"0"},{"$ref":"0"}],"$type":"Step[]"}""",
            text
        );
        Assert.Same(steps[0], steps[1]);
        Assert.Same(steps[0], Assert.IsType<Leap>(steps[0].Next).Next);

        var indented = TaggedJsonWriter.Write(new[] { first, first }, indented: true);
        Assert.StartsWith("{\n  \"$content\": [\n    {\n      \"Next\": {\n        \"Height\": 2.0,", indented);
        // ToArray makes the outer type Step[] again, as in the flat text; it was read as a list.
        Assert.Equal(text, TaggedJsonWriter.Write(TaggedJsonReader.Read<List<Step>>(indented, Tags)!.ToArray()));
    }

    [Fact]
    public void Maps_survive_awkward_and_numeric_keys()
    {
        // The keys are picked to clash with the format: quotes and a backslash need escaping,
        // $type looks like a tag, and numbers must become strings, as JSON has no other keys.
        object[] maps =
        [
            new Dictionary<string, bool> { ["say \"hi\" \\"] = true },
            new Dictionary<string, bool> { ["$type"] = true },
            new Dictionary<int, List<long>> { [3] = [4] },
            new Dictionary<int, int>(),
        ];
        foreach (var map in maps)
            Assert.Equal(map, TaggedJsonReader.Read<object>(TaggedJsonWriter.Write(map), Tags));
    }

    /// <summary>
    /// The names are a framework class, a class from the very assembly behind Tags but without
    /// DataRecord, and a list of a class that is not allowed. Each reads as null instead of being
    /// created.
    /// </summary>
    [Theory]
    [InlineData("System.IO.MemoryStream")]
    [InlineData("Tests.Storage.TaggedJsonTests")]
    [InlineData("System.Collections.Generic.List`1[System.IO.MemoryStream]")]
    public void A_tag_cannot_name_just_any_class(string name) =>
        Assert.Null(TaggedJsonReader.Read<object>($$"""{"$type":"{{name}}"}""", Tags));

    [Fact]
    public void Any_damage_ends_in_a_value_or_the_ordinary_error()
    {
        Assert.Throws<FormatException>(() => TaggedJsonReader.Read<object>("", Tags));
        // A reader that went one call deeper for each bracket would overflow the stack, which .NET
        // cannot catch, so a FormatException here shows that depth is limited.
        Assert.Throws<FormatException>(() => TaggedJsonReader.Read<object>(new string('[', 1_000_000), Tags));

        var sound = TaggedJsonWriter.Write(
            new Dictionary<string, object>
            {
                ["é"] = new Leap { Next = new() },
                ["b"] = new[] { 1 },
            }
        );
        // Each try swaps one character of sound text for one that means something to the grammar,
        // so the damage tends to hit structure, escapes and numbers.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Char["{}[]\",:\\u0-.e$"])
            .Sample(
                (place, character) =>
                {
                    var damaged = sound.Remove(place, 1).Insert(place, $"{character}");
                    // No exception is also a pass, since the changed text may still be valid. Any
                    // other kind of exception fails.
                    return Record.Exception(() => TaggedJsonReader.Read<object>(damaged, Tags))
                        is null
                            or FormatException;
                },
                iter: 3000
            );
    }

    [DataRecord("Step")]
    private class Step
    {
        public Step? Next { get; set; }
    }

    [DataRecord("Leap")]
    private sealed class Leap : Step
    {
        public float Height;

        /// <summary>
        /// The ring test sets this to 9 and expects no trace of it in the text.
        /// </summary>
        [NotStored]
        public int Scratch;
    }
}
