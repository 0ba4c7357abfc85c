/*
 * Feeds HtmlColor.TryParse hex texts, names and malformed input, and compares the result written
 * back as text, with null for a refusal.
 */
namespace com.kelvo.tests;

public sealed class HtmlColorTests
{
    [Theory]
    [InlineData("#FF8800", "#FF8800")]
    [InlineData("#ff880080", "#FF880080")]
    [InlineData("#F80", "#FF8800")]
    [InlineData("#F808", "#FF880088")]
    [InlineData("Navy", "#000080")]
    [InlineData("FF8800", null)]
    [InlineData("#FF88", "#FFFF8888")]
    [InlineData("#FF88G0", null)]
    [InlineData("#12345", null)]
    [InlineData("rouge", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void ReadsHexWithItsMarkAndBasicNames(string? text, string? expected)
    {
        var parsed = HtmlColor.TryParse(text, out var color);

        // Short forms double each digit: "#FF88" is read as FF, FF, 88, 88, the last pair being
        // alpha.
        Assert.Equal(expected, parsed ? color.ToString() : null);
    }
}
