/*
 * Opens guest accounts and renews their ID tokens over two routes that need no token. CreateGuest
 * makes a player, stores the digest of a random refresh token and returns the token itself;
 * Refresh later hashes the token it is sent and finds the player by that digest. Both end in Open,
 * which has the signer issue the ID token.
 */
using System.Security.Cryptography;
using System.Text;

namespace com.kelvo.server;

/// <summary>Guest accounts. A guest keeps a refresh token, of which the server keeps only a digest, and trades it for ID tokens.</summary>
internal static class SignIn
{
    private const int RefreshTokenLength = 64;

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS guests (
                digest TEXT PRIMARY KEY,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE)
            """);
        registry.PostWithoutToken("/auth/v1/guests", CreateGuest);
        registry.PostWithoutToken("/auth/v1/token", Refresh);
    }

    private static Session CreateGuest(Call call)
    {
        var player = Players.Create(call);
        var refreshToken = RandomNumberGenerator.GetHexString(RefreshTokenLength);
        call.Db.Execute($"INSERT INTO guests VALUES ({Digest(refreshToken)}, {player.Id})");
        // The token cannot be read back from its digest, so this reply is where the client must
        // get it. Refresh leaves the field null, and the client goes on using the same token.
        return Open(call, player) with { RefreshToken = refreshToken };
    }

    private static Session Refresh(Call call)
    {
        var playerId = call.Db.Find<string>(
            $"SELECT playerId FROM guests WHERE digest = {Digest(call.Body<RefreshRequest>().RefreshToken)}");
        return Open(call, Players.Get(call, playerId ?? throw Refusal.Unauthorized()));
    }

    private static Session Open(Call call, Player player) =>
        new(player.Id, call.Backend.Signer.IssueToken(player.Id, player.CreatedAt), (int)Signer.TokenLifetime.TotalSeconds);

    private static string Digest(string refreshToken) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(refreshToken)));

    private sealed record RefreshRequest(string RefreshToken);

    private sealed record Session(string UserId, string IdToken, int ExpiresIn, string? RefreshToken = null);
}
