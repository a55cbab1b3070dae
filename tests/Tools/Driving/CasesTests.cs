/*
 * Checks that Cases.Each plays cases in order and turns the first failure into a PlayFailure that
 * carries the case's name.
 */
using Dev;

namespace Tests.Driving;

public class CasesTests
{
    [Fact]
    public void A_failing_case_is_named_in_front_of_what_went_wrong_and_the_rest_are_not_played()
    {
        var played = new List<int>();
        var failure = Assert.Throws<PlayFailure>(() =>
            Cases.Each(
                [1, 2, 3],
                number => $"case {number}",
                number =>
                {
                    // Noted before the assertion, so the failing 2 is in the list as well.
                    played.Add(number);
                    Assert.NotEqual(2, number);
                }
            )
        );
        Assert.StartsWith("case 2: ", failure.Message);
        Assert.Contains("Assert.NotEqual() Failure", failure.Message);
        Assert.Equal([1, 2], played);
    }
}
