/*
 * Reads the rows of both text tables once and holds them against the LocalizedTexts fields and
 * against the escapes and tags the parser handles. The tests only read the shared rows, so their
 * order does not matter.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using com.kelvo.localization;

namespace com.kelvo.tests.localization;

/// <summary>Checks the shipped tables, so that a missing or mangled text is found before a player sees it.</summary>
public sealed class TextTableTests
{
    /// <summary>
    /// Skip runs per table, so each header line is dropped. Splitting on \n alone leaves any \r on
    /// its row, where the pattern below rejects it.
    /// </summary>
    private static readonly string[] Rows =
    [
        .. new[] { LocalizationManager.PRELOCALIZATION_CSV_FILENAME, LocalizationManager.LOCALIZATION_CSV_FILENAME }
            .SelectMany(table => Resources.ReadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1)),
    ];

    [Fact]
    public void EveryKeyHasExactlyOneText()
    {
        var rowKeys = Rows.Select(row => row.Split(',')[0]).ToList();
        var keys = typeof(LocalizedTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<LocalizedText>().Select(text => text.KEY);

        // The check runs one way: a field without a row fails, a row without a field passes.
        Assert.Empty(keys.Except(rowKeys));
        Assert.DoesNotContain(rowKeys.CountBy(key => key), key => key.Value > 1);
    }

    [Fact]
    public void NoTextIsEmptyOrHasAStrayCommaQuoteOrEscape() =>
        Assert.All(Rows, row => Assert.Matches("""^[^,"]+,([^,"\r\\]|\\[nc])+$""", row));

    [Fact]
    public void TagsAreNumberedFromOneWithoutGaps() => Assert.All(Rows, row =>
    {
        // Repeats and order within a text are free: "[2] [1] [1]" gives 1, 2 and passes, while
        // "[1] [3]" fails against 1, 2.
        var tags = Regex.Matches(row, @"\[(\d+)\]").Select(tag => int.Parse(tag.Groups[1].Value)).Distinct().Order().ToList();
        Assert.Equal(Enumerable.Range(1, tags.Count), tags);
    });
}
