/*
 * Checks guest sign-in against a scripted server: how a guest is created, kept across launches in
 * guest.json and its twin guest.copy.json, restored, renewed and signed out. Guests answers with a
 * new guest and Tokens exchanges a stored refresh key for a new token. Every call of Launch stands
 * for an app start on the same files, and its PrepareAsync already tries to restore the stored
 * guest, so replies and file damage must be in place before it. User ids, token numbers and
 * request counts show which path was taken.
 */
using com.kelvo.platform;

namespace com.kelvo.tests.network;

public sealed class GuestSignInTests : BackendTest
{
    private const string Guests = "POST /auth/v1/guests";
    private const string Tokens = "POST /auth/v1/token";

    private int _guests;
    private int _tokens;

    public GuestSignInTests()
    {
        // Each guest request raises the number, so "guest2" proves that a new account was made,
        // while a token request renews the latest guest.
        Server.On(Guests, _ => Grant($"guest{++_guests}"));
        Server.On(Tokens, _ => Grant($"guest{_guests}"));
    }

    private string CredentialPath => Path.Combine(DataFolder, "guest.json");

    [Fact]
    public void ASecondLaunchIsTheSameGuestUntilTheySignOut()
    {
        Await(Launch().SignInAnonymouslyAsync());
        // Unix file modes are not supported on Windows, where reading them throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(CredentialPath));
        }

        // Preparing alone brings the guest back by trading the stored key, which is the one token
        // request seen below.
        var second = Launch();
        Assert.Equal("guest1", second.CurrentUser?.UserId);
        Assert.Equal("""{"refreshToken":"key-guest1"}""", Assert.Single(Server.RequestsTo(Tokens)).Text);

        second.SignOut();
        Assert.Equal("guest2", Await(Launch().SignInAnonymouslyAsync()).UserId);
    }

    /// <summary>
    /// A 503 says nothing about the key, so the guest stays. A 401 rejects it and a new guest
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(503, "guest1")]
    [InlineData(401, "guest2")]
    public void OnlyARejectionMakesRoomForANewGuestAndEvenThenTheOldKeyIsKept(int status, string expected)
    {
        Await(Launch().SignInAnonymouslyAsync());
        Server.On(Tokens, status: status);

        Assert.Equal(expected, Await(Launch().SignInAnonymouslyAsync()).UserId);
        // The pattern also matches names with a further ending, so the old key is found even after
        // its file has been set aside.
        Assert.Contains(Directory.GetFiles(DataFolder, "guest.json*"), file => File.ReadAllText(file).Contains("key-guest1"));
    }

    [Theory]
    [InlineData("guest.json", "cut")]
    [InlineData("guest.json", "deleted")]
    [InlineData("guest.json", "emptied")]
    [InlineData("guest.copy.json", "cut")]
    [InlineData("guest.copy.json", "deleted")]
    public void OneDamagedOrMissingFileNeitherLosesTheGuestNorIsOverwritten(string file, string damage)
    {
        Await(Launch().SignInAnonymouslyAsync());
        var path = Path.Combine(DataFolder, file);
        var whole = File.ReadAllText(path);
        Action spoil = damage switch
        {
            "cut" => () => File.WriteAllText(path, whole[..(whole.Length / 2)]),
            "emptied" => () => File.WriteAllText(path, ""),
            _ => () => File.Delete(path),
        };
        spoil();
        var damaged = File.Exists(path) ? File.ReadAllText(path) : null;

        // The one whole file is enough to restore the guest, and the launch writes the spoilt file
        // back to its first text. Cut or empty content is kept under ".damaged"; a deleted file
        // leaves nothing to keep, so both sides are null.
        Assert.Equal("guest1", Launch().CurrentUser?.UserId);
        Assert.Equal(whole, File.ReadAllText(path));
        Assert.Equal(damaged, File.Exists($"{path}.damaged") ? File.ReadAllText($"{path}.damaged") : null);

        // Mended, the pair outlives a loss of the other file as well.
        File.Delete(Path.Combine(DataFolder, file == "guest.json" ? "guest.copy.json" : "guest.json"));
        Assert.Equal("guest1", Await(Launch().SignInAnonymouslyAsync()).UserId);
        // One guest request in all: no launch fell back to a new account.
        Assert.Single(Server.RequestsTo(Guests));
    }

    [Theory]
    [InlineData("guest.json", "refreshToken")]
    [InlineData("guest.json", "userId")]
    [InlineData("guest.copy.json", "refreshToken")]
    [InlineData("guest.copy.json", "userId")]
    public void WhereTheTwoFilesDifferTheOneThatSignsInIsKeptInBothAndTheOtherSetAside(string file, string field)
    {
        Await(Launch().SignInAnonymouslyAsync());
        var path = Path.Combine(DataFolder, file);
        var whole = File.ReadAllText(path);
        // Both variants remain readable JSON, so the files contradict each other without either
        // looking damaged. With the altered user id both still hold a working key, and only the
        // server's answer names the right guest.
        var altered = field == "userId" ? whole.Replace("\"guest1\"", "\"guest7\"") : whole.Replace("key-guest1", "key-guest7");
        File.WriteAllText(path, altered);

        // Only an unreachable server leaves the two as they are.
        Server.On(Tokens, status: 503);
        Launch();
        Assert.Equal(altered, File.ReadAllText(path));

        // Now the server accepts just the first key, which settles the dispute: its file is
        // written to both places and the other text moves to ".differing".
        Server.On(Tokens, request => request.Text.Contains("key-guest1") ? Grant("guest1") : new Reply("", 401));
        Assert.Equal("guest1", Launch().CurrentUser?.UserId);
        Assert.Equal([whole, whole], [File.ReadAllText(CredentialPath), File.ReadAllText(Path.Combine(DataFolder, "guest.copy.json"))]);
        Assert.Equal(altered, File.ReadAllText($"{path}.differing"));
        Assert.Single(Server.RequestsTo(Guests));
    }

    [Fact]
    public void WhenTheServerRejectsBothOfTwoDifferingFilesANewGuestBeginsAndNeitherKeyIsLost()
    {
        Await(Launch().SignInAnonymouslyAsync());
        // Only guest.json is changed; the copy still holds key-guest1, so there are two keys for
        // the server to reject.
        File.WriteAllText(CredentialPath, File.ReadAllText(CredentialPath).Replace("key-guest1", "key-guest7"));
        Server.On(Tokens, status: 401);

        Assert.Equal("guest2", Await(Launch().SignInAnonymouslyAsync()).UserId);
        var kept = Directory.GetFiles(DataFolder, "guest*.rejected").Select(File.ReadAllText).ToList();
        Assert.Contains(kept, text => text.Contains("key-guest1"));
        Assert.Contains(kept, text => text.Contains("key-guest7"));
    }

    [Fact]
    public void ADamagedCredentialOrReplyDoesNotLeaveAHalfSignedInGuest()
    {
        File.WriteAllText(CredentialPath, """{"userId":null""");
        // The server's reply is a success without a user id or keys, so neither the cut file nor
        // the new grant can produce a guest.
        Server.On(Guests, "{}");
        var service = Launch();

        Assert.Throws<SignInException>(() => Await(service.SignInAnonymouslyAsync()));
        Assert.Null(service.CurrentUser);
    }

    [Fact]
    public void AHandlerHearsOfTheStateOnceAfterAttachingAndThenOfEveryChange()
    {
        var service = Launch();
        var seen = new List<string?>();
        service.StateChanged += (sender, _) => seen.Add(((ISignInService)sender!).CurrentUser?.UserId);
        Step();

        // Two sign-ins at once must lead to one guest and one notification, hence the single
        // "guest1" below. The leading null is the signed-out state reported after attaching.
        Await(Task.WhenAll(service.SignInAnonymouslyAsync(), service.SignInAnonymouslyAsync()));
        Step();
        service.SignOut();
        Step();

        Assert.Equal([null, "guest1", null], seen);
    }

    [Fact]
    public void TheTokenIsRenewedUnaskedBeforeItExpiresEvenAfterAFailedAttempt()
    {
        var service = Launch();
        var user = Await(service.SignInAnonymouslyAsync());
        Step();
        var changes = 0;
        service.IdTokenChanged += (_, _) => changes++;
        Server.On(Tokens, status: 503);

        // Tokens last 3600 seconds, so after 50 minutes token1 has ten left and is still handed
        // out. After 55 minutes the service has tried one renewal by itself, which fails with the
        // 503.
        Skip(TimeSpan.FromMinutes(50));
        Assert.Equal("token1", Await(user.GetIdTokenAsync()));
        Skip(TimeSpan.FromMinutes(5));
        Run(1);
        Assert.Single(Server.RequestsTo(Tokens));

        Server.On(Tokens, _ => Grant("guest1"));
        // No caller asks for a token here; the service has to try again by itself. The failed
        // attempt granted nothing, so the next token is number 2.
        RunUntil(() => changes == 1, withinSeconds: 60);
        Assert.Equal("token2", Await(user.GetIdTokenAsync()));
    }

    [Fact]
    public void CallersShareARefreshAndSigningOutDiscardsIt()
    {
        var service = Launch();
        var user = Await(service.SignInAnonymouslyAsync());

        // The second call does not ask for a refresh but joins the one under way. Without sharing
        // it would return token1 or cause a token3.
        Assert.Equal(["token2", "token2"], Await(Task.WhenAll(user.GetIdTokenAsync(forceRefresh: true), user.GetIdTokenAsync())));

        // Started before the sign-out and awaited after it, so a token that arrives late must not
        // reach the caller.
        var late = user.GetIdTokenAsync(forceRefresh: true);
        service.SignOut();
        Assert.Throws<SignInException>(() => Await(late));
    }

    /// <summary>
    /// The refresh key is derived from the guest and the token number rises with each grant, so a
    /// test can read from a value whose it is and how many grants came before.
    /// </summary>
    private Reply Grant(string guest) =>
        new($$"""{"userId":"{{guest}}","refreshToken":"key-{{guest}}","idToken":"token{{++_tokens}}","expiresIn":3600}""");

    private GuestSignInService Launch()
    {
        var service = new GuestSignInService(CredentialPath);
        // Preparing has to report Available even when the server rejects or fails the renewal,
        // since tests launch under 401 and 503 too.
        Assert.Equal(SignInStatus.Available, Await(service.PrepareAsync()));
        return service;
    }
}
