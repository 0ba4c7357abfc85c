/*
 * Builds the registry of tables, endpoints and listeners by handing one instance to each feature
 * in turn. The sequence of calls is behaviour, not just layout: moving a line changes which
 * feature hears of a happening first. KelvoServer maps the endpoints of the backend's registry
 * before it starts to listen, so a feature's endpoints have to be added in here to be reachable.
 */
namespace com.kelvo.server;

/// <summary>Everything that the server does. Listeners of one happening run in this order.</summary>
internal static class Features
{
    public static Registry Register(bool isDeveloper)
    {
        // The developer flag travels inside the registry, so a feature decides for itself what to
        // add: Analytics, for one, registers its two read-back endpoints only when the flag is
        // set.
        var registry = new Registry(isDeveloper);
        WorldAge.Register(registry);
        Publisher.Register(registry);
        Gallery.Register(registry);
        EventStreams.Register(registry);
        SignIn.Register(registry);
        Players.Register(registry);
        Idempotency.Register(registry);
        ProfileEditing.Register(registry);
        TutorialProgress.Register(registry);
        Company.Register(registry);
        Wallets.Register(registry);
        Wardrobes.Register(registry);
        ItemShop.Register(registry);
        Shop.Register(registry);
        Exchange.Register(registry);
        Ledger.Register(registry);
        GiftBoxes.Register(registry);
        Levels.Register(registry);
        Entries.Register(registry);
        Submissions.Register(registry);
        LookPictures.Register(registry);
        LookRater.Register(registry);
        Results.Register(registry);
        Inbox.Register(registry);
        Followings.Register(registry);
        Leaderboard.Register(registry);
        DailyGoals.Register(registry);
        Milestones.Register(registry);
        Races.Register(registry);
        RewardTrack.Register(registry);
        DailyTasks.Register(registry);
        Assignments.Register(registry);
        Quests.Register(registry);
        FrontEndEvent.Register(registry);
        FashionFunds.Register(registry);
        FeedAdverts.Register(registry);
        Chapters.Register(registry);
        Cheats.Register(registry);
        Hitches.Register(registry);
        Analytics.Register(registry);
        return registry;
    }
}
