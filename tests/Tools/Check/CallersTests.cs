/*
 * Runs Callers and UncalledMemberCheck over the test assembly itself and looks only at what they
 * say of the nested Offering class. Offering's members are each named in one way or in none, and
 * Using holds the code that names them. Using is never run: its compiled body is what counts, so a
 * new member of Offering or a changed line in Using alters the expected sets of both tests.
 */
using Dev;

namespace Tests.Check;

public class CallersTests
{
    /// <summary>
    /// Reflection joins nested types with '+', while the descriptions use dots, as in
    /// Tests.Check.CallersTests.Offering.
    /// </summary>
    private static readonly string Fixture = typeof(Offering).FullName!.Replace('+', '.');

    [Fact]
    public void Finds_the_public_members_that_no_code_names_by_any_way()
    {
        var assembly = typeof(CallersTests).Assembly;
        var uncalled = Callers
            .Uncalled([assembly], [assembly])
            .Where(member => member.DeclaringType == typeof(Offering))
            .Select(Callers.Describe)
            .ToHashSet();

        // Excused is listed although it has a reason: [Kept] matters to the check in the next
        // test, not to this search.
        Assert.Equal(
            new[] { "Uncalled", "Excused", "Unread", "Unheard", "CallsItself", "new(Int32)" }
                .Select(name => $"{Fixture}.{name}")
                .ToHashSet(),
            uncalled
        );
    }

    [Fact]
    public void Refuses_an_uncalled_member_without_a_reason_and_a_reason_that_is_not_needed()
    {
        var assembly = typeof(CallersTests).Assembly;
        // The prefix also lets through findings on the nested Stomping, so Stomp, whose name is in
        // the set passed here, must yield none.
        var findings = UncalledMemberCheck
            .Findings([assembly], [assembly], new HashSet<string> { "Stomp" })
            .Where(line => line.StartsWith(Fixture));

        Assert.Equal(
            new HashSet<string>
            {
                $"{Fixture}.Uncalled has no caller: remove it, or say why it is kept with [Kept]",
                $"{Fixture}.Unread has no caller: remove it, or say why it is kept with [Kept]",
                $"{Fixture}.Unheard has no caller: remove it, or say why it is kept with [Kept]",
                $"{Fixture}.CallsItself has no caller: remove it, or say why it is kept with [Kept]",
                $"{Fixture}.new(Int32) has no caller: remove it, or say why it is kept with [Kept]",
                $"{Fixture}.NoLongerExcused is called now, so it needs no [Kept(Offered)] any more",
            },
            findings.ToHashSet()
        );
    }

    public class Offering
    {
        public int Unread;

        public Offering() { }

        public Offering(int written) => Written = written;

        public event Action? Heard;
        public event Action? Unheard;

        public int Read => Written + 1;
        public int Written { get; set; }

        public void Called() { }

        public void Uncalled() { }

        [Kept(Because.Offered)]
        public void Excused() { }

        [Kept(Because.Offered)]
        public void NoLongerExcused() { }

        public void MadeADelegate() { }

        public void CalledInALambda() { }

        public void CalledInAnIterator() { }

        /// <summary>
        /// Its only caller is itself, which must not count as a use.
        /// </summary>
        public void CallsItself(int depth)
        {
            if (depth > 0)
                CallsItself(depth - 1);
        }

        /// <summary>
        /// Reads both events without subscribing, so Unheard is still expected as uncalled; what
        /// sets Heard apart is the += in Use.
        /// </summary>
        public override string ToString() => $"{Heard}{Unheard}";

        public sealed class Stomping : Component
        {
            public void Stomp() { }
        }
    }

    private static class Using
    {
        public static IEnumerable<int> Use()
        {
            // Uses the constructor without parameters and the setter of Written, which leaves
            // new(Int32) without a caller.
            var offering = new Offering { Written = 1 };
            offering.Called();
            offering.NoLongerExcused();
            // Names two members at once: the event by subscribing, and the method by making a
            // delegate without calling it.
            offering.Heard += offering.MadeADelegate;
            Action later = () => offering.CalledInALambda();
            later();
            offering.CalledInAnIterator();
            yield return offering.Read;
        }
    }
}
