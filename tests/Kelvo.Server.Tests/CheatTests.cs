namespace com.kelvo.tests;

public sealed class CheatTests : ServerTest
{
    protected override bool IsDeveloper => false;

    [Fact]
    public async Task WithoutTheDeveloperOptionEveryCheatAnswers404()
    {
        var guest = await NewGuest();
        var cheats = Features.Register(isDeveloper: true)
            .Endpoints.Where(endpoint => endpoint.Pattern.Split('/')[1] is "debug" or "internal").ToList();

        Assert.NotEmpty(cheats);
        foreach (var (method, pattern, _) in cheats)
        {
            var reply = await guest.Try(new HttpMethod(method), pattern);
            Assert.Equal("There is no such endpoint.", (string?)reply.Body["errors"]?[0]?["msg"]);
        }
    }
}
