/*
 * Checks the rules that backend entities carry themselves: how picture addresses are built, how a
 * page is filtered, how values are named in JSON and how the time left is counted. Only the
 * picture test needs game data, which it loads through CmsFile before it asks for an address; the
 * others build their entities in memory or read them from short JSON texts.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace com.kelvo.tests.network;

public sealed class BackendEntityTests : BackendTest
{
    /// <summary>
    /// The suffix is left out only for the close-up kinds, beauty and jewelry. Challenge 9 is
    /// missing from the game data and is treated like a photo.
    /// </summary>
    [Theory]
    [InlineData(1, "photoshoot", "_headshot")]
    [InlineData(2, "beauty", "")]
    [InlineData(3, "jewelry", "")]
    [InlineData(9, null, "_headshot")]
    public void AProfilePictureIsTheHeadOfAPhotoUnlessTheChallengeIsACloseUp(short challengeId, string? type, string headshot)
    {
        var cms = new CmsFile();
        if (type is not null)
        {
            cms.Add(new ChallengeStruct { Id = challengeId, ChallengeType = cms.Text(type) });
        }

        // Challenge 4 is there in every row, so the row without a type looks for its id in a
        // loaded table that lacks it, not in an empty one.
        cms.Add(new ChallengeStruct { Id = 4, ChallengeType = cms.Text("photoshoot") }).Load();
        var ugc = EnvironmentSelector.UserGeneratedContentURL;

        Assert.Equal(
            $"{ugc}/challenges/{challengeId}/e7_256{headshot}.jpg",
            ChallengeEntryAPI.ConstructUserProfileURL(challengeId, "e7", 256, ImageSavingType.JPG));
        Assert.Equal($"{ugc}/challenges/12/e7_512.png", ChallengeEntryAPI.ConstructChallengeImageURL(12, "e7", 512, ImageSavingType.PNG));
        // Here the caller asks for the head by the last argument, so challenge 12 needs no game
        // data to get the suffix.
        Assert.Equal(
            "/challenges/12/e7_512_headshot.jpg",
            ChallengeEntryAPI.ConstructChallengeImageURLWODomain(new() { id = "e7", challengeId = 12 }, 512, ImageSavingType.JPG, true));
    }

    [Fact]
    public void APageWithoutItsJewelleryKeepsTheOtherEntriesInOrderAndItsTotals()
    {
        // The jewellery entry stands in the middle, so its removal shows whether the other two
        // keep their order.
        string[] types = ["Photoshoot", "Jewelry", "Beauty"];
        var page = new ChallengeEntriesData
        {
            challengeEntries = [.. types.Select(type => new ChallengeEntry { challengeEntryType = type })],
            totalChallengeEntries = 3,
        };

        // The filter changes the page it is given and returns that same object. The total stays at
        // 3 although two entries are left.
        Assert.Same(page, page.FilterOutJewelleryEntries());
        Assert.Equal(["Photoshoot", "Beauty"], page.challengeEntries.Select(entry => entry.challengeEntryType));
        Assert.Equal(3, page.totalChallengeEntries);
    }

    [Fact]
    public void AnOwnershipIsReadFromItsNumberAndItsKindIsNamedInTextAsTheBackendNamesIt()
    {
        var asText = new StringEnumConverter();

        // GetValues orders by number, so this also ties the names to 0, 1 and 2; the bare 2 read
        // below is therefore a gift box.
        Assert.Equal(
            ["\"Purchase\"", "\"IAPBundle\"", "\"Giftbox\""],
            Enum.GetValues<OwnershipType>().Select(type => JsonConvert.SerializeObject(type, asText)));
        Assert.Equal(OwnershipType.IAPBUNDLE, JsonConvert.DeserializeObject<OwnershipType>("\"IAPBundle\"", asText));
        Assert.Equal(OwnershipType.GIFTBOX, JsonConvert.DeserializeObject<Ownership>("""{"type":2}""")!.type);
    }

    [Fact]
    public void AResultThatIsOverdueHasNegativeTimeLeftWhateverTheZoneOfItsDate()
    {
        var due = DateTime.SpecifyKind(Clock.UtcNow.AddMinutes(-5), DateTimeKind.Utc);

        // The tolerance is in minutes: 0.01 leaves 0.6 seconds for the clock to move between the
        // two readings.
        Assert.Equal(-5, new ChallengeEntry { resultExpectedAt = due }.GetTimeLeftForRating().TotalMinutes, 0.01);
        Assert.Equal(-5, new ChallengeEntry { resultExpectedAt = due.ToLocalTime() }.GetTimeLeftForRating().TotalMinutes, 0.01);
    }

    [Fact]
    public void ARewardIsWrittenWithTheBackendsKeysAndOnlyItsEventPointsKeyStartsWithACapital()
    {
        // A Reward with nothing set still writes every key, and the comparison includes their
        // order.
        var keys = Newtonsoft.Json.Linq.JObject.Parse(JsonConvert.SerializeObject(new Reward())).Properties().Select(key => key.Name);

        Assert.Equal(["id", "currencyValues", "giftboxId", "EventPoints", "claimed", "claimedAt"], keys);
    }
}
