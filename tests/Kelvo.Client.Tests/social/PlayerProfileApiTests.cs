using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class PlayerProfileApiTests : BackendTest
{
    private const string Patch = "PATCH /api/v1/players/me";

    private readonly PlayerProfileAPI _api = new();

    [Theory]
    [InlineData("", null)]
    [InlineData("""{"errors":[{"code":"USERNAME_ALREADY_TAKEN","msg":"taken"}]}""", "USERNAME_ALREADY_TAKEN")]
    public void APatchSendsOnlyTheFilledMembersAndReadsAnErrorOnlyFromABody(string reply, string? code)
    {
        Server.On(Patch, reply);

        var error = Await(_api.UpdatePlayerProfile(new UpdatePlayerProfile { displayName = "Bea" }));

        Assert.Equal("""{"displayName":"Bea"}""", Assert.Single(Server.RequestsTo(Patch)).Text);
        Assert.Equal(code, error?.errors.FirstOrDefault()?.code);
    }

    [Fact]
    public void ARefusedPatchFailsItsTaskWhereARefusedFetchOnlyAnswersUnsuccessfully()
    {
        Server.On(Patch, "{}", 500);
        Server.On("GET /api/v1/players/me", "{}", 500);

        Assert.ThrowsAny<Exception>(() => Await(_api.UpdatePlayerProfile(new UpdatePlayerProfile { bio = "Hi" })));
        var fetched = Await(_api.GetCurrentPlayer());

        Assert.False(fetched.Success);
        Assert.NotNull(fetched.Exception);
    }
}
