/*
 * Initialize adds markers without targets, each Processing call deals them out to the nearest
 * candidates that pass, and Release hands them back to the UIMarkManager. Set countMarks and
 * markType before Initialize, which alone reads them.
 */
namespace Game.Missions;

/// <summary>Points a fixed number of markers at the nearest pooled objects of one class that pass a condition.</summary>
public sealed class SearchProcess<T> : ISeachProcess
    where T : Component
{
    /// <summary>No more candidates than this are looked at.</summary>
    private const int C_ARRAY_SIZE = 200;

    public int countMarks = 10;
    public string markType = MarkListBase.Kill;

    private readonly T[] m_Founded = new T[C_ARRAY_SIZE];
    private readonly float[] squaredDistances = new float[C_ARRAY_SIZE];
    private readonly List<MarkContainer> containersMarks = [];

    public SearchProcess(Predicate<T>? condition = null) => Condition = condition ?? (_ => true);

    public Predicate<T> Condition { get; }

    public void Initialize()
    {
        for (var i = 0; i < countMarks; i++)
            containersMarks.Add(UIMarkManager.Instance.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        var marked = 0;
        foreach (var candidate in NearestFirst())
            if (marked < containersMarks.Count && Condition(candidate))
                containersMarks[marked++].Target = candidate.Node;
        // Markers left over lose their target, and the manager hides a marker that has none.
        while (marked < containersMarks.Count)
            containersMarks[marked++].Target = null;
    }

    public void Release()
    {
        // Checked first because the manager may be gone before the search is.
        if (UIMarkManager.InstanceExist)
            containersMarks.ForEach(UIMarkManager.Instance.RemoveDinamicMarks);
        containersMarks.Clear();
    }

    private Span<T> NearestFirst()
    {
        // The array is reused, so the slice keeps entries of an earlier, longer search out of the
        // sort.
        var found = m_Founded.AsSpan(0, PoolManager.Instance.GetItemInUse(m_Founded));
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        for (var i = 0; i < found.Length; i++)
            squaredDistances[i] = Vector3.DistanceSquared(hero, found[i].Node.Position);
        // Sorts the distances and moves the objects along with them; squares give the same order
        // without a root.
        squaredDistances.AsSpan(0, found.Length).Sort(found);
        return found;
    }
}
