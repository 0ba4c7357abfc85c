/*
 * These tests check the records that the backend service posts: their members and order, the
 * moment their context is read, the spelling of values, and what happens when a record cannot be
 * built or written. Most sign in first so that the queue can drain, raise events through Backend
 * or a signal, and then read the posted JSON with Records or DataOf, which run frames before they
 * look. The stream settings tests work on the static state of CredentialsManager instead and post
 * nothing themselves.
 */
using System.Text.Json;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.tests.analytics;

public sealed partial class BackendAnalyticsTests : AnalyticsTest
{
    [Fact]
    public void ARecordHasFifteenMembersInOrderAndTheContextOfTheMomentItWasRaised()
    {
        BecomePlayer("p1");
        Player.userwallet.InitWallet(kelvoDollars: 100, styleCredit: 40, setPasses: 0, gems: 3);
        StartSignedIn();
        var ids = new Dictionary<int, string> { [5] = "a" };
        var data = new EventMap { ["whole"] = 3f, ["none"] = null, ["name"] = "Café", ["ids"] = ids };

        Backend.QueueData(data, "sample");
        // The wallet is reset after the call but before any frame runs, so the balances 100, 40
        // and 3 expected below can only come from a read made inside QueueData.
        Player.userwallet.ResetWalletAmount();

        var record = Assert.Single(Records(), record => record.GetProperty("event_type").ToString() == "sample");
        Assert.Equal(
            "event_id event_type event_name event_timestamp event_timeszone event_player_id event_kd_balance event_sc_balance "
            + "event_gem_balance event_version app_version ftue_version build_number session_id event_data",
            string.Join(' ', record.EnumerateObject().Select(member => member.Name)));
        Assert.Contains(
            """
            "event_player_id":"p1","event_kd_balance":"100","event_sc_balance":"40","event_gem_balance":"3","event_version":"1.1.0"
            """,
            record.GetRawText());
        // The text fixes how each kind of value is written: a float keeps its fraction as 3.0, a
        // null stays as a member, an integer key becomes a string, and env comes after the
        // caller's own entries.
        Assert.Equal("""{"whole":3.0,"none":null,"name":"Café","ids":{"5":"a"},"env":"prod"}""", DataOf("sample"));
        // The posted data hold env but the caller's map does not, so a caller can go on using its
        // map after queuing it.
        Assert.DoesNotContain("env", data.Keys);
        Assert.All(Server.Requests, request => Assert.Equal($"Bearer {SignIn.Token}", request.Header("Authorization")));
    }

    [Fact]
    public void ARecordWhoseContextCannotBeReadIsDroppedAndTheCallerGoesOn()
    {
        StartSignedIn();
        var tutorial = AnalyticsRecord.Tutorial;
        // Tutorial is static, so the failing reader is in place for one call only and the finally
        // block restores it; otherwise the "kept" record, and whatever runs later, would fail in
        // the same way.
        AnalyticsRecord.Tutorial = new UnreadableTutorial();
        try
        {
            Backend.QueueData([], "lost");
        }
        finally
        {
            AnalyticsRecord.Tutorial = tutorial;
        }

        Backend.QueueData([], "kept");

        var names = Records().Select(record => record.GetProperty("event_type").GetString());
        Assert.Equal(["kept"], names.Where(name => name is "lost" or "kept"));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenIsDroppedAndLoggedAndTheNextIsStillPosted()
    {
        StartSignedIn();

        // Here the context reads well and the getter throws later, when the data are turned into
        // JSON. That failure must reach the log as well as drop the record, and it must not stop
        // the queue.
        Backend.QueueData(new() { ["value"] = new Unwritable() }, "lost");
        Backend.QueueData([], "kept");

        var names = Records().Select(record => record.GetProperty("event_type").GetString());
        Assert.Equal(["kept"], names.Where(name => name is "lost" or "kept"));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Exception && $"{entry.Exception}".Contains("no text"));
    }

    [Fact]
    public void ARecordCarriesItsOwnIdTheMillisecondAndTheDevicesZone()
    {
        StartSignedIn();
        var before = Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

        Backend.QueueData([], "first");
        Backend.QueueData([], "second");

        var records = Records();
        Assert.All(records, record =>
        {
            Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", record.GetProperty("event_id").GetString());
            // The clock is read before queuing, so a stamp in milliseconds lies at or after that
            // reading; the 1000 leaves a second of slack.
            Assert.InRange(record.GetProperty("event_timestamp").GetInt64(), before, before + 1000);
            Assert.Equal(TimeZoneInfo.Local.Id, record.GetProperty("event_timeszone").GetString());
            // The test sets neither a tutorial nor a player, and the two absences are written
            // differently: the text NULL for the version, an empty string for the player id.
            Assert.Equal("NULL", record.GetProperty("ftue_version").GetString());
            Assert.Equal("", record.GetProperty("event_player_id").GetString());
        });
        Assert.NotEqual(records[0].GetProperty("event_id").GetString(), records[1].GetProperty("event_id").GetString());
    }

    [Fact]
    public void TheDirectRouteWrapsItsOwnRecordForTheBackend()
    {
        BecomePlayer("p1");
        StartSignedIn();
        var before = Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

        EventsManager.CreateEvent("login", new() { ["platform"] = EventsManager.platform });
        Run(0.5);

        // This route posts its record under "event", where queued records sit in an "events"
        // array. Records and DataOf read the array, so the body is picked out by hand.
        var record = Assert.Single(
            Server.RequestsTo(EventsRoute).Select(request => JsonElement.Parse(request.Text)),
            body => body.TryGetProperty("event", out _)).GetProperty("event");
        // These are thirteen members, the fifteen of a queued record without ftue_version and
        // build_number.
        Assert.Equal(
            "event_id event_type event_name event_timestamp event_timeszone event_player_id event_kd_balance event_sc_balance "
            + "event_gem_balance event_version app_version session_id event_data",
            string.Join(' ', record.EnumerateObject().Select(member => member.Name)));
        // The stamp is in whole seconds on this route, not in milliseconds as in queued records,
        // hence the slack of 1.
        Assert.InRange(record.GetProperty("event_timestamp").GetInt64(), before, before + 1);
        Assert.Equal("1.1.0", record.GetProperty("app_version").GetString());
        Assert.Equal("""{"platform":"Desktop","env":"prod"}""", JsonSerializer.Serialize(record.GetProperty("event_data")));
    }

    [Fact]
    public void DirectEventsKeepTheSpellingsThatTheBackendKnows()
    {
        StartSignedIn();

        Backend.LogEventChallengeStarted("12", "Café Noir");
        Backend.LogEventChallengeBriefOpened("12", "Café Noir");
        Backend.LogOnSubmitButtonClicked(12, isSubmitButtonEnabled: true, isTapLocationCanvas: true);
        Backend.LogEventItemLoaded(1, 2, 3, 4, 5, 6, 7, 8, variantId: 0);
        AnalyticsSignals.Popups.UNPURCHASED_ITEM_POPUP.Dispatch([4, 5], 12);

        // The same name goes out in two forms: challenge_started URL-encodes it, so é becomes
        // %c3%a9 and the space a plus sign, while challenge_brief_opened sends it as it is.
        Assert.Equal("""{"challenge_id":"12","challenge_name":"Caf%c3%a9+Noir","env":"prod"}""", DataOf("challenge_started"));
        Assert.Equal("""{"challenge_id":"12","challenge_name":"Café Noir","env":"prod"}""", DataOf("challenge_brief_opened"));
        Assert.Equal("""{"challenge_id":"12","status":"enabled","tap_location":"disabled","env":"prod"}""", DataOf("submit_button_tapped"));
        // A variant id of 0 is sent as an explicit null, not as 0 and not left out.
        Assert.Contains("\"variant_id\":null", DataOf("item_loaded"));
        // The challenge id is a number here, though the events above send it as a string.
        Assert.Equal("""{"unpurchased_item_ids":[4,5],"challenge_id":12,"env":"prod"}""", DataOf("unpurchased_items_popup"));
        Assert.Contains("Challenge started | challengeId: 12 | challengeName: Café Noir", Breadcrumbs);
    }

    [Fact]
    public void MoreDirectEventsKeepTheirKindsOrderAndEncoding()
    {
        StartSignedIn();
        var ages = new UserAgeSpecificDataService();
        ages.SetUserAgeData(1990, 4);
        // The birth month and year are not arguments of the terms event; it finds them through the
        // service locator, so the age service has to be registered before the event is logged.
        ServiceLocator.Register(ages);

        Backend.LogTermsAndConditionTapped(0, 7);
        Backend.LogEventChallengeSaved("12", "Silk & Steel", 2, 0.5f, ["1", "2"], ["0", "5"], 2, 10, 0, 3);
        Backend.LogEventBuyAllTapped("12", "Silk & Steel", new Dictionary<int, string> { [4] = "Hat" }, 1, "look");
        Backend.LogEventChallengeRewardCollected("12", "E", 4f, 30);
        Backend.LogStarAnimationCompleted("12");

        Assert.Equal(Compact("{state:'tapped',birth_month:4,birth_year:1990,env:'prod'}"), DataOf("accept_and_play_tapped"));
        // The name is URL-encoded here, with & as %26 and spaces as plus signs, but buy_all_tapped
        // below sends "Silk & Steel" unchanged.
        Assert.Equal(
            Compact("{challenge_id:'12',challenge_name:'Silk+%26+Steel',bonus_bar_fills:2,bonus_bar_remainder:0.5,"
                + "items_added:['1','2'],variant_ids:['0','5'],items_added_count:2,kd_sunk:10,sc_sunk:0,gems_sunk:3,env:'prod'}"),
            DataOf("challenge_saved"));
        Assert.Equal(
            Compact("{challenge_id:'12',challenge_name:'Silk & Steel',items_purchased:{'4':'Hat'},items_purchased_count:1,"
                + "tap_location:'look',env:'prod'}"),
            DataOf("buy_all_tapped"));
        Assert.Equal(
            Compact("{challenge_id:'12',entry_id:'E',score_received:4.0,xp_received:30,env:'prod'}"),
            DataOf("challenge_reward_collected"));
        Assert.Contains("Star animation completed | challengeId: 12", Breadcrumbs);
    }

    /// <summary>
    /// Each row sets two percentages in turn and counts the members of the next report, 4 in the
    /// short form and 13 in the full one. After "100" then "0" the later value wins and gives 4.
    /// Text that cannot be used leaves the earlier value standing: "100" then "abc" still gives 13,
    /// and "0" then an empty text gives 4. The row with " 0" gives 13, so a leading space also
    /// makes a number unusable. Using only 0 and 100 keeps chance out of the result.
    /// </summary>
    [Theory]
    [InlineData("100", "0", 4)]
    [InlineData("0", "100", 13)]
    [InlineData("100", "abc", 13)]
    [InlineData("0", "", 4)]
    [InlineData("100", " 0", 13)]
    public void TheLastUsablePercentageDecidesHowFullALoadReportIs(string first, string second, int members)
    {
        StartSignedIn();
        foreach (var percent in new[] { first, second })
        {
            Configure("percent_chance_item_load_time_event", percent);
            Backend.CalculatePercentChanceOfSendingItemLoadTimeFullReport();
        }

        Backend.LogEventItemLoadTime(new() { ItemId = 9 });

        // The env member is added to the data on the way out, so it is left out of the count.
        Assert.Equal(members, JsonElement.Parse(DataOf("item_load_time")).EnumerateObject().Count(member => member.Name != "env"));
    }

    [Fact]
    public void OnlyAMissingConfigurationLeavesATelemetryTrailWhenThePercentageCannotBeRead()
    {
        foreach (var unreadable in new object?[] { "abc", null })
        {
            Configure("percent_chance_item_load_time_event", unreadable!);
            Backend.CalculatePercentChanceOfSendingItemLoadTimeFullReport();
        }

        // The message expected further down also contains GetPercentChance, so this check would
        // catch it if bad text or a null value had left one.
        Assert.DoesNotContain(Breadcrumbs, crumb => crumb.Contains("GetPercentChance"));

        GameData.instance!.jsonData.gameConfigData = null;
        Backend.CalculatePercentChanceOfSendingItemLoadTimeFullReport();

        Assert.Single(Breadcrumbs, crumb => crumb.Contains("GetPercentChanceOfSendingItemLoadTimeFullReport: GameConfigData is null"));
    }

    [Fact]
    public void SecondCopiesOfTheComponentsReportNothingTwice()
    {
        StartSignedIn();
        // These copies join the ones that Install made. If a copy stayed subscribed, the signals
        // below would leave double entries, and the lists are compared in full to show it.
        Spawn(new BackendAnalyticsService());
        Spawn(new AnalyticsManager());
        Spawn(new EngagementAnalyticsManager());
        Spawn(new RemoteAnalyticsManager());

        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.Feed));
        Step();
        AnalyticsSignals.Items.ON_ITEM_CHARGED.Dispatch(new(1, 2));

        Assert.Equal(["item_charged", "screen_viewed"], RecordNames(afterSeconds: 2));
        Assert.Single(Journal.Read("engagement", "event"));
        Assert.Equal(["Action:ScreenViewed:Feed", "ItemPurchased:ItemCharged"], Journal.Read("game-analytics", "design", "name"));
    }

    [Fact]
    public void RecordsNameAnEnvironmentOnlyOnceItsStreamSettingsHaveBeenApplied()
    {
        OutsideServices.DirectStream = new UnreadableStream();

        Assert.Throws<IOException>(() => CredentialsManager.SetCredentials(EnvironmentSelector.en_EnvironmentType.Prod));
        CredentialsManager.SetCredentials((EnvironmentSelector.en_EnvironmentType)4);

        // After both calls the environment is still empty and the batch size 30, the same values
        // that ResetStatics leaves. Setting the environment before the settings had been read
        // would show here as a name.
        Assert.Equal(("", 30), (CredentialsManager.environment, CredentialsManager.batchSize));
    }

    [Fact]
    public void ASecondStreamIdentityIsRemovedWithoutApplyingTheSettingsAgain()
    {
        Install();
        Assert.Equal(("prod", 5), (CredentialsManager.environment, CredentialsManager.batchSize));
        // The reset clears what the first identity applied, so that if the second one applied the
        // settings too, "prod" and 5 would come back.
        CredentialsManager.ResetStatics();

        var second = Stage.Add(new Node("Second identity")).Add(new CloudIdentity());
        Step();

        Assert.True(second.IsDestroyed);
        Assert.Equal(("", 30), (CredentialsManager.environment, CredentialsManager.batchSize));
    }

    /// <summary>JSON written with single quotes and bare names, as the backend receives it.</summary>
    private static string Compact(string looseJson) =>
        Newtonsoft.Json.JsonConvert.SerializeObject(Newtonsoft.Json.JsonConvert.DeserializeObject(looseJson));
}
