/*
 * Checks that ApiBase turns a backend reply into a record, or into the default when the status is
 * an error or the text cannot be read, without the failure reaching the caller. Each test scripts
 * the reply for Route on Server, sends through the empty SomeApi subclass and looks at the record
 * that comes back.
 */
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.tests.network;

public sealed class ApiClientTests : AnyEndpointTest
{
    [Theory]
    [InlineData(200, """{"nextPage":"next","unknown":1}""", "next")]
    [InlineData(200, "", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(500, """{"nextPage":"next"}""", null)]
    public void AnApiClientGivesItsRecordOrTheDefaultButNeverFails(int status, string reply, string? expected)
    {
        Server.On(Route, reply, status);
        var api = new SomeApi();

        var record = Await(api.SendRequestAndParseResponse<Refs>(Backend.Request(KelvoHttpVerbs.Get, ThingPath)));
        // No reply is scripted for this path and the result is not looked at; the await only has
        // to finish without throwing.
        Await(api.SendPatchRequest(Server.Url + "/missing", "{}"));

        Assert.Equal(expected, record?.nextPage);
    }

    [Fact]
    public void ARequestSentAgainThatFailsGivesTheDefaultRatherThanItsEarlierReply()
    {
        var api = new SomeApi();
        var request = Backend.Request(KelvoHttpVerbs.Get, ThingPath);
        Server.On(Route, """{"nextPage":"next"}""");
        Assert.Equal("next", Await(api.SendRequestAndParseResponse<Refs>(request))?.nextPage);

        // The same request object is sent again, so a reply left over from its first run would
        // show up here as "next".
        Server.On(Route, status: 500);

        Assert.Null(Await(api.SendRequestAndParseResponse<Refs>(request)));
    }

    [Fact]
    public void AReplyThatNoReaderCanTakeGivesTheDefaultAndOneErrorLineEachTime()
    {
        // This is valid JSON, but "soon" is no date, so the failure comes from the converter on
        // Stamped.at.
        const string misfit = """{"at":"soon"}""";
        Server.On(Route, misfit);
        var api = new SomeApi();
        var errors = new List<string>();
        void Listen(LogEntry entry) => errors.AddRange(entry.Message.StartsWith("Error parsing response:\n") ? [entry.Message] : []);
        Log.Written += Listen;
        try
        {
            Assert.Null(Await(api.SendRequestAndParseResponse<Stamped>(Backend.Request(KelvoHttpVerbs.Get, ThingPath))));
            Assert.False(api.TryParseResponse<Stamped>(misfit, out var parsed));
            Assert.Null(parsed);
        }
        finally
        {
            Log.Written -= Listen;
        }

        // One line comes from the send and one from the direct TryParseResponse call.
        Assert.Equal(2, errors.Count);
    }

    private sealed class SomeApi : ApiBase;

    private sealed class Stamped
    {
        [JsonConverter(typeof(UTCDateTimeConverter))]
        public DateTime at { get; set; }
    }
}
