namespace Platform.Services;

/// <summary>The pictures of one size of advertisement, which take turns.</summary>
public sealed class AdCards(IReadOnlyList<Template> cards, int first = 0)
{
    private int next = first;

    internal void ShowNextIn(Node holder)
    {
        holder.DestroyChildren();
        cards[next++ % cards.Count].PlaceIn(holder);
    }
}
