/*
 * Reports a tooltip's start, reveal and dismissal to the analytics backend, and dispatches a
 * signal as well for the last two. Each report passes through Note, which logs the moment and
 * returns the order as the text that the backend call takes.
 */
using System.Globalization;
using com.kelvo.analytics;
using static com.kelvo.analytics.AnalyticsSignals.Tooltip;

namespace com.kelvo.tutorial;

/// <summary>Reports to analytics how far the player has read.</summary>
/// <remarks>It keeps nothing between reports, so the manager holds no instance of it.</remarks>
public static class TutorialTooltipTracker
{
    private const int RevealedTextLength = 10;

    public static void TrackTooltipStarted(string? characterName, string? message, int order) =>
        BackendAnalyticsService.Instance.LogEventTooltipStarted(message, Note("Started", characterName, message, order), characterName);

    public static void TrackTooltipRevealed(string? characterName, string? message, int order)
    {
        BackendAnalyticsService.Instance.LogEventTooltipRevealed(message, Note("Revealed", characterName, message, order), characterName);
        // The backend has its report by now, so an empty message loses only the signal, and the
        // slice below never meets a null.
        if (string.IsNullOrEmpty(message))
        {
            TutorialLog.Info("currentMessage is null or empty");
            return;
        }

        // The cap keeps the slice within the text: 4 characters go whole, 25 are cut to 10.
        ON_TOOLTIP_TEXT_REVEALED.Dispatch(new(characterName, message[..Math.Min(message.Length, RevealedTextLength)]));
    }

    public static void TrackTooltipDismissed(string? characterName, string? message, int order)
    {
        var orderText = Note("Dismissed", characterName, message, order);
        BackendAnalyticsService.Instance.LogEventTutorialTooltipDismissed(message, orderText, characterName);
        ON_TOOLTIP_DISMISSED.Dispatch(new(characterName, message, Types.Tutorial));
    }

    private static string Note(string moment, string? characterName, string? message, int order)
    {
        TutorialLog.Info($"Track Tooltip {moment}, message: {message}, order: {order}, characterName: {characterName}");
        // The invariant culture keeps a minus sign the same under any device language.
        return order.ToString(CultureInfo.InvariantCulture);
    }
}
