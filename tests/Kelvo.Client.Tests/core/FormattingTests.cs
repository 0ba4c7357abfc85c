/*
 * Covers the text and date helpers: short counts, ordinals, line breaking, length limits read from
 * a pattern, UTC dates, time zone names and replacement. The helpers are called directly with no
 * game set up, and only the count test changes shared state, the current culture, which it puts
 * back.
 */
using System.Globalization;

namespace com.kelvo.tests.core;

public sealed class FormattingTests
{
    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1_500, "1.5K", "1,5K", "1500")]
    [InlineData(10_000, "10K", "10K", "10K")]
    [InlineData(999_999, "1000K", "1,000K", "999K")]
    [InlineData(1_234_567_890, "1234.6M", "1,234,6M", "1234M")]
    public void ShortCountsReadTheSameUnderAnyLocale(int count, string withPoint, string withComma, string rounded)
    {
        var before = CultureInfo.CurrentCulture;
        // Point and comma are swapped here, so a helper that formatted with the current culture
        // would show it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            // 999,999 tells the forms apart: one decimal rounds 999.999 up to 1000K, while the
            // rounded notation cuts it to 999K. That notation also leaves 1500 unshortened.
            Assert.Equal(withPoint, UtilsGeneric.ConvertNumToKNotation(count));
            Assert.Equal(withComma, count.ToKNotationWithComma());
            Assert.Equal(rounded, UtilsGeneric.ConvertNumToRoundedNotation(count));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void OrdinalsKnowTheTeens() => Assert.Equal(
        ["0", "1st", "22nd", "103rd", "11th", "112th", "14th"], new[] { 0, 1, 22, 103, 11, 112, 14 }.Select(n => n.ToOrdinalString()));

    /// <summary>
    /// With a limit of 6, "a b c" takes five characters and adding " d" would make seven, so the
    /// break comes before d. A word longer than the limit stays whole and the break waits for the
    /// next blank.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 5, "aaa\nbbb\nccc")]
    [InlineData("aaa bbb ccc", 11, "aaa bbb ccc")]
    [InlineData("a b c d e f", 6, "a b c\nd e f")]
    [InlineData("unbreakable word", 4, "unbreakable\nword")]
    public void LinesBreakAtTheLastBlankBeforeTheLimit(string text, int limit, string expected) =>
        Assert.Equal(expected, text.LimitMaxCharsPerLine(limit));

    [Theory]
    [InlineData("^[a-z]{ 3 , 20 }$", 3, 20)]
    [InlineData("^(?!_).{4,12}$", 4, 12)]
    [InlineData("^[a-z]+$", null, null)]
    public void AllowedLengthsComeFromThePattern(string pattern, int? min, int? max) =>
        Assert.Equal((min, max), pattern.ExtractMinMaxLength());

    [Fact]
    public void ADateWithoutAZoneIsUtc()
    {
        Assert.True("2024-03-10T18:30:00".TryGetUtcDateTime(out var sunday));

        // 10 March 2024 is a Sunday, so a week starting on Monday reaches back six days and one
        // starting on Sunday begins that same day.
        Assert.Equal((DateTimeKind.Utc, 1_710_095_400), (sunday.Kind, TimeCop.ConvertToTimestamp(sunday)));
        Assert.Equal(new DateTime(2024, 3, 4), sunday.GetStartOfTheWeek(DayOfWeek.Monday));
        Assert.Equal(sunday.Date, sunday.GetStartOfTheWeek(DayOfWeek.Sunday));
    }

    [Theory]
    [InlineData("(UTC+01:00) Amsterdam, Berlin", "UTC+01:00")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void ATimeZoneIsShortenedToItsOffset(string? displayName, string expected)
    {
        var zone = displayName is null ? null : TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), displayName, "Test");

        Assert.Equal(expected, UtilsGeneric.CleanTimeZone(zone));
    }

    /// <summary>
    /// string.Replace throws on an empty old value, so that row shows the helper returns the text
    /// instead. A null text comes back as null.
    /// </summary>
    [Theory]
    [InlineData("a-b-c", "-", "+", "a+b+c")]
    [InlineData("abc", "-", "+", "abc")]
    [InlineData("abc", "", "+", "abc")]
    [InlineData("", "", "+", "")]
    [InlineData(null, "-", "+", null)]
    public void ReplacingLeavesATextWithoutTheOldValueAsItIs(string? text, string oldValue, string newValue, string? expected) =>
        Assert.Equal(expected, text.CheckAndReplace(oldValue, newValue));
}
