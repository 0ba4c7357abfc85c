/*
 * Checks how a configuration value is converted to the type that the caller asks for, and what the
 * caller gets when that fails. Each test wraps one JSON value in a small configuration through
 * Config and reads it back under the key k. The decoys around it check that keys are
 * case-sensitive and that the first match wins.
 */
using System.Globalization;
using com.kelvo.gamedata.data;

namespace com.kelvo.tests;

public sealed class GameConfigDataTests
{
    /// <summary>
    /// A null means that the lookup must fail for that type. 3,000,000,000 is too large for an int
    /// but fits a long, and 2.5 is neither a flag nor a whole number.
    /// </summary>
    [Theory]
    [InlineData("1", true, 1, 1L, 1.0)]
    [InlineData("\" -7 \"", true, -7, -7L, -7.0)]
    [InlineData("0", false, 0, 0L, 0.0)]
    [InlineData("2.5", null, null, null, 2.5)]
    [InlineData("\"0.5\"", null, null, null, 0.5)]
    [InlineData("3000000000", null, null, 3_000_000_000L, 3e9)]
    [InlineData("true", null, null, null, null)]
    [InlineData("\"NaN\"", null, null, null, null)]
    [InlineData("null", null, null, null, null)]
    public void ValuesReadTheSameWhereThePointGroupsDigits(string json, bool? flag, int? whole, long? wide, double? fraction)
    {
        var own = CultureInfo.CurrentCulture;
        // In this culture 2.5 would be read as 25, so a conversion that used the current culture
        // would show up.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            var config = Config(json);

            Assert.Equal(flag, config.TryGet("k", out bool asFlag) ? asFlag : null);
            Assert.Equal(whole, config.TryGet("k", out int asWhole) ? asWhole : null);
            Assert.Equal(wide, config.TryGet("k", out long asWide) ? asWide : null);
            Assert.Equal(fraction, config.TryGet("k", out double asFraction) ? asFraction : null);
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    [Theory]
    [InlineData("\"2026-01-05T10:00:00Z\"", "2026-01-05T10:00:00Z")]
    [InlineData("false", "False")]
    [InlineData("[{\"ids\":[1]}]", "[{\"ids\":[1]}]")]
    public void EveryValueHasAText(string json, string expected)
    {
        Assert.True(Config(json).TryGet("k", out string? text));
        // Whitespace is removed because the layout of nested JSON doesn't matter here; the date
        // has to come back as it was written.
        Assert.Equal(expected, string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))));
    }

    [Fact]
    public void AFailedLookupKeepsTheCallersValue()
    {
        var config = Config("2.5");
        var (count, rate) = (7, 7f);

        // 2.5 is no int, so count stays 7, while the float lookup replaces rate.
        Assert.False(config.TryGetAndReplace("k", ref count));
        Assert.True(config.TryGetAndReplace("k", ref rate));
        Assert.False(config.TryGetOrDefault("missing", out long limit, 9));
        Assert.Equal((7, 2.5f, 9), (count, rate, limit));
    }

    // The entries around the one under test must never win.
    private static GameConfigData Config(string json) =>
        GameConfigData.ParseJSON($$"""{"gameConfig":[null,{"key":"K","value":8},{"key":"k","value":{{json}}},{"key":"k","value":9}]}""");
}
