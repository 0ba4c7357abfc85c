/*
 * Feeds the look rater's reply types with JSON whose names are right or wrong only in their
 * capitals, and checks that a wrong one leaves the default without an error. The last test goes
 * the other way and pins the text that an author is written as.
 */
using com.kelvo.network;
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

public sealed class LookRaterRepliesTests : ClientTest
{
    /// <summary>
    /// The reward is read at index 2, the third of its values, hence 25. When its name does not
    /// match, the array stays null rather than empty.
    /// </summary>
    [Theory]
    [InlineData("tierId", "progress", "reward", 2, 1, 25)]
    [InlineData("TierId", "Progress", "Reward", 0, 0, null)]
    public void ARatingsReplyIsReadByExactMemberNamesOnly(
        string tier, string progress, string reward, short expectedTier, short expectedProgress, int? expectedStyleCredits)
    {
        var json = "{\"" + tier + "\":2,\"" + progress + "\":1,\"" + reward + "\":[0,0,25]}";

        var standing = BackendJson.Read<RatingTargetProgress>(json)!;

        Assert.Equal((expectedTier, expectedProgress, expectedStyleCredits), (standing.tierId, standing.progress, standing.reward?[2]));
    }

    /// <summary>
    /// The two failing cases give null for different reasons: in the second the author is there but
    /// its members were not matched, in the third the batch itself is missing and so there is no
    /// author.
    /// </summary>
    [Theory]
    [InlineData("nextChallenge", "challengeEntries", "uniqueUsername", "id", "ana", "look-1")]
    [InlineData("nextChallenge", "challengeEntries", "UniqueUsername", "ID", null, null)]
    [InlineData("NextChallenge", "challengeEntries", "uniqueUsername", "id", null, null)]
    public void ABatchAndItsAuthorsAreReadByExactMemberNamesOnly(
        string next, string entries, string username, string pictureId, string? expectedUsername, string? expectedPicture)
    {
        var json = "{\"tierId\":1,\"" + next + "\":{\"challengeId\":7,\"" + entries + "\":[{\"id\":\"e-1\",\"player\":{\""
            + username + "\":\"ana\",\"profileChallengeEntry\":{\"" + pictureId + "\":\"look-1\",\"challengeId\":7}}}]}}";

        var author = BackendJson.Read<LookRaterWithNextChallenge>(json)!.nextChallenge?.challengeEntries.Single().player;

        Assert.Equal((expectedUsername, expectedPicture), (author?.uniqueUsername, author?.profileChallengeEntry.id));
    }

    [Theory]
    [InlineData("{\"needRatingPageOpened\":true}", true)]
    [InlineData("{\"NeedRatingPageOpened\":true}", false)]
    [InlineData("{}", false)]
    public void ThePageDataOpensTheRatingPagesOnlyByItsExactMemberName(string json, bool expected) =>
        Assert.Equal(expected, BackendJson.Read<LookRaterData>(json)!.needRatingPageOpened);

    /// <summary>
    /// The author's name is written here as uniqueUserName, while a batch is read by
    /// uniqueUsername. As names must match exactly, the two spellings cannot be exchanged.
    /// </summary>
    [Fact]
    public void AnAuthorsTextWritesEveryMemberButThePortraitAndAMissingNameAsNull() =>
        Assert.Equal(
            "{\"id\":\"p1\",\"displayName\":null,\"uniqueUserName\":\"@ana\","
            + "\"profileChallengeEntry\":{\"id\":\"look-1\",\"challengeId\":7}}",
            new PlayerData("p1", null, "@ana", null, new ProfileChallengeEntry { id = "look-1", challengeId = 7 }).ToString());
}
