/*
 * Follows a look from its submission to the test server through to the player's wallet, inventory
 * and saved entries. The constructor publishes challenge 101 with its prices and reward, fills the
 * wallet and registers a good reply; a test may replace that reply before it calls Submit. Submit
 * sends a fixed two-item look and counts calls of the failure callback in _failures. Wallet
 * amounts are compared in the order dollars, gems, style credits.
 */
using com.kelvo.challenges;
using com.kelvo.store;
using com.kelvo.tests.homefeed;
using Newtonsoft.Json;

namespace com.kelvo.tests.challenges;

public sealed class ChallengeSubmissionServiceTests : FeedTest
{
    private const string Route = "POST /api/v1/challenge-entries";

    private readonly ChallengeSubmissionService _service = new();
    private int _failures;

    public ChallengeSubmissionServiceTests()
    {
        // Positions in these arrays pick the currency: the first is dollars and the third style
        // credits, so a first entry costs 100 dollars and a re-entry 15 credits.
        Publish(Challenge(101) with
        {
            SubmissionCost = Cms.Shorts(100),
            ReEntryCost = Cms.Shorts(0, 0, 15),
            InitialReward = Cms.Shorts(80),
        });
        UserWallet.Shared.InitWallet(kelvoDollars: 500, styleCredit: 50, setPasses: 0, gems: 5);
        Server.On(Route, """{"id":"e1","challengeId":101,"items":[{"itemId":7}]}""");
    }

    [Fact]
    public void AHairIsPostedWithItsColourAndAGarmentWithItsVariation()
    {
        Submit(reEnterable: false);

        // The hair has colour 3 and selected variation 7, and the colour is what gets posted. The
        // garment's colour of -1 means its variation 2 is used instead.
        Assert.Equal(
            """{"challengeId":101,"items":[{"itemId":401,"variationId":"3"},{"itemId":7,"variationId":"2"}],"""
            + "\"useTutorialResultDelay\":false}",
            Assert.Single(Server.RequestsTo(Route)).Text);
        Assert.Same(_service.GetLatestSubmissionEntry(), _service.GetPlayerEntry(101, "e1"));
    }

    [Theory]
    [InlineData(true, 400, 35)]
    [InlineData(false, 300, 50)]
    public void ASecondLookCostsTheReEntryPriceOnlyWhereThatIsOffered(bool reEnterable, int dollarsLeft, int creditsLeft)
    {
        var challenge = ChallengeManager.Shared.GetChallenge(101) with { IsReEnterable = reEnterable };
        for (var entry = 0; entry < 2; entry++)
        {
            // The price must be read before submitting, because a saved entry changes what
            // EntryCost answers for the next look.
            var (before, named) = (UserWallet.Shared.GetAmount(), _service.EntryCost(challenge).GetCurrenciesInArray());
            Submit(reEnterable);
            Assert.Equal(named, before.Zip(UserWallet.Shared.GetAmount(), (had, has) => had - has));
        }

        Assert.Equal([dollarsLeft, 5, creditsLeft], UserWallet.Shared.GetAmount());
    }

    [Theory]
    [InlineData(true, 80, 80)]
    [InlineData(false, 80, null)]
    public void OnlyAChallengeThatMayBeReEnteredOffersItsEntryRewardAgain(bool reEnterable, int firstDollars, int? secondDollars)
    {
        var challenge = ChallengeManager.Shared.GetChallenge(101) with { IsReEnterable = reEnterable };
        // Taken before the submission, since the same call afterwards answers for a second entry
        // and gives null where re-entry is not offered.
        var first = _service.EntryReward(challenge);
        Submit(reEnterable);

        Assert.Equal(firstDollars, first?.KelvoDollars);
        Assert.Equal(secondDollars, _service.EntryReward(challenge)?.KelvoDollars);
    }

    [Fact]
    public void ARefusedOrUnreadableSubmissionCostsNothingAndCanBeTriedAgain()
    {
        Server.On(Route, "closed", status: 409);
        Assert.True(Submit(reEnterable: true).Failure);
        Server.On(Route, "{}");
        Assert.ThrowsAny<JsonException>(() => Submit(reEnterable: true));

        // Only the 409 reply runs the failure callback; the empty object throws instead, which is
        // why the count is 1 after two failed attempts.
        Assert.Equal((1, false), (_failures, _service.IsChallengeSubmitted(101)));
        Assert.Equal([500, 5, 50], UserWallet.Shared.GetAmount());
    }

    [Fact]
    public void AnEntryIsReadOnlyByItsMembersExactNames()
    {
        // ID and ChallengeId differ from the expected id and challengeId in case alone, yet the
        // reply is rejected, nothing is saved and the wallet stays untouched.
        Server.On(Route, """{"ID":"e1","ChallengeId":101,"items":[{"itemId":7}]}""");

        Assert.ThrowsAny<JsonException>(() => Submit(reEnterable: false));
        Assert.False(_service.IsChallengeSubmitted(101));
        Assert.Equal([500, 5, 50], UserWallet.Shared.GetAmount());
    }

    [Fact]
    public void TheItemsOfALookAreUsedUpOnce()
    {
        PlayerInventoryAPI.Instance.AddOrUpdateChargesItem(7, 3);
        Submit(reEnterable: false);

        _service.UpdatePlayerInventoryAfterSubmission();
        // The second call has nothing left to use up, so the three charges drop to 2 and not to 1.
        _service.UpdatePlayerInventoryAfterSubmission();

        Assert.Equal(2, PlayerInventoryAPI.Instance.ChargesLeft()[7]);
    }

    [Fact]
    public void ThePlayersEntriesAreFoundByChallengeAndExactIdUntilCleared()
    {
        // A new service already answers with an entry object before anything is submitted; null
        // comes only after ClearAllSavedEntries.
        Assert.NotNull(_service.GetLatestSubmissionEntry());
        _service.UpdatePlayerChallengeEntries(
            [new() { id = "a", challengeId = 101 }, new() { id = "b", challengeId = 102 }, new() { id = "c", challengeId = 101 }]);

        Assert.Equal(
            ("a", "c", "b", null, true, false),
            (_service.GetPlayerEntry(101, "a")?.id, _service.GetPlayerEntry(101, "c")?.id, _service.GetPlayerEntry(102, "b")?.id,
                _service.GetPlayerEntry(102, "A"), _service.IsChallengeSubmitted(102), _service.IsChallengeSubmitted(103)));

        _service.ClearAllSavedEntries();
        Assert.Equal((false, null), (_service.IsChallengeSubmitted(101), _service.GetLatestSubmissionEntry()));
    }

    /// <summary>
    /// The with expression changes a copy, so the published challenge keeps its own IsReEnterable
    /// value and each test can choose one.
    /// </summary>
    private ChallengeApiResponse Submit(bool reEnterable) => Await(_service.SubmitChallengeAsync(
        ChallengeManager.Shared.GetChallenge(101) with { IsReEnterable = reEnterable },
        [new() { Id = 401, HairColorId = 3, SelectedVariationId = 7 }, new() { Id = 7, HairColorId = -1, SelectedVariationId = 2 }],
        () => _failures++,
        useTutorialResultDelay: false));
}
