using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace com.kelvo.server;

/// <summary>Signs ID tokens and upload addresses with a key that is made at the first start.</summary>
internal sealed class Signer(string keyPath, TimeProvider time)
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    private const string Issuer = "kelvo-server";
    private const string Audience = "kelvo";
    private const int KeyBytes = 32;

    private readonly SymmetricSecurityKey _key = new(LoadOrMakeKey(keyPath));
    private readonly JsonWebTokenHandler _tokens = new() { SetDefaultTimesOnTokenCreation = false };

    public string IssueToken(string playerId, DateTimeOffset signedInAt)
    {
        var now = time.GetUtcNow();
        return _tokens.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = Issuer,
            Audience = Audience,
            IssuedAt = now.UtcDateTime,
            Expires = (now + TokenLifetime).UtcDateTime,
            Claims = new Dictionary<string,
                object>
            { ["sub"] = playerId, ["user_id"] = playerId, ["auth_time"] = signedInAt.ToUnixTimeSeconds() },
            SigningCredentials = new SigningCredentials(_key, SecurityAlgorithms.HmacSha256),
        });
    }

    /// <summary>The player that a token names; null when it is malformed, forged or expired.</summary>
    public string? ReadToken(string token)
    {
        // With the key at hand there is nothing to await, so the task is complete when it is returned.
        var verdict = _tokens.ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            IssuerSigningKey = _key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => expires > time.GetUtcNow().UtcDateTime,
        }).Result;
        return verdict is { IsValid: true, SecurityToken: JsonWebToken valid } ? valid.Subject : null;
    }

    public string Sign(string text) => Base64Url.EncodeToString(HMACSHA256.HashData(_key.Key, Encoding.UTF8.GetBytes(text)));

    public bool Verify(string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(text)), Encoding.UTF8.GetBytes(signature));

    /// <summary>A new key costs the players only a token refresh, so a damaged one is simply replaced.</summary>
    private static byte[] LoadOrMakeKey(string path)
    {
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyBytes } stored)
        {
            return stored;
        }

        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        DiskFile.Write(path, key);
        return key;
    }
}
