/*
 * Lists the world's video adverts with each player's count of finished viewings, and records a
 * viewing when an AdWatched front-end event arrives. The two meet in advertViewings, which holds
 * one row per viewing and has no unique key, so repeats add up.
 */
namespace com.kelvo.server;

/// <summary>The feed's video adverts, and how often each player has watched them to the end. They pay nothing.</summary>
internal static class FeedAdverts
{
    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS advertViewings (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                advertId INTEGER NOT NULL)
            """);
        registry.Get("/api/v1/ads/me", call =>
        {
            call.Backend.Gallery.DrawSoon(call.World.Adverts.Select(AssetPaths.Film));
            // All the player's rows are read once and counted per advert in memory; an advert
            // without rows shows 0.
            var viewings = call.Db.Query<Viewing>($"SELECT playerId, advertId FROM advertViewings WHERE playerId = {call.PlayerId}");
            return new
            {
                availableAds = call.World.Adverts.Select(advert =>
                    new { advert.Id, watchedCount = viewings.Count(viewing => viewing.AdvertId == advert.Id), rewardsClaimedCount = 0 }),
            };
        });
        registry.On<FrontEndEvent>((turn, seen) =>
        {
            // Other front-end events come through the same handler and are passed over.
            if (seen.Type == FrontEndEvent.AdWatched)
            {
                turn.Db.Execute($"INSERT INTO advertViewings VALUES ({seen.PlayerId}, {seen.AdId})");
            }
        });
    }

    private sealed record Viewing(string PlayerId, int AdvertId);
}
