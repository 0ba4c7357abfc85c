/*
 * Plants hitches through the debug endpoint and checks what they do to later requests. A hitch has
 * a path, a number of times, and a delay or a failure. The tests use the balance request as the
 * one to be hit, with Try where a refusal is expected and Get where the answer must be 200.
 */
using System.Diagnostics;

namespace com.kelvo.tests;

public sealed class HitchTests : ServerTest
{
    private const string Balances = "/api/v1/balances/me";

    [Fact]
    public async Task AFailingHitchRefusesItsNextRequestsUnderThePathAndNoOthers()
    {
        var guest = await NewGuest();
        await guest.Post("/debug/v1/hitches", new { path = "/api/v1/balances/", times = 2, fails = true });
        // This path stops in the middle of the segment "balances", so it must not match.
        await guest.Post("/debug/v1/hitches", new { path = "/api/v1/bal", fails = true });

        var refused = await guest.Try(HttpMethod.Get, Balances);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "UNAVAILABLE"), (refused.Status, refused.ErrorCode));
        // Asked between the two refusals to show that a request elsewhere neither fails nor uses
        // up a turn.
        await guest.Get("/api/v1/players/me");
        Assert.Equal("UNAVAILABLE", (await guest.Try(HttpMethod.Get, Balances)).ErrorCode);

        // Spent, and the hitch on a mere prefix of a segment never took a turn.
        await guest.Get(Balances);
        await guest.Get(Balances);
    }

    [Fact]
    public async Task ADelayingHitchHoldsTheAnswerAndThenGives()
    {
        var guest = await NewGuest();
        await guest.Post("/debug/v1/hitches", new { path = Balances, delaySeconds = 0.5 });

        var watch = Stopwatch.StartNew();
        var reply = await guest.Try(HttpMethod.Get, Balances);
        Assert.True(reply.IsSuccess);
        Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(0.5), $"Answered after {watch.Elapsed}.");
    }

    /// <summary>
    /// Each case is wrong in one way: no leading slash, no times, neither delay nor failure, too
    /// long a delay, a negative delay.
    /// </summary>
    [Theory]
    [InlineData("api/v1/balances", 1, 0, true)]
    [InlineData("/api/v1/balances", 0, 0, true)]
    [InlineData("/api/v1/balances", 1, 0, false)]
    [InlineData("/api/v1/balances", 1, 121, false)]
    [InlineData("/api/v1/balances", 1, -1, true)]
    public async Task AHitchThatWouldDoNothingOrNeverEndIsRefused(string path, int times, double delaySeconds, bool fails)
    {
        var guest = await NewGuest();
        var reply = await guest.Try(HttpMethod.Post, "/debug/v1/hitches", new { path, times, delaySeconds, fails });

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        // Get insists on 200, so a hitch that was refused but planted all the same would show
        // here.
        await guest.Get(Balances);
    }
}
