namespace Dev;

/// <summary>
/// Plays one script over several cases in one game, where a game for each would cost too much. Whatever fails in a
/// case, a wait that runs out or an assertion, is thrown again with the case's name in front, so that the failure
/// says which case it was.
/// </summary>
public static class Cases
{
    public static void Each<T>(IEnumerable<T> cases, Func<T, string> name, Action<T> play)
    {
        foreach (var each in cases)
        {
            try
            {
                play(each);
            }
            catch (Exception failure)
            {
                throw new PlayFailure($"{name(each)}: {failure.Message}", failure);
            }
        }
    }
}
