using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.core;

/// <summary>
/// Everyday tests, look-ups and edits on sequences and lists. De-duplication by key is the standard library's own lazy
/// DistinctBy, which keeps the first of equal keys; a second one here would only make its callers ambiguous.
/// </summary>
public static class CollectionExtensions
{
    // Asking for a first element answers as a count of 0 would, but reads at most one element of a sequence that is not sized.
    public static bool IsEmpty<T>(this IEnumerable<T> self) => !self.Any();

    public static bool IsNotEmpty<T>(this IEnumerable<T> self) => self.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? self) => self is null || self.IsEmpty();

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? self) => !self.IsNullOrEmpty();

    public static bool NotContains<T>(this IEnumerable<T> self, T element) => !self.Contains(element);

    public static bool NotContainsKey<TKey, TValue>(this IDictionary<TKey, TValue> self, TKey key) => !self.ContainsKey(key);

    public static int LastIndex<T>(this IEnumerable<T> self) => self.Count() - 1;

    /// <remarks>
    /// On a list the list's own Find is called instead, as a member always comes before an extension, and it answers the default
    /// value for a miss: code that searches a list and must fail on a miss calls this one by its class name.
    /// </remarks>
    public static T Find<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        foreach (var item in items)
        {
            if (predicate(item))
            {
                return item;
            }
        }

        // The error the runtime itself raises when a search finds nothing, as First does, rather than a bare base error; whoever
        // catches any error still takes it.
        throw new InvalidOperationException("Couldn't find the item");
    }

    public static T? FindOrNull<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.FirstOrDefault(predicate);

    public static T Second<T>(this IEnumerable<T> self) => self.Skip(1).First();

    public static T Third<T>(this IEnumerable<T> self) => self.Skip(2).First();

    public static T Fourth<T>(this IEnumerable<T> self) => self.Skip(3).First();

    public static T? GetOrNull<T>(this IReadOnlyList<T>? self, int index) =>
        self is not null && index >= 0 && index < self.Count ? self[index] : default;

    public static void ForEachIndexed<T>(this IEnumerable<T> self, Action<int, T> action)
    {
        foreach (var (index, element) in self.Index())
        {
            action(index, element);
        }
    }

    public static void ForIndexed<T>(this IEnumerable<T> self, Action<int, T> action) => self.ForIndexedStartingAt(0, action);

    /// <summary>Walks by position and counts again before every step, so the action may change the collection.</summary>
    public static void ForIndexedStartingAt<T>(this IEnumerable<T> self, int startingIndex, Action<int, T> action)
    {
        for (var index = startingIndex; index < self.Count(); index++)
        {
            action(index, self.ElementAt(index));
        }
    }

    public static void RemoveFirst<T>(this IList<T> self) => self.RemoveAt(0);

    public static void RemoveLast<T>(this IList<T> self) => self.RemoveAt(self.Count - 1);

    public static void SafeRemoveAt<T>(this IList<T> self, int index)
    {
        try
        {
            self.RemoveAt(index);
        }
        catch (Exception error)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Common, $"Failed to remove item at index {index}: {error.Message}");
        }
    }

    public static IList<T> Swap<T>(this IList<T> self, T item1, T item2)
    {
        var first = self.IndexOf(item1);
        var second = self.IndexOf(item2);
        if (first >= 0 && second >= 0)
        {
            self[first] = item2;
            self[second] = item1;
        }

        return self;
    }

    public static List<T> Reversed<T>(this IEnumerable<T> self) => [.. self.Reverse()];

    public static int SumArray(this IEnumerable<int> self) => self.Aggregate(0, (sum, value) => unchecked(sum + value));

    /// <summary>Subtracts position by position; the tail of the longer array is copied as it stands, never negated.</summary>
    public static int[] DifferenceFromArray(this int[] self, int[] other)
    {
        var longer = self.Length >= other.Length ? self : other;
        var shared = Math.Min(self.Length, other.Length);
        return [.. self.Zip(other, (left, right) => left - right), .. longer[shared..]];
    }

    public static string ToStringArray(this IEnumerable<int> self) => string.Join(',', self.Select(value => value.ToInvariantString()));
}
