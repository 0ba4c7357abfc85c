/*
 * Checks the cloud sign-in layer: CloudServiceManager, which initialises the service and hands out
 * tokens, JwtUtils, which decodes them, and CloudSignin, which sends a player who is no longer
 * signed in back to the sign-in scene. The tests steer the SignIn fake and read the outcome from
 * callbacks, breadcrumbs, the forced-login signal and the active scene. Scene tests register the
 * scene and spawn CloudSignin before they change the sign-in state, then run frames until the
 * change has happened.
 */
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.network;

public sealed class CloudServiceManagerTests : BackendTest
{
    private static CloudServiceManager Cloud => CloudServiceManager.Instance;

    [Fact]
    public void InitialisationCallsBackEvenWhenItFailsAndIsTriedAgain()
    {
        var outcomes = new List<bool>();
        foreach (var status in new[] { SignInStatus.StorageUnavailable, SignInStatus.Available, SignInStatus.StorageUnavailable })
        {
            SignIn.Status = status;
            Cloud.InitCloud(() => outcomes.Add(Cloud.IsInitialized));
        }

        // The callback runs all three times. Once the second attempt has succeeded, the
        // unavailable status of the third does not undo it.
        Assert.Equal([false, true, true], outcomes);
    }

    [Fact]
    public void AFailedSignInIsHandedBackInsteadOfThrown()
    {
        OutsideServices.SignIn = null;

        // The await itself completes normally; what it yields carries the failure, so a caller has
        // to inspect it.
        Assert.True(Await(Cloud.SigninWithGuestAsync()).IsFaulted);
    }

    [Fact]
    public void OnlyTheFirstTokenRequestForcesARefresh()
    {
        Await(Cloud.GetAuthToken());
        Await(Cloud.GetAuthToken());

        Assert.Equal([true, false], SignIn.TokenRequests);
        Assert.Empty(Breadcrumbs);
    }

    /// <summary>
    /// The null row stands for a token that ran out a minute ago. The second has two segments where
    /// a JWT has three, and the third has three, but "!" is outside the base64url alphabet.
    /// </summary>
    [Theory]
    [InlineData(null, "The JWT auth token is expired at")]
    [InlineData("two.parts", "Error while decoding the JWT token")]
    [InlineData("not.base64!.either", "Error while decoding the JWT token")]
    public void AnUnusableTokenIsReportedButStillHandedOut(string? token, string report)
    {
        SignIn.Issue(token ?? FakeSignIn.TokenExpiring(Clock.UtcNow.AddMinutes(-1)));

        Assert.Equal(SignIn.Token, Await(Cloud.GetAuthToken()));
        Assert.StartsWith(report, Assert.Single(Breadcrumbs));
        Assert.DoesNotContain(SignIn.Token, Breadcrumbs[0]);
    }

    /// <summary>
    /// The subjects are 6, 7 and 8 characters long. Base64 packs three bytes at a time, so these
    /// lengths take the payload through each amount of missing padding.
    /// </summary>
    [Theory]
    [InlineData("~~~???")]
    [InlineData("~~~???a")]
    [InlineData("~~~???ab")]
    public void TokensDecodeWhateverTheirAlphabetAndMissingPadding(string subject)
    {
        var expiry = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

        var decoded = JwtUtils.DecodeJwtToken(FakeSignIn.TokenExpiring(expiry, subject));

        Assert.Equal((subject, expiry), (decoded.payload.sub, decoded.GetTokenExpirationDateTime()));
    }

    [Fact]
    public void LosingTheUserReturnsToTheSignInScene()
    {
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, () => new Node("SignIn"));
        _ = AutoFade.Instance;
        Spawn(new CloudSignin());
        SignIn.IsSignedIn = false;
        Step();

        Await(SignIn.SignInAnonymouslyAsync());
        Run(2);
        // Signing in loads no scene, so the one awaited below can only come from the sign-out.
        Assert.Null(Scenes.Active);

        SignIn.SignOut();
        RunUntil(() => Scenes.Active?.Name == UtilsGeneric.SIGN_IN_SCENE, withinSeconds: 2);
    }

    [Fact]
    public void APlayerStillSignedInStaysWhenTheManagerHadToBeMadeAgain()
    {
        Spawn(new CloudSignin());
        Step();
        var forcedLogins = 0;
        UISignals.SIGN_IN_HANDLER.AddListener(_ => forcedLogins++);

        // Only the manager goes; CloudSignin lives on and handles the next state change without
        // it. The handler has to bring the manager back and find the player still signed in.
        Cloud.Node.Destroy();
        Step();
        CloudSignin.Instance.AuthStateChanged(SignIn, null);

        Assert.Equal(0, forcedLogins);
        Assert.True(CloudServiceManager.HasInstance);
    }

    [Fact]
    public void AStateThatCannotBeReadCountsAsSignedOut()
    {
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, () => new Node("SignIn"));
        _ = AutoFade.Instance;
        Spawn(new CloudSignin());
        Step();
        var forcedLogins = 0;
        UISignals.SIGN_IN_HANDLER.AddListener(_ => forcedLogins++);

        // From here on the state cannot be read, which has to end in the same signal and scene as
        // a real sign-out.
        SignIn.Broken = true;
        CloudSignin.Instance.AuthStateChanged(SignIn, null);

        Assert.Equal(1, forcedLogins);
        RunUntil(() => Scenes.Active?.Name == UtilsGeneric.SIGN_IN_SCENE, withinSeconds: 2);
    }

    [Fact]
    public void AForcedSignOutLoadsTheSignInSceneOnlyWhenItIsNotShowingAlready()
    {
        var loads = 0;
        // The factory runs once per load, so the counter tells a second load from a scene that
        // simply stayed.
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, () => new Node($"SignIn{++loads}"));
        _ = AutoFade.Instance;
        Spawn(new CloudSignin());
        Step();
        var forcedLogins = 0;
        UISignals.SIGN_IN_HANDLER.AddListener(_ => forcedLogins++);

        CloudSignin.Instance.ForceUpdate();
        Run(2);
        Assert.Equal(UtilsGeneric.SIGN_IN_SCENE, Scenes.Active?.Name);
        CloudSignin.Instance.ForceUpdate();
        Run(2);

        // The second call still raises the forced-login signal, but it leaves the showing scene
        // alone.
        Assert.Equal((2, 1), (forcedLogins, loads));
    }
}
