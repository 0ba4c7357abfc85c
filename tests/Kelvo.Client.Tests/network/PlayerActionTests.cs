/*
 * Checks when requests for a player action share the key sent in PlayerAction.Header and when they
 * get a new one. In the first test Backend.Act chooses the key; in the second RetryService makes
 * it and passes it to each try. Both tests read the keys back from the requests the test server
 * recorded, in the order they arrived.
 */
using com.kelvo.network;

namespace com.kelvo.tests.network;

public sealed class PlayerActionTests : BackendTest
{
    private const string Route = "POST /api/v1/store/currency-convert";
    private const string Path = "/api/v1/store/currency-convert";
    private const string TenGems = """{"inputAmount":10}""";

    [Fact]
    public void ATryThatGotNoAnswerIsSentAgainAtOnceAndThenLeavesItsKeyToTheSameRequestAndAnAnswerEndsTheAction()
    {
        Server.Drop(Route);
        Assert.Throws<HttpRequestError>(() => Await(Backend.Act(KelvoHttpVerbs.Post, Path, TenGems)));
        Assert.Equal(3, Server.RequestsTo(Route).Count());
        Server.On(Route, "", 503);
        Assert.Throws<HttpRequestError>(() => Await(Backend.Act(KelvoHttpVerbs.Post, Path, TenGems)));
        Server.On(Route, """{"currencyChanges":[100,-10,0]}""");
        Await(Backend.Act(KelvoHttpVerbs.Post, Path, TenGems));
        Await(Backend.Act(KelvoHttpVerbs.Post, Path, """{"inputAmount":11}"""));
        Server.On(Route, """{"errors":[{"code":"INSUFFICIENT_FUNDS"}]}""", 409);
        Assert.Throws<HttpRequestError>(() => Await(Backend.Act(KelvoHttpVerbs.Post, Path, TenGems)));
        Assert.Throws<HttpRequestError>(() => Await(Backend.Act(KelvoHttpVerbs.Post, Path, TenGems)));

        var keys = Server.RequestsTo(Route).Select(request => request.Header(PlayerAction.Header)).ToList();
        Assert.All(keys, key => Assert.True(Guid.TryParse(key, out _), key));
        // Three dropped tries, the 503 and the success after it make five requests with one key,
        // so neither a lost answer nor a 503 ends the action.
        Assert.Equal([keys[0], keys[0], keys[0], keys[0], keys[0]], keys[..5]);
        // The other three are the request for 11 gems and the two refused with 409. Each has its
        // own key, giving 1 + 3 = 4 distinct ones, so a refusal ends an action just as a success
        // does.
        Assert.Equal(8, keys.Count);
        Assert.Equal(4, keys.Distinct().Count());
    }

    [Fact]
    public void EveryTryOfARetriedActionCarriesTheKeyMadeBeforeTheFirst()
    {
        List<Action> popups = [];
        var retries = new RetryService((_, retry) => popups.Add(retry));
        Server.On(Route, "", 503);

        var run = retries.HandleRequestWithSilentThenManualRetries(
            key => Send(key), sent => sent, "", allowedSilentRetriesCount: 1, allowedManualRetriesCount: 1, APIFailureOption.DO_NOTHING);
        // Ten seconds cover the first try and its silent retry, so the popup is waiting when the
        // route starts to succeed.
        Run(10);
        Server.On(Route, "{}");
        popups.Single()();
        Assert.True(Await(run));
        Await(retries.HandleRequestWithSilentThenManualRetries(
            key => Send(key), sent => sent, "", allowedSilentRetriesCount: 0, allowedManualRetriesCount: 0, APIFailureOption.DO_NOTHING));

        var keys = Server.RequestsTo(Route).Select(request => request.Header(PlayerAction.Header)).ToList();
        Assert.Equal(4, keys.Count);
        Assert.Single(keys[..3].Distinct());
        Assert.NotEqual(keys[0], keys[3]);

        // An exception would end the run without a retry, so a failed request has to come back as
        // false.
        static async Task<bool> Send(string key)
        {
            try
            {
                await Backend.Act(KelvoHttpVerbs.Post, Path, TenGems, key);
                return true;
            }
            catch (HttpRequestError)
            {
                return false;
            }
        }
    }
}
