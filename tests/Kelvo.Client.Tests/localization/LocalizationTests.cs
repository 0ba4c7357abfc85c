/*
 * Exercises two separate text lookups: one keyed table behind LocalizationManager and
 * LocalizedTexts, and per-language sheets behind LocalisationManager. The parser cases feed in raw
 * strings and inspect the maps that come back; the label cases build a node on the stage and check
 * its text and the log. Loaded tables and the sheet switch are reached through static members, so
 * a test sets the state it needs before it reads a text.
 */
using com.kelvo.localization;

namespace com.kelvo.tests.localization;

public sealed class LocalizationTests : ClientTest
{
    private const string SheetKey = "ProfileEditor/PROFANITY_CHECK_FAILED_Bio";

    /// <summary>
    /// In a cell, \c turns into a comma and \n into a line break. Quotes stay in the text, yet they
    /// shield the comma and line break between them. Only \n ends a row, so a \r stays on the
    /// value. The first of two equal keys wins, and a repeated language column does not shift the
    /// ones after it: "en" still reads the fourth cell.
    /// </summary>
    [Theory]
    [InlineData("key,en\na,one\\ctwo\\nthree", "one,two\nthree")]
    [InlineData("key,en\na,\"one, two\nthree\"\nb,x", "\"one, two\nthree\"")]
    [InlineData("key,en\r\na,one\r\n", "one\r")]
    [InlineData("key,en\n\nlonely\na,first\na,second", "first")]
    [InlineData("key,en\na,one,surplus", "one")]
    [InlineData("key,es,es,en\na,uno,otro,one", "one")]
    public void TheParserKeepsWhatItCan(string table, string expected) =>
        Assert.Equal(expected, LocalizationCsvParser.Read(table)!["en"]["a"]);

    [Fact]
    public void OnlyStartUpTextsAreKnownBeforeTheFullTableIsLoaded()
    {
        // Without this, a table loaded earlier would already answer for REWARD_TRACK_OKAY, and the
        // fallback to the bare key could not be seen.
        LocalizationManager.Unload();

        Assert.Equal("Opening the studio", LocalizedTexts.LOADING_PROGRESS_1.ToString());
        Assert.NotEqual(LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE.KEY, LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE.ToString());
        Assert.Equal("reward_track_ok", LocalizedTexts.REWARD_TRACK_OKAY.ToString());

        LocalizationManager.InitializeLocalization();

        Assert.Equal("OK", LocalizedTexts.REWARD_TRACK_OKAY.ToString());
    }

    [Fact]
    public void TagsAreReplacedInTurnAndASurplusValueIsReported()
    {
        var text = LocalizedTexts.STORE_PURCHASE_LIMIT_MULTIPLE;

        // The first value is itself a tag: replacing [1] gives "[2] of [2] left", and replacing
        // [2] next gives "3 of 3 left".
        Assert.Equal("3 of 3 left", text.ToString("[2]", "3"));
        Assert.Empty(Breadcrumbs);
        Assert.Equal("1 of 3 left", text.ToString("1", "3", "surplus"));
        Assert.Contains("<[3]>", Assert.Single(Breadcrumbs));
    }

    [Fact]
    public void ASheetSkipsBadRowsAndASecondSheetOfTheSameName()
    {
        // Row b has a cell too many and row c one too few, so both are dropped.
        Assert.Equal(new() { ["a"] = "first" }, LocalisationCsvReader.Read("key,en\na,first\na,second\nb,x,y\nc")["en"]);
        Assert.Empty(LocalisationCsvReader.Read("key,en,es\na,one"));

        // Both paths end in FrontEnd_en, so they collide by file name although their folders
        // differ.
        var manager = new LocalisationManager(["Localization/sheets/FrontEnd_en", "elsewhere/FrontEnd_en"]);

        Assert.True(manager.SetLanguage("en"));
        Assert.NotNull(manager.GetString(SheetKey));
        Assert.False(manager.SetLanguage("es"));
        Assert.Null(manager.GetString(SheetKey));
    }

    [Fact]
    public void ASheetLabelChangesOnlyWhileTheSwitchIsOn()
    {
        var label = Stage.Add(new Node()).Add(new Label("As built", new TextStyle("Inter", 15)));
        var localised = label.Node.Add<LocalisedLabel>();

        localised.SetKey(SheetKey);
        Assert.Equal("As built", label.Text);

        DataRegistry.SetInt(LocalisationManager.ENABLE_LOCALISATION_KEY, 1);
        LocalisationManager.instance.SetLanguage("en");
        localised.SetKey("unknown");

        // The text belongs to the key set while the switch was off; the unknown key is logged and
        // does not overwrite it.
        Assert.Contains("bio", label.Text);
        Assert.False(localised.IsValid());
        Assert.Contains(Logged, entry => entry.Message == $"There is no such key in localization: unknown ({label.Node.Path})");
    }

    [Fact]
    public void ALocalizerWithoutAKeyNamesItsNodeAndLeavesTheLabel()
    {
        var label = Stage.Add(new Node()).Add(new Label("As built", new TextStyle("Inter", 15)));
        var localizer = label.Node.Add(new TextLocalizer(LocalizedTexts.None));

        localizer.Localize();

        Assert.Equal("As built", label.Text);
        Assert.Contains(Logged, entry => entry.Message == $"Localization: Text localizer - Key not selected ({label.Node.Path})");
    }
}
