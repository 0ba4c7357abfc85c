using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.tests.core;

public sealed class JsonConverterTests : ClientTest
{
    [JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
    public enum Section
    {
        Image,

        [EnumMember(Value = "catalogueItems")]
        Items,
        Unknown,
    }

    [Theory]
    [InlineData("\"catalogueItems\"", Section.Items)]
    [InlineData("\"hologram\"", Section.Unknown)]
    [InlineData("null", Section.Unknown)]
    [InlineData("{\"After\": 1}", Section.Unknown)]
    public void AnUnreadableMemberFallsBackWithoutSpoilingTheRest(string json, Section expected)
    {
        var row = JsonConvert.DeserializeObject<Row>($$"""{"Section": {{json}}, "After": 7}""")!;

        Assert.Equal((expected, 7), (row.Section, row.After));
    }

    [Fact]
    public void ColoursTravelAsSixDigitsWithoutTheirAlpha()
    {
        var json = JsonConvert.SerializeObject(Rgba.FromBytes(255, 128, 0, 100), new ColorHandler());

        Assert.Equal("\"FF8000\"", json);
        Assert.Equal(Rgba.FromBytes(255, 128, 0), JsonConvert.DeserializeObject<Rgba>(json, new ColorHandler()));
    }

    [Fact]
    public void OnlyWholeSecondsReadAsATimeStamp()
    {
        var converter = new UTCDateTimeConverter();

        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), JsonConvert.DeserializeObject<DateTime>("1700000000", converter));
        Assert.Throws<InvalidCastException>(() => JsonConvert.DeserializeObject<DateTime>("1.5", converter));
    }

    [Fact]
    public void AStoredDictionaryKeepsItsEntriesUpToARepeatedKey()
    {
        var json = JsonConvert.SerializeObject(new SerializableDictionary<int, string> { [1] = "a", [2] = "b", [3] = "c", [4] = "d" });

        var read = JsonConvert.DeserializeObject<SerializableDictionary<int, string>>(json.Replace('3', '1'))!;

        Assert.Equal(["a", "b"], read.Values);
        Assert.Contains(Logged, entry => entry.Message == "3) 4 > d");
    }

    private sealed record Row(Section Section, int After);
}
