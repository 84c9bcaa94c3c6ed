namespace MirelInternal;

/// <summary>A priority queue held as a sorted list. Among equal items the one added last comes first.</summary>
public sealed class MirelHeap<T>(int capacity, IComparer<T> comparer)
    where T : class
{
    private readonly List<T> m_oList = new(capacity);
    private readonly IComparer<T> m_oComparer = comparer;

    public int Count => m_oList.Count;

    public T this[int index] => index >= 0 && index < Count
        ? m_oList[index]
        : throw new ArgumentOutOfRangeException(nameof(index), "Index is less than zero or Index is greater than Count.");

    /// <summary>Where the item was put, or -1 when it was met on the way there.</summary>
    public int Add(T item)
    {
        var index = 0;
        for (; index < Count; index++)
        {
            if (ReferenceEquals(m_oList[index], item))
                return -1;
            if (m_oComparer.Compare(item, m_oList[index]) <= 0)
                break;
        }
        m_oList.Insert(index, item);
        return index;
    }

    public T Peek() => this[0];

    public T Pop()
    {
        var front = Peek();
        m_oList.RemoveAt(0);
        return front;
    }

    public bool Remove(T item) => m_oList.Remove(item);

    public bool Contains(T item) => m_oList.Contains(item);

    public void Clear() => m_oList.Clear();
}
