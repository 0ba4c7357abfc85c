/*
 * Checks chapter text and flags on plain data objects: the currency a skip price is printed in,
 * when a task may be skipped, and what a banner's button says. The tests build an object, read the
 * derived value and compare it.
 */
using com.kelvo.narrative;
using com.kelvo.store;

namespace com.kelvo.tests.narrative;

public sealed class ChapterTaskTextTests : ClientTest
{
    /// <summary>The skip button names one currency: gems before style credits before dollars, in a dark and a white icon.</summary>
    [Theory]
    [InlineData(0, 5, 10, "Skip <sprite=1> 5", "Skip <sprite=5> 5")]
    [InlineData(3, 0, 10, "Skip <sprite=2> 10", "Skip <sprite=6> 10")]
    [InlineData(3, 0, 0, "Skip <sprite=0> 3", "Skip <sprite=4> 3")]
    public void TheSkipButtonShowsTheCostsMainCurrency(int dollars, int gems, int styleCredits, string dark, string white)
    {
        // The first row prices the skip at 5 gems and 10 style credits and expects just the 5, so
        // lower currencies are dropped, not summed. The white icon's sprite index is the dark one
        // plus 4.
        var cost = new CurrencyValues { KelvoDollars = dollars, Gems = gems, StyleCredits = styleCredits };

        Assert.Equal((dark, white), (BrandedChaptersTexts.SKIP_TASK(cost), BrandedChaptersTexts.SKIP_TASK_WHITE(cost)));
    }

    [Theory]
    [InlineData(BrandedChapterTaskStates.ACTIVE, 5, true)]
    [InlineData(BrandedChapterTaskStates.ACTIVE, 0, false)]
    [InlineData(BrandedChapterTaskStates.ACTIVE, null, false)]
    [InlineData(BrandedChapterTaskStates.LOCKED, 5, false)]
    [InlineData(BrandedChapterTaskStates.READY_TO_CLAIM, 5, false)]
    public void OnlyAnActiveTaskWithAPriceCanBeSkipped(BrandedChapterTaskStates state, int? gems, bool skippable)
    {
        // A null row leaves SkipValues itself null, while 0 gives a price object holding 0 gems;
        // both must count as no price.
        var task = new BrandedChaptersTaskData { State = state, SkipValues = gems is { } price ? new() { Gems = price } : null };

        Assert.Equal(skippable, task.IsSkippable());
    }

    [Fact]
    public void ABannerAsksToBeOpenedOnlyWhileItIsUnlocked()
    {
        var banner = new BrandedChaptersBannerData(7, default, default, 1, 1, BannerState.UNLOCKED, "", "", default, "", "", default);
        // Read before UpdateState, because the text follows the banner's current state.
        var shown = banner.ButtonText;

        banner.UpdateState(BannerState.OPENED);

        Assert.Equal(("Open", "Style now"), (shown, banner.ButtonText));
    }
}
