namespace Game.Quality;

/// <summary>The patterns of the <see cref="CPUTest"/>: one of two words, plain and then with each letter varied.</summary>
public static class Variants
{
    private const string Letters = "acgt";
    private const string Word = "gatcctga";
    private const string OtherWord = "ctaggact";

    public static List<string> variantsCopy() =>
        [
            $"{Word}|{OtherWord}",
            .. Enumerable.Range(0, Word.Length).Select(at => $"{Vary(Word, at)}|{Vary(OtherWord, at)}"),
        ];

    private static string Vary(string word, int at) =>
        $"{word[..at]}[{Letters.Replace($"{word[at]}", "")}]{word[(at + 1)..]}";
}
