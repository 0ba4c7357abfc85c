/*
 * These tests build event data objects directly and compare their BackendData as JSON text, so the
 * order of members and the difference between a missing member and an explicit null both count.
 * Nothing is installed or posted. Values that an object takes from its surroundings, such as the
 * current player or panel, have to be set before it is built.
 */
using com.kelvo.analytics;
using com.kelvo.races;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;
using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.tests.analytics;

public sealed class EventDataTests : AnalyticsTest
{
    /// <summary>
    /// Constructor order is not wire order: the look rater reward takes 110, 3, 45 but writes 110,
    /// 45, 3, and the variant id goes before the challenge id. Absence depends on the event too.
    /// The undo data leave out an item id of 0 or null, the offer writes 0 as null, the ad writes
    /// an empty id as null, and the reward keeps its gem_change of 0.
    /// </summary>
    [Fact]
    public void KeysComeInTheirWireOrderAndAbsentValuesAsTheBackendExpects()
    {
        (IBackendAnalyticsEventData Data, string Json)[] cases =
        [
            (new Challenge.PlayNextData(12, 34, "E", "n", "h"), "{challenge_id:12,challenge_entry_id:'E',next_challenge_id:34}"),
            (new Challenge.ItemVariantTapped(1, 2, 3, 4), "{item_id:1,category_id:2,variant_id:4,challenge_id:3}"),
            (new UndoRedo.UndoButtonTapped("enabled", 12, 7, 0), "{button_state:'enabled',challenge_id:12,item_id_affected:7}"),
            (new UndoRedo.RedoButtonTapped("disabled", 12, null, null), "{button_state:'disabled',challenge_id:12}"),
            (new LookRater.Look_Rater_Reward_Received_Data(110, 3, 45, 10, 0, 5, 6),
                "{kd_balance:110,sc_balance:45,gem_balance:3,kd_change:10,sc_change:5,gem_change:0,looks_rated:6}"),
            (new OutOfCurrency.Exchange_Offer_Data(0, 200, 5), "{kd_offered:null,sc_offered:200,gems_to_pay:5}"),
            (new Ads.Data("", "n").WithLocation("store").WithHomeFeedPosition(null),
                "{ad_id:null,location:'store',homefeed_position:null}"),
            (new BrandedChapters.Data(7, "n").WithPin(3).WithStage(2), "{chapter_id:7,pin_id:3,stage_id:2}"),
            (new Filters.FilterTappedData("9", "Colour", "Red", Filters.ActionType.REMOVED),
                "{challenge_id:'9',filter_category:'Colour',filter_subcategory:'Red',action:'removed'}"),
            (new Filters.FilterClearTappedData("9", Filters.TapLocation.CAT_PICKER), "{challenge_id:'9',tap_location:'cat picker'}"),
            (new Profile.OthersProfileOpenedData(PagesNames.Discover, "p", null),
                "{other_player_id:'p',location:'Look Rater',other_player_leaderboard_position:null}"),
        ];

        Assert.All(cases, row => AssertData(row.Json, row.Data));
    }

    /// <summary>
    /// Values without a case of their own have a fallback: the undefined popup type 7 counts as a
    /// hidden offer, and LookDetail is reported under its own name.
    /// </summary>
    [Fact]
    public void TheHubsHelpersNameOffersAndPagesAndANamelessEventRefusesAName()
    {
        (string Name, string Expected)[] names =
        [
            (OutOfCurrency.GetPopupTypeName(OutOfCurrency.PopupType.Exchange), "exchange offer"),
            (OutOfCurrency.GetPopupTypeName(OutOfCurrency.PopupType.Hidden), "hidden offer"),
            (OutOfCurrency.GetPopupTypeName((OutOfCurrency.PopupType)7), "hidden offer"),
            (Profile.GetLocationString(PagesNames.ProfileLandingPage), "Profile"),
            (Profile.GetLocationString(PagesNames.Profile), "Profile"),
            (Profile.GetLocationString(PagesNames.Discover), "Look Rater"),
            (Profile.GetLocationString(PagesNames.LookDetail), "LookDetail"),
        ];
        Assert.All(names, row => Assert.Equal(row.Expected, row.Name));

        IBackendAnalyticsEventData nameless = new OutOfCurrency.Hidden_Offer_Data("p");
        Assert.Equal("The method or operation is not implemented.", Assert.ThrowsAny<Exception>(() => nameless.BackendName).Message);
    }

    [Fact]
    public void ATransactionNamesAFundAProductOrAnExchange()
    {
        var pack = new StoreProduct { StoreProductId = "pack", Name = "Pack", Currencies = [500, 0, 0], Cost = [0, 20, 0] };

        // A fund id other than 0 fills fund_id and leaves product_id null, although the pack has a
        // store id.
        AssertData(
            "{product_id:null,fund_id:'3',product_name:'Pack',currency:'USD',value:'4.99'}",
            new InAppPurchases.InAppPurchaseTransactionData(pack, "USD", 4.99m, fundId: 3));
        // With fund id 0 the product is named instead. As the currency code is empty and the price
        // 0, the value is the 20 from Cost and the currency is one of the game's own.
        AssertData(
            "{product_id:'pack',fund_id:null,product_name:'Pack',currency:'KelvoDollars',value:'20',error:'cost_missing'}",
            new InAppPurchases.InAppPurchaseTransactionData(pack, "", 0, fundId: 0, "cost_missing"));
        // The exchange takes its location from this registry entry, not from an argument.
        DataRegistry.SetString("CURRENT_PANEL_NAME", "Store");
        AssertData(
            "{product_id:null,fund_id:null,product_name:null,currency:null,value:null,"
            + "kd_offered:'0',sc_offered:'200',gems_to_pay:'5',location:'Store'}",
            new InAppPurchases.InAppPurchaseTransactionData(new CurrencyValues(0, 0, 200), 5));
    }

    /// <summary>
    /// The status comes first: a race in progress is active even for a player ranked 1. Once it is
    /// completed or expired, the player's own entry decides: rank 1 won, rank 2 is runner-up, and
    /// rank 0, or a list that holds only the rival, means no prize.
    /// </summary>
    [Theory]
    [InlineData("inProgress", "me", 1, "active")]
    [InlineData("completed", "me", 1, "ended_player_won")]
    [InlineData("expired", "me", 2, "ended_player_runner_up")]
    [InlineData("expired", "me", 0, "ended_no_prizes")]
    [InlineData("expired", "rival", 1, "ended_no_prizes")]
    public void ARacePopupReportsHowThePlayerFared(string status, string rankedPlayer, int rank, string state)
    {
        BecomePlayer("me");
        var race = new RaceDetailsResponse { Status = status, Rankings = [new() { Id = rankedPlayer, Rank = rank }] };

        Assert.Equal(state, new Races.RacePopupViewedData(1, "g", race).BackendData["race_state"]);
    }

    [Fact]
    public void AFrameWithoutDurationHasNoRate()
    {
        // A frame of 1/32 second is exactly 312,500 ticks, so no rounding blurs the expected rate
        // of 32.
        Skip(TimeSpan.FromSeconds(1.0 / 32));
        Assert.Equal(32, MemoryFPSCalculator.GetCurrentFPS());

        // A frame of zero length must give 0 and not the result of a division by zero.
        Skip(TimeSpan.Zero);
        Assert.Equal(0, MemoryFPSCalculator.GetCurrentFPS());
    }

    /// <summary>
    /// Both sides go through the same serializer, so the loose quoting of the expected text does
    /// not matter, but 12 and '12' still differ.
    /// </summary>
    private static void AssertData(string looseJson, IBackendAnalyticsEventData data) => Assert.Equal(
        JsonConvert.SerializeObject(JsonConvert.DeserializeObject(looseJson)), JsonConvert.SerializeObject(data.BackendData));
}
