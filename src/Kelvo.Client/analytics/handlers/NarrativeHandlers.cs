using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Sends branded chapters and their dialogue to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_BrandedChapters : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(BrandedChapters.ChapterCompletedPopupViewed);
        ToBackend(BrandedChapters.ChapterTimeOutPopupViewed);
        ToBackend(BrandedChapters.ChapterEnvelopeEnterTapped);
        ToBackend(BrandedChapters.ChapterTimeOutRewardClaimed);
        ToBackend(BrandedChapters.ChapterTileTapped);
        ToBackend(BrandedChapters.ChapterPinTapped);
        ToBackend(BrandedChapters.ChapterTaskSkipTapped);
        ToBackend(BrandedChapters.LowBalancePopupViewed);
        ToBackend(BrandedChapters.TaskCompleted);
        ToBackend(BrandedChapters.EditorialPinClosed);
        ToBackend(BrandedChapters.EditorialVideoStarted);
        ToBackend(BrandedChapters.EditorialViewOnlineTapped);
        On(Tooltip.ON_TOOLTIP_DISMISSED, OnTooltipDismissed);
    }

    private static void OnTooltipDismissed(Tooltip.Tooltip_Dismissed_Data data)
    {
        if (data.Type == Tooltip.Types.BC)
        {
            Backend.SendEvent(data, "tooltip_dismissed");
        }
    }
}

/// <summary>Sends the quests' dialogue to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_NarrativeQuests : AnalyticEventHandler
{
    protected override void Route() => On(Tooltip.ON_TOOLTIP_DISMISSED, OnTooltipDismissed);

    private static void OnTooltipDismissed(Tooltip.Tooltip_Dismissed_Data data)
    {
        if (data.Type == Tooltip.Types.NQ)
        {
            Backend.SendEvent(data, "tooltip_dismissed");
        }
    }
}
