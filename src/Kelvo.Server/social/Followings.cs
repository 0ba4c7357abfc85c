/*
 * Stores who follows whom as pairs of player ids, and serves the counts, paged lists, checks and
 * changes built on them. Reads go through Circle, which looks at a pair from either side, and
 * inserts go through Link, where the primary key absorbs repeats. In routes with a direction,
 * IsOutward turns that word into the side to read or change. Seed links the world's own players at
 * server start, and developers get extra routes to add or clear links in bulk.
 */
namespace com.kelvo.server;

/// <summary>Who follows whom. Following twice, or leaving somebody who is not followed, changes nothing.</summary>
internal static class Followings
{
    private const string Root = "/api/v1/followings";
    private const string Following = "following";
    private const string FollowedBy = "followedBy";
    private const int DefaultPageSize = 10;

    public static void Register(Registry registry)
    {
        // The primary key starts with followerId and so serves only the outward lookups; the index
        // serves the search for a player's followers.
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS followings (
                followerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                followedId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (followerId, followedId));
            CREATE INDEX IF NOT EXISTS followingsByFollowed ON followings (followedId)
            """);
        registry.On<ServerStarting>((turn, _) => Seed(turn));
        registry.On<DescribingPlayer>((turn, describing) => WithCounts(turn, describing.Player.Id, describing.Record));
        registry.Get(Root + "/{id}", call => WithCounts(call, Players.Named(call), Players.Summary(call, Players.Named(call))));
        registry.Get(Root + "/{id}/{direction}", List);
        registry.Get(Root + "/me/check-following", Check);
        registry.Post(Root + "/me/following", Follow);
        registry.Delete(Root + "/me/following/{id}", Unfollow);
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/followings/me/{direction}", Generate);
            registry.Delete("/debug/v1/followings/me/{direction}", call => IsOutward(call)
                ? call.Db.Execute($"DELETE FROM followings WHERE followerId = {call.PlayerId}")
                : call.Db.Execute($"DELETE FROM followings WHERE followedId = {call.PlayerId}"));
        }
    }

    /// <summary>
    /// Runs at each server start and adds only the links that are missing. Ids come from a player's
    /// position in the world's list, so usernames must be unique there and each followed name must
    /// be in it, or the dictionary throws.
    /// </summary>
    private static void Seed(Turn turn)
    {
        var ids = turn.World.Players.Index().ToDictionary(entry => entry.Item.Username, entry => Company.IdOf(entry.Index));
        foreach (var muse in turn.World.Players)
        {
            foreach (var followed in muse.Follows)
            {
                Link(turn, ids[muse.Username], ids[followed]);
            }
        }
    }

    /// <summary>
    /// Answers 1 for a new link and 0 for one that exists, which Generate adds up.
    /// </summary>
    private static int Link(Turn turn, string followerId, string followedId) =>
        turn.Db.Execute($"INSERT OR IGNORE INTO followings VALUES ({followerId}, {followedId})");

    /// <summary>
    /// Any other word in the route is refused as not found, before a query runs.
    /// </summary>
    private static bool IsOutward(Call call) => call.Route("direction") switch
    {
        Following => true,
        FollowedBy => false,
        _ => throw Refusal.NotFound("list"),
    };

    /// <summary>The latest first.</summary>
    private static List<string> Circle(Turn turn, string playerId, bool outward) => outward
        ? turn.Db.Query<string>($"SELECT followedId FROM followings WHERE followerId = {playerId} ORDER BY rowid DESC")
        : turn.Db.Query<string>($"SELECT followerId FROM followings WHERE followedId = {playerId} ORDER BY rowid DESC");

    /// <summary>
    /// Writes into the record it is given and returns the same one, so it serves both the event
    /// that describes a player and the endpoint that answers with the counts.
    /// </summary>
    private static JsonObject WithCounts(Turn turn, string playerId, JsonObject record)
    {
        record["followingCount"] = Circle(turn, playerId, outward: true).Count;
        record["followedByCount"] = Circle(turn, playerId, outward: false).Count;
        return record;
    }

    private static object List(Call call)
    {
        var playerId = Players.Named(call);
        // The whole circle is read because the totals need its size, but only the players on the
        // requested page are summarised.
        var circle = Circle(call, playerId, IsOutward(call));
        var page = Page.Of(call, DefaultPageSize);
        return new
        {
            id = playerId,
            players = page.Cut(circle).Select(id => Players.Summary(call, id)),
            refs = page.NextQuery(circle.Count) is { } next
                ? new { nextPage = $"{Root}/{playerId}/{call.Route("direction")}?{next}" }
                : null,
            totalPages = page.CountFor(circle.Count),
            totalPlayers = circle.Count,
        };
    }

    private static object Check(Call call)
    {
        // One query fills a set, so a long list of ids costs no further queries. An id that is not
        // followed, or that belongs to nobody, is answered with false.
        var followed = Circle(call, call.PlayerId, outward: true).ToHashSet();
        return new
        {
            players = call.QueryValues("playerIds")
            .Select(playerId => new { playerId, following = followed.Contains(playerId) })
        };
    }

    private static object? Follow(Call call)
    {
        var followed = Players.Get(call, call.Body<Choice>().PlayerId);
        // The refusal is thrown while the arguments are worked out, so Link does not run when
        // players choose themselves.
        Link(call, call.PlayerId, followed.Id != call.PlayerId
            ? followed.Id
            : throw Refusal.BadRequest("Players cannot follow themselves."));
        return null;
    }

    private static object? Unfollow(Call call)
    {
        call.Db.Execute($"DELETE FROM followings WHERE followerId = {call.PlayerId} AND followedId = {call.Route("id")}");
        return null;
    }

    private static object Generate(Call call)
    {
        var outward = IsOutward(call);
        // Circle is read once, before any link is added, so the new links do not disturb the walk.
        // Those already linked in this direction are left out: asking for 5 when 3 remain adds 3.
        var strangers = Enumerable.Range(0, call.World.Players.Count).Select(Company.IdOf).Except(Circle(call, call.PlayerId, outward));
        return new
        {
            added = strangers.Take(call.QueryNumber("amount", 1))
            .Sum(id => outward ? Link(call, call.PlayerId, id) : Link(call, id, call.PlayerId))
        };
    }

    private sealed record Choice(string PlayerId);
}
