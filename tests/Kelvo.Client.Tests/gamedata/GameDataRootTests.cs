/*
 * Checks what the static shortcuts answer before any configuration exists, and how an error code
 * is turned into text.
 */
using com.kelvo.gamedata;

namespace com.kelvo.tests;

public sealed class GameDataRootTests : ClientTest
{
    [Fact]
    public void BeforeAnyConfigurationIsLoadedEveryShortcutAnswersFalse()
    {
        Assert.Null(GameData.instance?.jsonData.gameConfigData);

        // The given default still reaches the out value although the answer is false; without one
        // it is null or zero.
        Assert.False(GameData.TryGetOrDefault("anything", out int whole, 7));
        Assert.False(GameData.TryGetOrDefault("anything", out double fraction, 7));
        Assert.False(GameData.TryGet("anything", out string? text));
        Assert.False(GameData.TryGet("anything", out long wide));
        Assert.Equal((7, 7.0, null, 0L), (whole, fraction, text, wide));
    }

    [Fact]
    public void TheErrorTextGivesTheCodesNumberAndNameThenTheExtraText()
    {
        GameError.Reset();
        Assert.Equal("Error 0xNONE\ndetails", GameError.GetErrorString("details"));

        GameError.SetErrorCode(GameErrorCodes.DATA_JSON_PARSING);
        // "10x" is the code's number followed by a separator, not a hexadecimal prefix. Empty
        // extra text adds no line break.
        Assert.Equal("Error 10xDATA_JSON_PARSING", GameError.GetErrorString(""));
    }
}
