/*
 * Builds each event as an anonymous object and posts it as JSON to one shared endpoint, where only
 * the type text and the fields tell events apart. Member names become the JSON keys, so renaming
 * one changes the request.
 */
using System.Globalization;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>Tells the backend that the player has watched or read something. A failed request fails the task.</summary>
public static class NotifyingAPI
{
    private static string PlayerId => GlobalPlayer.Instance.PlayerId;

    /// <summary>
    /// The quoted Z is literal text and converts nothing, so the time must already be UTC;
    /// fractions are cut, 10:00:05.9 giving 10:00:05Z.
    /// </summary>
    private static string Now => Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public static Task MarkAdsVideoAsWatched(short adId) =>
        Post(new { type = "Ad:VideoWatched", playerId = PlayerId, adId, watchedAt = Now });

    public static Task MarkEditorialVideoAsWatched(short chapterId, short pinId, short sectionId) =>
        Post(new { type = "EditorialPin:VideoWatched", playerId = PlayerId, pinId, sectionId, chapterId, watchedAt = Now });

    public static Task MarkArticleAsViewed(short pinId) =>
        Post(new { type = "EditorialPin:ContentViewed", playerId = PlayerId, pinId, viewedAt = Now });

    private static Task Post(object frontendEvent) =>
        Backend.Send(KelvoHttpVerbs.Post, "/api/v2/frontend-events", JsonConvert.SerializeObject(frontendEvent));
}
