/*
 * Scans the compiled test assembly with AskedNames and compares what it reports with a fixture
 * whose answers are known. The nested Asking class is that fixture: its methods pass texts to
 * parameters marked with AsksFor in different ways, and nothing here runs them, since only their
 * compiled code matters. A last test turns to the game itself, through AskedNameCheck.
 */
using Dev;

namespace Tests.Check;

public class AskedNamesTests
{
    /// <summary>
    /// A const is compiled into its call as a plain literal, so the scan has to report the value.
    /// </summary>
    private const string Constant = "from a constant";

    [AsksFor(NameKind.Template)]
    private static readonly string[] Listed = ["listed"];

    [Fact]
    public void Finds_the_texts_that_reach_a_marked_parameter_by_any_way()
    {
        // Other marked texts in this assembly are filtered out. Listed is a field outside Asking,
        // so it is let in by its name.
        var found = AskedNames
            .In(typeof(AskedNamesTests).Assembly)
            .Where(asked => asked.Where.StartsWith(typeof(Asking).FullName!) || asked.Name == "listed")
            .Select(asked => (asked.Kind, asked.Name))
            .ToHashSet();

        // Sets must match both ways, so reporting "not a state" or "not asked for" fails too.
        // Repeats are lost in the set.
        Assert.Equal(
            new HashSet<(NameKind, string)>
            {
                (NameKind.Sound, "direct"),
                (NameKind.Sound, Constant),
                (NameKind.Sound, "in a local"),
                (NameKind.Sound, "one way"),
                (NameKind.Sound, "other way"),
                (NameKind.Sound, "through a helper"),
                (NameKind.Sound, "in a lambda"),
                (NameKind.Sound, "in an iterator"),
                (NameKind.State, "second argument"),
                (NameKind.Template, "listed"),
            },
            found
        );
    }

    [Theory]
    [InlineData("through a helper", nameof(Asking.ThroughAHelper))]
    [InlineData("in a lambda", nameof(Asking.InALambda))]
    [InlineData("in an iterator", nameof(Asking.InAnIterator))]
    public void Names_the_method_where_each_was_asked_for(string name, string method)
    {
        // Single also fails when a name is reported twice. The expected place is the method as
        // written: the caller rather than Helper, and not the generated code that holds a lambda's
        // or an iterator's body.
        var asked = AskedNames.In(typeof(AskedNamesTests).Assembly).Single(each => each.Name == name);

        Assert.Equal($"{typeof(Asking).FullName}.{method}", asked.Where);
    }

    /// <summary>Every kind is asked for in the game, and each name it asks for is held by its content.</summary>
    [Fact]
    public void The_game_asks_for_every_kind_of_name()
    {
        var kinds = AskedNameCheck
            .Asked()
            .GroupBy(asked => asked.Kind)
            .ToDictionary(group => group.Key, group => group.Count());

        // A kind that is missing from the dictionary counts as 0, and its name becomes the failure
        // message.
        Assert.All(Enum.GetValues<NameKind>(), kind => Assert.True(kinds.GetValueOrDefault(kind) > 0, $"{kind}"));
    }

    private static class Asking
    {
        public static void Direct() => Play("direct");

        public static void FromAConstant() => Play(Constant);

        public static void InALocal()
        {
            var name = "in a local";
            Play(name);
        }

        /// <summary>
        /// One argument with two possible values, both of which must be found.
        /// </summary>
        public static void EitherWay(bool which) => Play(which ? "one way" : "other way");

        public static void ThroughAHelper() => Helper(3, "through a helper");

        public static void SecondArgument() => Enter(1, "second argument", "not a state");

        public static void InALambda() => Array.ForEach([1], _ => Play("in a lambda"));

        public static IEnumerable<int> InAnIterator()
        {
            yield return 1;
            Play("in an iterator");
        }

        public static void Unmarked() => Ignore("not asked for");

        /// <summary>
        /// The name parameter carries no mark of its own, so the text is found only by following it
        /// on into Play.
        /// </summary>
        private static void Helper(int times, string name)
        {
            for (var i = 0; i < times; i++)
                Play(name);
        }

        private static void Play([AsksFor(NameKind.Sound)] string name) => Ignore(name);

        private static void Enter(int layer, [AsksFor(NameKind.State)] string state, string note) =>
            Ignore($"{layer}{state}{note}");

        private static void Ignore(string text) => GC.KeepAlive(text);
    }
}
