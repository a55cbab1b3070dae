using System.Collections;

namespace Game.Core;

/// <summary>The base of the lists that content fills: road maps, car lists, radio stations and the like.</summary>
public class BaseListScriptable<T> : IReadOnlyList<T>
{
    protected readonly List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];

    public void Add(T item) => m_Details.Add(item);

    public void Clear() => m_Details.Clear();

    public List<T>.Enumerator GetEnumerator() => m_Details.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
