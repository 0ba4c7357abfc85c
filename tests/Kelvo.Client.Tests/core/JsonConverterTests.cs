/*
 * Checks the JSON converters and wrappers that read game data and stored values. The main concern
 * is that one unreadable value, such as an unknown enumeration name or a bad colour, turns into a
 * fallback and leaves the data around it intact. Other tests cover time stamps, bare arrays and
 * dictionaries stored as two lists, where some bad input is refused with an exception instead.
 */
using System.Runtime.Serialization;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.tests.core;

public sealed class JsonConverterTests : ClientTest
{
    /// <summary>
    /// The second argument is handed to the converter as the value to use when a member cannot be
    /// read.
    /// </summary>
    [JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
    public enum Section
    {
        Image,

        /// <summary>
        /// The JSON name differs from the member name, so reading catalogueItems shows that the
        /// attribute is honoured. The bare number 1 also reads as this member, through its
        /// underlying value.
        /// </summary>
        [EnumMember(Value = "catalogueItems")]
        Items,
        Unknown,
    }

    [Theory]
    [InlineData("\"catalogueItems\"", Section.Items)]
    [InlineData("\"hologram\"", Section.Unknown)]
    [InlineData("null", Section.Unknown)]
    [InlineData("{\"After\": 1}", Section.Unknown)]
    [InlineData("1", Section.Items)]
    [InlineData("7", Section.Unknown)]
    [InlineData("\"7\"", Section.Unknown)]
    public void AnUnreadableMemberFallsBackWithoutSpoilingTheRest(string json, Section expected)
    {
        // After follows the section so that it reveals a reader left in the wrong place. In the
        // row with a nested object, the converter must skip the whole object, or the inner After
        // of 1 could be taken for the outer 7.
        var row = JsonConvert.DeserializeObject<Row>($$"""{"Section": {{json}}, "After": 7}""")!;

        Assert.Equal((expected, 7), (row.Section, row.After));
    }

    // A name that a newer data set brings must not fail the whole table that holds it.
    [Theory]
    [InlineData(typeof(StageType), StageType.UNKNOWN)]
    [InlineData(typeof(StageDialogueLayoutType), StageDialogueLayoutType.UNKNOWN)]
    [InlineData(typeof(LeaderboardCMSType), LeaderboardCMSType.Unknown)]
    [InlineData(typeof(TooltipSentence.Positions), TooltipSentence.Positions.UPPER_BOTTOM)]
    [InlineData(typeof(EditorialType), EditorialType.Unknown)]
    [InlineData(typeof(CTAAlignmentType), CTAAlignmentType.Unknown)]
    [InlineData(typeof(CTAStyle), CTAStyle.Unknown)]
    [InlineData(typeof(RequirementType), RequirementType.Standard)]
    [InlineData(typeof(UIType), UIType.CURRENCY)]
    [InlineData(typeof(LootType), LootType.UNKNOWN)]
    [InlineData(typeof(PinSizes), PinSizes.SMALL)]
    public void EveryEnumerationOfTheDataReadsAnUnknownNameAsItsFallback(Type enumeration, object fallback) =>
        Assert.Equal(fallback, JsonConvert.DeserializeObject("\"from-a-newer-build\"", enumeration));

    [Fact]
    public void ALeaderboardOfAnUnknownKindLeavesTheDefaultOneReadable()
    {
        var table = LeaderboardCMSList.ParseJSON("""
            {"leaderboards": [{"id": 1, "type": "SEASONAL"}, {"id": 2, "type": "DEFAULT", "leaderboardBannerHeader": "Best dressed"}]}
            """);

        // The unknown entry comes first in the table, so the search has to pass over it to reach
        // the default one with id 2.
        Assert.True(table.TryGetFirstDefaultLeaderboard(out var shown));
        Assert.Equal((2, "Best dressed"), (shown.Id, shown.LeaderboardBannerHeader));
        Assert.Equal(LeaderboardCMSType.Unknown, table.Leaderboards[0].Type);
    }

    [Fact]
    public void ColoursTravelAsSixDigitsWithoutTheirAlpha()
    {
        var json = JsonConvert.SerializeObject(Rgba.FromBytes(255, 128, 0, 100), new ColorHandler());

        Assert.Equal("\"FF8000\"", json);
        // The alpha of 100 is lost on writing, and six digits read back as fully opaque.
        Assert.Equal(Rgba.FromBytes(255, 128, 0), JsonConvert.DeserializeObject<Rgba>(json, new ColorHandler()));
    }

    /// <summary>
    /// Three digits are doubled one by one, so F80 becomes FF, 88, 00 and its green is 136. A
    /// fourth pair is the alpha: 80 is 128. Text that is no colour, and null, give zero in all four
    /// channels.
    /// </summary>
    [Theory]
    [InlineData("\"FF8000\"", 255, 128, 0, 255)]
    [InlineData("\"F80\"", 255, 136, 0, 255)]
    [InlineData("\"FF800080\"", 255, 128, 0, 128)]
    [InlineData("\"orange\"", 0, 0, 0, 0)]
    [InlineData("null", 0, 0, 0, 0)]
    public void AColourReadsAsAWebPageWritesItAfterAHash(string json, byte r, byte g, byte b, byte a) =>
        Assert.Equal(Rgba.FromBytes(r, g, b, a), JsonConvert.DeserializeObject<Rgba>(json, new ColorHandler()));

    [Fact]
    public void OnlyWholeSecondsReadAsATimeStamp()
    {
        var converter = new UTCDateTimeConverter();

        // DateTime equality ignores the kind, so this compares the moment only. The converter
        // reads but does not write, hence the exception on serializing.
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), JsonConvert.DeserializeObject<DateTime>("1700000000", converter));
        Assert.Throws<InvalidCastException>(() => JsonConvert.DeserializeObject<DateTime>("1.5", converter));
        Assert.Throws<NotSupportedException>(() => JsonConvert.SerializeObject(DateTime.UnixEpoch, converter));
    }

    [Fact]
    public void ABareArrayTravelsInsideItsWrapper()
    {
        Assert.Equal("[]", JsonHelper.ToJson(Array.Empty<int>()));
        // The array keeps the indentation it had inside the wrapper, which is why the numbers
        // stand four blanks in and the closing bracket two.
        Assert.Equal("[\n    1,\n    2\n  ]", JsonHelper.ToJson([1, 2], prettyPrint: true).ReplaceLineEndings("\n"));
        Assert.Equal([3, 4], JsonHelper.FromJson<int>(JsonHelper.ToJson([3, 4]))!);
        Assert.Empty(JsonHelper.FromJson<int>("[]")!);
        Assert.Null(JsonHelper.FromJson<int>("null"));
    }

    [Fact]
    public void AStoredDictionaryKeepsItsEntriesUpToARepeatedKey()
    {
        var json = JsonConvert.SerializeObject(new SerializableDictionary<int, string> { [1] = "a", [2] = "b", [3] = "c", [4] = "d" });

        // The only 3 in the text is a key, so the keys become 1, 2, 1, 4. Reading stops at the
        // second 1: a and b stay, c and d are dropped, and the log lists the entry at index 3 with
        // its key and value.
        var read = JsonConvert.DeserializeObject<SerializableDictionary<int, string>>(json.Replace('3', '1'))!;

        Assert.Equal(["a", "b"], read.Values);
        Assert.Contains(Logged, entry => entry.Message == "3) 4 > d");
    }

    [Fact]
    public void AStoredDictionaryWhoseListsDifferInLengthIsRefusedAndAnEmptyOneReadsBackQuietly()
    {
        var error = Record.Exception(() =>
            JsonConvert.DeserializeObject<SerializableDictionary<int, string>>("""{"keys":[1,2],"values":["a"]}"""));
        var empty = JsonConvert.SerializeObject(new SerializableDictionary<int, string>());

        Assert.Contains(
            "there are 2 keys and 1 values after deserialization. Make sure that both key and value types are serializable.",
            (error?.InnerException ?? error)?.Message);
        Assert.Equal("""{"keys":[],"values":[]}""", empty);
        Assert.Empty(JsonConvert.DeserializeObject<SerializableDictionary<int, string>>(empty)!);
        Assert.Empty(Logged);
    }

    private sealed record Row(Section Section, int After);
}
