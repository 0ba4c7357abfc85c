/*
 * Covers when the terms are due, which of two popups asks for them, how acceptance is saved, and
 * how an age is stored, restored and judged. The constructor registers the age and popup services,
 * spawns the installer with both popup templates and runs a step, all before a test shows a popup.
 * Tests then press the popup's buttons and watch two results: the task from CheckForUserAcceptance
 * and the requests sent to Me.
 */
using com.kelvo.analytics;
using com.kelvo.app;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests;

public sealed class TermsTests : AppTest
{
    private readonly UserAgeSpecificDataService _ages = new();
    private readonly TermsConditionService _terms;

    public TermsTests()
    {
        ServiceLocator.Register(_ages);
        ServiceLocator.Register<IPopupsService>(new PopupsService());
        Spawn(new PopupsInstaller([PopupTemplate.Of<TermsConditionMainPopup>(), PopupTemplate.Of<TermsConditionsAgePopup>()]));
        _terms = new TermsConditionService(new PlayerRepositoryImpl());
        Server.On(Me, "{}");
        Step();
    }

    /// <summary>
    /// Only a higher published version makes the terms due: 3 over 2 does, 3 over 3 does not. A
    /// version that is no number, such as "soon", counts as not risen even when nothing was
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, "soon", false)]
    public void TheTermsAreDueWhenTheirVersionHasRisen(int accepted, object published, bool due)
    {
        Player.playerProfile.acceptedTermsVersion = accepted;
        Configure(GameConfigData.TERMS_AND_CONIDTIONS_VERSION, published);

        Assert.Equal(due, _terms.CanShowPopup(GameData.Config).show);
    }

    // Accepted version, adverts on, an age already stored: whether the step is due at version 3, and whether its popup asks the age.
    [Theory]
    [InlineData(0, true, false, true, true)]
    [InlineData(2, false, false, true, false)]
    [InlineData(3, true, false, true, true)]
    [InlineData(3, false, false, false, false)]
    [InlineData(0, true, true, true, true)]
    [InlineData(2, true, true, true, false)]
    public void AnAgeIsAskedWhereAdvertsAreOfferedAndNoneIsKnownOrNothingIsAcceptedYet(
        int accepted, bool adverts, bool ageStored, bool due, bool asksAge)
    {
        Player.playerProfile.acceptedTermsVersion = accepted;
        Configure(GameConfigData.TERMS_AND_CONIDTIONS_VERSION, 3);
        if (adverts)
        {
            Configure("FEATURE_ENABLE_ADS", "1.0.0");
        }

        // Registered after the advert switch is configured, so the service is built with the row's
        // setting already in place.
        ServiceLocator.Register<IAdsMonetizationService>(new AdsMonetizationService());
        if (ageStored)
        {
            _ages.SetUserAgeData(30);
        }

        // The second value is the version to accept, or -1 when nothing is due. With 3 accepted,
        // adverts on and no age stored, the step is still due at 3, for the age alone.
        Assert.Equal((due, due ? 3 : -1), _terms.CanShowPopup(GameData.Config));
        // Shown even in the row where nothing is due, so the choice of popup is checked apart from
        // the question of being due; that row expects the main popup.
        _terms.ShowPopup(3);
        Run(1);

        Assert.Equal(asksAge, Stage.FindAll<TermsConditionsAgePopup>().Any());
        Assert.Equal(!asksAge, Stage.FindAll<TermsConditionMainPopup>().Any());
    }

    [Fact]
    public void AFailedSaveIsOfferedAgainAndOnlyThenCounts()
    {
        Server.On(Me, status: 500);
        _terms.ShowPopup(3);
        Press("AcceptTerms");
        WaitFor(nameof(GameErrorCodes.NETWORKING));
        // A failed save leaves the task pending rather than faulted, so a caller awaiting it goes
        // on waiting through the retry.
        Assert.False(_terms.CheckForUserAcceptance().IsCompleted);

        // The good reply must be in place before Confirm is pressed, because that press sends the
        // save again.
        Server.On(Me, "{}");
        Press("Confirm");

        Assert.True(Await(_terms.CheckForUserAcceptance()));
        Assert.Equal("""{"acceptedTermsVersion":3}""", Server.RequestsTo(Me)[^1].Text);
    }

    /// <summary>
    /// The three rows differ only in the body of the reply, so success is judged by its error list:
    /// a missing or empty list accepts, one entry refuses.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"errors":[]}""", true)]
    [InlineData("""{"errors":[{"code":"INVALID","msg":"no"}]}""", false)]
    public void OnlyAReplyThatListsErrorsLeavesTheTermsUnaccepted(string reply, bool accepted)
    {
        Server.On(Me, reply);
        _terms.ShowPopup(3);
        Press("AcceptTerms");
        Run(1);

        Assert.Equal(accepted, _terms.CheckForUserAcceptance().IsCompletedSuccessfully);
    }

    [Fact]
    public void TheTermsPanelFadesAsItLeaves()
    {
        _terms.ShowPopup(3);
        Run(1);
        var popup = Stage.FindAll<TermsConditionMainPopup>().Single();
        // Held from before the tap, so that its alpha can still be read once the popup has left.
        var panel = popup.Node.Find("Sheet")!;

        this.Tap(ButtonNamed("AcceptTerms"));
        Run(0.35);

        // Still fading, for the fade outlasts the popup's own leaving.
        Assert.InRange(panel.Alpha, 0.001f, 0.5f);
    }

    [Fact]
    public void AReplacedServiceSavesNothing()
    {
        _terms.Dispose();

        // Dispatched directly, without a popup, so a service still listening after Dispose would
        // send a request to Me.
        UISignals.OnAcceptAndTermsAndConditionsTapped.Dispatch(0, 0);
        Run(1);

        Assert.Empty(Server.RequestsTo(Me));
    }

    [Fact]
    public void TheAgeGateOpensOnlyWithAMonthAndAYear()
    {
        ServiceLocator.Require<IPopupsService>().Show(new AgePopupData(1900, 1995, [WebPages.Terms, WebPages.Privacy]));
        Run(1);
        // The button is checked before each pick, so it must stay disabled while any wheel is
        // still unset. Cell 2 on the wheels gives February and 1996. ToArray fixes the list of
        // wheels before the loop runs the stage.
        foreach (var wheel in Stage.FindAll<InfiniteScrollView>().ToArray())
        {
            Assert.False(ButtonNamed("AcceptTerms").Interactable);
            wheel.SelectCell(2);
            Run(1);
        }

        Assert.True(Shows("February, 1996"));
        Press("AcceptTerms");

        Assert.True(Await(_terms.CheckForUserAcceptance()));
        // The age grows with the clock, so it is only bounded here, and the request is compared
        // with the stored age instead of a fixed number.
        Assert.True(_ages.GetUserAgeData() is { Month: 2, Year: 1996, Age: > 20, UserAgeSet: true } stored
            && Server.RequestsTo(Me)[^1].Text.Contains($"\"clientData\":{{\"givenAge\":{stored.Age}}}"));
    }

    /// <summary>
    /// Any one of three traces in the profile is enough to know the welcome was finished: the flag
    /// itself, a completed tutorial, or a section other than "0". The age is restored separately
    /// and reads as 0 when the profile has none.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, "0", false)]
    [InlineData(30, true, false, "0", true)]
    [InlineData(null, null, true, "0", true)]
    [InlineData(null, null, false, "2", true)]
    public void ADeviceThatLostWhatTheFirstLaunchAskedTakesItBackFromTheProfile(
        int? age, bool? welcomed, bool tutorialDone, string section, bool welcomeKnown)
    {
        var profile = new PlayerProfile
        {
            clientData = new() { givenAge = age, welcomeFinished = welcomed },
            ftueCompleted = tutorialDone,
            tutorialSectionCompleted = section,
        };

        OnboardingRecord.RestoreFrom(profile);

        Assert.Equal(age is not null, _ages.IsUSerAgeDataStored());
        Assert.Equal(age ?? 0, _ages.GetUserAgeData().Age);
        Assert.Equal(!welcomeKnown, EnvelopOpeningInstantiator.TheFlowHasNotBeenCompletedByTheUser());
    }

    [Fact]
    public void AnAgeCountsFromTheBirthdayAndTheMinimumItselfIsTooYoung()
    {
        // Taken from the game's clock so the result holds on any day. Born 13 years ago today
        // gives 13, born a day later gives 12, and with a minimum of 13 the first valid age is 14.
        var thirteenToday = Clock.Now.Date.AddYears(-13);
        Configure(UserAgeSpecificDataService.MINIMUM_AGE_KEY, 13);

        Assert.Equal(13, TermsConditionService.CalculateAge(thirteenToday));
        Assert.Equal(12, TermsConditionService.CalculateAge(thirteenToday.AddDays(1)));
        Assert.False(_ages.IsValidUserAge(13));
        Assert.True(_ages.IsValidUserAge(14));
    }
}
