/*
 * Reads inbox replies from hand-written JSON to pin down how member names, nulls and wrong types
 * are treated. A misspelled name is not an error: the member just keeps its default, so a renamed
 * field would go unnoticed without these cases.
 */
using com.kelvo.network;
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

public sealed class InboxRepliesTests : ClientTest
{
    /// <summary>
    /// The wrong capital costs only what lies beneath it. Under Results the whole message is lost,
    /// so its id is null; under ID the message is there with an empty id, and its reward is still
    /// read.
    /// </summary>
    [Theory]
    [InlineData("results", "messages", "id", "read", "payload", "finalReward", "x", true, "reward-1")]
    [InlineData("Results", "messages", "id", "read", "payload", "finalReward", null, false, null)]
    [InlineData("results", "messages", "ID", "Read", "payload", "finalReward", "", false, "reward-1")]
    [InlineData("results", "messages", "id", "read", "Payload", "FinalReward", "x", true, null)]
    public void AReplyIsReadByExactMemberNamesOnly(
        string group, string messages, string id, string read, string payload, string reward,
        string? expectedId, bool expectedRead, string? expectedReward)
    {
        var json = "{\"" + group + "\":{\"total\":1,\"" + messages + "\":[{\"" + id + "\":\"x\",\"" + read + "\":true,\""
            + payload + "\":{\"challengeId\":7,\"" + reward + "\":{\"id\":\"reward-1\",\"currencyValues\":[5,0,0]}}}]}}";

        var message = BackendJson.Read<ChallengeEntryResultsInboxResult>(json)!.results?.messages?.Single();

        Assert.Equal(expectedId, message?.id);
        Assert.Equal(expectedRead, message?.read ?? false);
        Assert.Equal(expectedReward, message?.payload.finalReward?.id);
    }

    /// <summary>
    /// With the wrong capital the link is null, which is also how the last page looks, so paging
    /// would simply stop.
    /// </summary>
    [Theory]
    [InlineData("nextPage", "/api/v1/inbox/messages?page=2")]
    [InlineData("NextPage", null)]
    public void TheNextPageIsReadByItsExactNameOnly(string key, string? expected)
    {
        var json = "{\"results\":{\"total\":0},\"refs\":{\"" + key + "\":\"/api/v1/inbox/messages?page=2\"}}";

        Assert.Equal(expected, BackendJson.Read<ChallengeEntryResultsInboxResult>(json)!.refs?.nextPage);
    }

    [Fact]
    public void ANullMemberLeavesItsDefaultAndAWrongTypeIsAnError()
    {
        var message = BackendJson.Read<AwaitingChallengeEntryMessage>("""{"id":null,"read":null,"payload":null}""")!;

        // A null payload leaves the default object in place, so challengeId can be read without a
        // null check and is 0.
        Assert.Equal(("", false, 0), (message.id, message.read, message.payload.challengeId));
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => BackendJson.Read<AwaitingChallengeEntryMessage>("""{"read":"soon"}"""));
    }
}
