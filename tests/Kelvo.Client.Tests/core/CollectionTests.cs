/*
 * Checks the indexed set and the list, array and number helpers on small inputs, including missing
 * items and indexes out of range. SetOf builds a set from the letters of a string, and AssertHolds
 * compares its contents and its lookup table with an expected string.
 */
namespace com.kelvo.tests.core;

public sealed class CollectionTests
{
    [Fact]
    public void AnIndexedSetFillsGapsFromTheEndAndKeepsItsPositionsTrue()
    {
        var set = SetOf("abcde");

        // The last item fills the gap, so removing b from abcde puts e at index 1 and gives aecd.
        // Removing d afterwards moves nothing, as it is already last.
        set.Remove('b');
        AssertHolds("aecd", set);

        set.Remove('d');
        AssertHolds("aec", set);
        set.Add('d');

        set.RemoveAll(item => item is 'e' or 'd');
        AssertHolds("ac", set);

        // Replacing a with z gives zc, and sorting turns that into cz. The positions must follow
        // both changes.
        set[0] = 'z';
        set.Sort((left, right) => left.CompareTo(right));
        AssertHolds("cz", set);
    }

    [Fact]
    public void AnIndexedSetRefusesASecondCopyAndStaysAsItWas()
    {
        var set = SetOf("ab");

        // AddUnique reports a duplicate by returning false, while Add and the indexer throw. None
        // of the refused calls may leave a partial change behind.
        Assert.False(set.AddUnique('a'));
        Assert.Throws<ArgumentException>(() => set.Add('a'));
        Assert.Throws<ArgumentException>(() => set[1] = 'a');
        Assert.Throws<NotSupportedException>(() => set.Insert(0, 'x'));
        Assert.Throws<NotSupportedException>(() => set.GetEnumerator());
        Assert.Throws<NotSupportedException>(() => ((System.Collections.IEnumerable)set).GetEnumerator());
        AssertHolds("ab", set);
    }

    [Fact]
    public void AnyOfAsksTheObjectItselfAndNoneOfAnEmptyListIsTrue()
    {
        object wildcard = new EqualToAnything();

        // The object before the dot does the comparing. A string asked the other way round would
        // say it is not equal to the wildcard.
        Assert.True(wildcard.AnyOf("a", "b"));
        Assert.False(wildcard.NoneOf("a"));
        Assert.True(3.AnyOf(1, 2, 3));
        Assert.True(3.NoneOf());
    }

    /// <summary>
    /// Items are subtracted in pairs and the rest of the longer array is copied as it is. In the
    /// first case 5-1=4, 5-2=3 and 5 remains. In the second 5-1=4, and 2 and 3 come from the right
    /// side without a change of sign.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5 }, new[] { 1, 2 }, new[] { 4, 3, 5 })]
    [InlineData(new[] { 5 }, new[] { 1, 2, 3 }, new[] { 4, 2, 3 })]
    public void ADifferenceCopiesTheLongerTail(int[] left, int[] right, int[] expected) =>
        Assert.Equal(expected, left.DifferenceFromArray(right));

    [Fact]
    public void LookUpsAndEditsThatFindNothingSaySoOrLeaveTheListAsItWas()
    {
        List<string> letters = ["a", "b", "c"];

        int[] numbers = [1, 2, 3];

        Assert.Equal(2, numbers.Find(number => number > 1));
        Assert.Equal("Couldn't find the item", Assert.ThrowsAny<Exception>(() => numbers.Find(number => number > 5)).Message);
        // For a value type a miss gives the default, here 0, which cannot be told apart from a
        // found 0. For strings it gives null.
        Assert.Equal(0, numbers.FindOrNull(number => number > 5));
        Assert.Null(letters.FindOrNull(letter => letter == "x"));
        Assert.Equal("c", letters.Third());
        Assert.ThrowsAny<InvalidOperationException>(() => new[] { "a" }.Second());
        Assert.Equal(["b", null, null], new[] { 1, 2, -1 }.Select(index => new[] { "a", "b" }.GetOrNull(index)));

        // An index past the end and a swap with a missing item are ignored, so the list stays
        // unchanged.
        letters.SafeRemoveAt(5);
        letters.Swap("a", "x");
        Assert.Equal(["a", "b", "c"], letters);
        Assert.Equal(["c", "b", "a"], letters.Swap("a", "c"));

        List<(int, string)> visited = [];
        // Starting at 2 skips the first items but still passes their original indexes, not ones
        // counted from zero.
        new[] { "a", "b", "c", "d" }.ForIndexedStartingAt(2, (index, letter) => visited.Add((index, letter)));
        Assert.Equal([(2, "c"), (3, "d")], visited);
        Assert.Equal("1,22,3", new[] { 1, 22, 3 }.ToStringArray());
    }

    [Fact]
    public void ConversionSharesScaleByTheSmallestPositiveAndTiesGoToTheFirst()
    {
        // The smallest positive share is 2, so every value is divided by 2: 4 becomes 2, 0 stays 0
        // and -1 becomes -0.5.
        float[] shares = [2, 0, 4, 4, -1];

        Assert.Equal([1, 0, 2, 2, -0.5f], shares.NormalizeMinToOne());
        Assert.Equal([1, 3, 41 / 7f], new float[] { 7, 21, 41 }.NormalizeMinToOne());
        // The value 4 occurs at indexes 2 and 3, and the first wins. With 4 as the limit nothing
        // is found, since a value must be greater than the limit.
        Assert.True(shares.TryGetIndexOfLargestValue(0, out var index));
        Assert.Equal(2, index);
        Assert.False(shares.TryGetIndexOfLargestValue(4, out _));
    }

    private static IndexedSet<char> SetOf(string items) => new IndexedSet<char>().Also(set => items.ToList().ForEach(set.Add));

    /// <summary>
    /// Checks both directions: the item at each index, and the index of each letter, with -1 for
    /// letters not in the set. A test that uses another letter should add it to this list.
    /// </summary>
    private static void AssertHolds(string expected, IndexedSet<char> set)
    {
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, set.Count).Select(index => set[index])));
        Assert.All("abcdez", item => Assert.Equal(expected.IndexOf(item), set.IndexOf(item)));
    }

    private sealed class EqualToAnything
    {
        public override bool Equals(object? obj) => true;

        public override int GetHashCode() => 0;
    }
}
