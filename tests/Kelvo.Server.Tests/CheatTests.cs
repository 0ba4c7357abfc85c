/*
 * Runs the server without the developer option and checks that endpoints registered only for
 * developers answer as if they did not exist. The list comes from comparing two calls of
 * Features.Register, so a new developer endpoint is covered without a change here.
 */
namespace com.kelvo.tests;

public sealed class CheatTests : ServerTest
{
    protected override bool IsDeveloper => false;

    [Fact]
    public async Task WithoutTheDeveloperOptionEveryDeveloperEndpointAnswers404()
    {
        var guest = await NewGuest();
        var everyone = Features.Register(isDeveloper: false).Endpoints.Select(endpoint => (endpoint.Method, endpoint.Pattern)).ToHashSet();
        var developerOnly = Features.Register(isDeveloper: true).Endpoints
            .Select(endpoint => (endpoint.Method, endpoint.Pattern)).Where(endpoint => !everyone.Contains(endpoint)).ToList();

        // Patterns start with a slash, so index 0 is empty and index 1 is the first segment.
        Assert.DoesNotContain(everyone, endpoint => endpoint.Pattern.Split('/')[1] is "debug" or "internal");
        Assert.Contains(developerOnly, endpoint => endpoint.Pattern.StartsWith("/internal/", StringComparison.Ordinal));
        Assert.Contains(developerOnly, endpoint => endpoint == ("GET", "/api/v1/analytics/events"));
        foreach (var (method, pattern) in developerOnly)
        {
            var reply = await guest.Try(new HttpMethod(method), pattern);
            Assert.Equal("There is no such endpoint.", (string?)reply.Body["errors"]?[0]?["msg"]);
        }
    }
}
