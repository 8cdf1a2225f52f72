/*
 * Sorts at insertion by CompareTo, while Remove and Contains go by equality, so two items may tie
 * in order and still be different. The order is not refreshed when an item's compared value
 * changes later.
 */
namespace Zelvoran.Core;

/// <summary>A list in ascending order, in which a new item goes before its equals unless it belongs at the very end.</summary>
public sealed class PriorityList<T> : IEnumerable<T> where T : IComparable<T>
{
    private readonly List<T> data = [];

    public int Count => data.Count;

    public T this[int index] => data[index];

    public void Add(T item) => data.Insert(PlaceOf(item), item);
    public void RemoveAt(int index) => data.RemoveAt(index);
    public bool Remove(T item) => data.Remove(item);
    public int RemoveAll(Predicate<T> match) => data.RemoveAll(match);
    public bool Contains(T item) => data.Contains(item);
    public bool Exists(Predicate<T> match) => data.Exists(match);
    public T? Find(Predicate<T> match) => data.Find(match);
    public T? FindLast(Predicate<T> match) => data.FindLast(match);
    public void Clear() => data.Clear();

    public PriorityList<T> Copy()
    {
        var copy = new PriorityList<T>();
        copy.data.AddRange(data);
        return copy;
    }

    public IEnumerator<T> GetEnumerator() => data.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(data.Select(item => $"{item} "));

    private int PlaceOf(T item)
    {
        // Also takes ties with the first item, so a new 0 goes before existing zeros.
        if (data.Count == 0 || item.CompareTo(data[0]) <= 0)
            return 0;
        // In 0, 5, 9 a new 5 lands at index 1, before the old 5; in 0, 5 it goes last. The search
        // cannot fail, as the item is below the last one here.
        return item.CompareTo(data[^1]) >= 0 ? data.Count : data.FindIndex(other => item.CompareTo(other) <= 0);
    }
}
