using System.Text;
using System.Text.Json;

namespace com.kelvo.server;

/// <summary>What a request is answered with: a status and the bytes of its JSON body.</summary>
internal sealed record Reply(int Status, byte[] Body, bool IsReplayed = false)
{
    /// <summary>A handler's result as the reply: null is an empty body.</summary>
    public static Reply Of(object? result) => result as Reply
        ?? new(StatusCodes.Status200OK, result is null ? [] : JsonSerializer.SerializeToUtf8Bytes(result, Wire.Options));
}

/// <summary>
/// Makes a request that pays or claims safe to send again. The client names each action of the player with an Idempotency-Key
/// and sends it on every try; the first reply to a key, refusals too, is kept for a day with what the request was, and a repeat
/// gets that reply and changes nothing. The transaction that answers holds the database, so a repeat that arrives meanwhile
/// waits for the kept reply. A request without the key is served as any other, once for each time that it is sent.
/// </summary>
internal static class Idempotency
{
    public const string Header = "Idempotency-Key";

    /// <summary>Marks a reply that was kept from an earlier request.</summary>
    public const string ReplayedHeader = "Idempotent-Replayed";

    private const int MaxKeyLength = 255;

    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS keptReplies (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                idempotencyKey TEXT NOT NULL,
                request TEXT NOT NULL,
                status INTEGER NOT NULL,
                body TEXT NOT NULL,
                at INTEGER NOT NULL,
                PRIMARY KEY (playerId, idempotencyKey));
            CREATE INDEX IF NOT EXISTS keptRepliesByAge ON keptReplies (playerId, at)
            """);

        // A player's old replies go when they next pay; those of players who have gone quiet, at each start.
        registry.On<ServerStarting>((turn, _) => turn.Db.Execute($"DELETE FROM keptReplies WHERE at <= {turn.Now - KeptFor}"));
    }

    /// <summary>The handler, answering a repeated key with its first reply.</summary>
    public static Func<Call, object?> Guard(Func<Call, object?> handler) => call =>
    {
        if (KeyOf(call) is not { } key)
        {
            return handler(call);
        }

        var keptSince = call.Now - KeptFor;
        if (call.Db.Find<KeptReply>($"""
            SELECT * FROM keptReplies WHERE playerId = {call.PlayerId} AND idempotencyKey = {key} AND at > {keptSince}
            """) is { } kept)
        {
            return kept.Request == call.Fingerprint
                ? new Reply(kept.Status, Encoding.UTF8.GetBytes(kept.Body), IsReplayed: true)
                : throw Refusal.Unprocessable(
                    "IDEMPOTENCY_KEY_REUSED", $"The {Header} was sent before with another request; each action needs a key of its own.");
        }

        Reply reply;
        try
        {
            reply = Reply.Of(call.Attempt(() => handler(call)));
        }
        catch (Refusal refusal)
        {
            reply = new Reply(refusal.Status, refusal.Body());
        }

        call.Db.Execute($"DELETE FROM keptReplies WHERE playerId = {call.PlayerId} AND at <= {keptSince}");
        call.Db.Save(new KeptReply(call.PlayerId, key, call.Fingerprint, reply.Status, Encoding.UTF8.GetString(reply.Body), call.Now));
        return reply;
    };

    private static string? KeyOf(Call call) => call.Header(Header) switch
    {
        null => null,
        { Length: > 0 and <= MaxKeyLength } key when key.All(character => character is > ' ' and <= '~') => key,
        _ => throw Refusal.BadRequest($"The {Header} header must be 1 to {MaxKeyLength} visible characters, such as a UUID."),
    };

    private sealed record KeptReply(string PlayerId, string IdempotencyKey, string Request, int Status, string Body, DateTimeOffset At)
        : IRow
    {
        public static string Table => "keptReplies";
    }
}
