using System.Collections;

// The set lives in the core's namespace, as everything under core does, so that a using names its folder.
namespace com.kelvo.core;

/// <summary>A list of distinct items with constant-time look-up and removal, at the price of its order.</summary>
internal sealed class IndexedSet<T> : IList<T>
    where T : notnull
{
    private readonly List<T> _list = [];
    private readonly Dictionary<T, int> _dictionary = [];

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            var replaced = _list[index];
            if (IndexOf(value) != index)
            {
                _dictionary.Add(value, index);
                _dictionary.Remove(replaced);
            }

            _list[index] = value;
        }
    }

    public void Add(T item)
    {
        _dictionary.Add(item, _list.Count);
        _list.Add(item);
    }

    public bool AddUnique(T item)
    {
        if (Contains(item))
        {
            return false;
        }

        Add(item);
        return true;
    }

    public void Insert(int index, T item) =>
        throw new NotSupportedException("Random Insertion is semantically invalid, since this structure does not guarantee ordering.");

    public bool Remove(T item)
    {
        if (!_dictionary.TryGetValue(item, out var index))
        {
            return false;
        }

        RemoveAt(index);
        return true;
    }

    /// <summary>Fills the gap with the last item.</summary>
    public void RemoveAt(int index)
    {
        var removed = _list[index];
        var last = _list[^1];
        _list[index] = last;
        _dictionary[last] = index;
        _dictionary.Remove(removed);
        _list.RemoveLast();
    }

    public void RemoveAll(Predicate<T> match)
    {
        var index = 0;
        while (index < Count)
        {
            if (match(_list[index]))
            {
                RemoveAt(index);
            }
            else
            {
                index++;
            }
        }
    }

    public void Sort(Comparison<T> sortLayoutFunction)
    {
        _list.Sort(sortLayoutFunction);
        _list.ForEachIndexed((index, item) => _dictionary[item] = index);
    }

    public void Clear()
    {
        _list.Clear();
        _dictionary.Clear();
    }

    public bool Contains(T item) => _dictionary.ContainsKey(item);

    public int IndexOf(T item) => _dictionary.GetValueOrDefault(item, -1);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    /// <summary>Not offered: callers walk the set by index from 0 to Count - 1.</summary>
    /// <remarks>
    /// Refused for good, as <see cref="Insert"/> is, so it raises the runtime's error for an operation a type does not support.
    /// The runtime keeps its not-implemented error for code still to be written, and this walk is not that: a caller that
    /// catches the refusal of an unsupported operation catches this one too, and the message says what to do instead.
    /// </remarks>
    public IEnumerator<T> GetEnumerator() => throw new NotSupportedException("Walk an indexed set by index.");

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
