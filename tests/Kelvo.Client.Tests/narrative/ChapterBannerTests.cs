/*
 * Binds the chapter tile of the home feed to hand-made data and checks its visible parts, colours
 * and signals. The state picks the buttons and which pair of words and ink is used, and the time
 * left drives the countdown and the end of the chapter. The tile reacts to static signals, the
 * feed's timer tick coming in and clicks and refresh requests going out, so tests listen to those
 * instead of asking the tile.
 */
using com.kelvo.narrative;
using com.kelvo.social;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using static com.kelvo.narrative.BannerState;

namespace com.kelvo.tests.narrative;

public sealed class ChapterBannerTests : BackendTest
{
    private static readonly Rgba OpenedInk = new(0.1f, 0.2f, 0.3f, 1);
    private static readonly Rgba UnopenedInk = new(0.7f, 0.6f, 0.5f, 1);

    [Theory]
    [InlineData(LOCKED, "LockedChapter", "Soon|Wait for it")]
    [InlineData(UNLOCKED, "OpenChapter", "Soon")]
    [InlineData(OPENED, "OpenChapter", "Now|Play it")]
    [InlineData(READY_TO_CLAIM, "ClaimChapter RewardWaits", "Now")]
    public void TheTileShowsTheButtonsAndWordsOfItsState(BannerState state, string shown, string words)
    {
        var banner = Bind(Chapter(state));

        string[] parts = ["LockedChapter", "OpenChapter", "ClaimChapter", "RewardWaits"];
        // Matches by substring, so one string can name several parts: "ClaimChapter RewardWaits"
        // expects the last two active and the first two not. This works as long as no part's name
        // is contained in another's.
        Assert.Equal(parts.Select(shown.Contains), parts.Select(name => Find(banner, name).Active));
        var column = Find(banner, "Words");
        var labels = column.Descendants(includeInactive: false).Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label.Text is "Now" or "Play it" or "Soon" or "Wait for it").ToList();
        Assert.Equal(words.Split('|'), labels.Select(label => label.Text));
        // Locked and unlocked chapters use the unopened ink, the other two states the opened one,
        // whichever words are visible.
        Assert.All(labels, label => Assert.Equal(state is LOCKED or UNLOCKED ? UnopenedInk : OpenedInk, label.Color));
    }

    /// <summary>
    /// The limit itself counts as urgent: at exactly 60 minutes the colour is already the error
    /// colour, at 61 it is still white.
    /// </summary>
    [Theory]
    [InlineData(61, false)]
    [InlineData(60, true)]
    public void TheCountdownTurnsRedFromTheLastHour(int minutesLeft, bool urgent)
    {
        var banner = Bind(Chapter(OPENED, TimeSpan.FromMinutes(minutesLeft)));

        var timer = banner.Node.Descendants().Select(node => node.Get<TimerWithBackground>()).OfType<TimerWithBackground>().Single();
        Assert.Equal(urgent ? ColorExtensions.ErrorColor : Rgba.White, timer.Node.Get<Shape>()!.Color);
    }

    [Fact]
    public void AnEndedChapterAsksOnceForTheFeedToBeRebuiltAndGoesBlank()
    {
        var refreshes = 0;
        UISignals.REFRESH_HOME_FEED.AddListener(() => refreshes++);
        var chapter = Chapter(OPENED, TimeSpan.FromSeconds(2));
        var banner = Bind(chapter);
        // The same chapter is bound a second time on purpose: if binding again added another timer
        // listener, one tick would ask for two refreshes.
        banner.SetData(chapter, 0);

        Skip(TimeSpan.FromSeconds(3));
        // The chapter had two seconds left and three have gone by, so the first tick finds it
        // ended. The second tick must not ask again.
        HomeFeedContainer.onTimerUpdate.Dispatch();
        HomeFeedContainer.onTimerUpdate.Dispatch();

        Assert.Equal(1, refreshes);
        Assert.False(Find(banner, "Card").Active);
    }

    [Fact]
    public void ItsButtonsNameTheChapterBoundLastAndNoneBeforeOneIsBound()
    {
        List<(string Signal, short Chapter)> raised = [];
        BrandedChaptersUISignals.OnBannerClicked.AddListener(id => raised.Add(("open", id)));
        BrandedChaptersUISignals.OnLockedBannerBackgroundClicked.AddListener(id => raised.Add(("locked", id)));
        var banner = Stage.Add(new BrandedChaptersBanner());
        void TapAll()
        {
            foreach (var name in (string[])["OpenChapter", "ClaimChapter", "LockedChapter"])
            {
                Find(banner, name).Get<Button>()!.Click();
            }
        }

        // A plain BaseTileData is not a chapter, so the buttons have no id to send and stay
        // silent.
        banner.SetData(new BaseTileData(), 0);
        TapAll();
        Assert.Empty(raised);

        banner.SetData(Chapter(LOCKED), 0);
        TapAll();
        // The open and claim buttons raise the same signal, hence two "open" entries. Click is
        // called on the button itself, so hidden ones answer too, although a locked tile shows
        // only LockedChapter.
        Assert.Equal([("open", (short)7), ("open", (short)7), ("locked", (short)7)], raised);
    }

    /// <summary>
    /// By default the chapter began a day ago and has three days left. The opened words and ink
    /// come before the unopened ones, so swapping the two groups would still compile but turn the
    /// expectations round.
    /// </summary>
    private static BrandedChaptersBannerData Chapter(BannerState state, TimeSpan? left = null) =>
        new(7, Clock.UtcNow.AddDays(-1), Clock.UtcNow + (left ?? TimeSpan.FromDays(3)), 1, 1, state,
            "Now", "Play it", OpenedInk, "Soon", "Wait for it", UnopenedInk);

    /// <summary>
    /// Searches hidden nodes as well, which the tests need in order to assert that a part is
    /// inactive.
    /// </summary>
    private static Node Find(BrandedChaptersBanner banner, string name) => banner.Node.Descendants().First(node => node.Name == name);

    private BrandedChaptersBanner Bind(BrandedChaptersBannerData chapter)
    {
        var banner = Stage.Add(new BrandedChaptersBanner());
        banner.SetData(chapter, 0);
        return banner;
    }
}
