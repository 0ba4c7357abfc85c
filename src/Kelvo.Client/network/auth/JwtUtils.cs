using System.Buffers.Text;
using System.Text;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>Decodes ID tokens. The errors it raises itself hold none of a token's text.</summary>
public static class JwtUtils
{
    public static DecodedJWT DecodeJwtToken(string? cloudAuthToken)
    {
        var parts = cloudAuthToken?.Split('.') ?? throw new ArgumentException("Null JWT token cannot be decoded");
        return parts is [var header, var payload, var signature]
            ? new DecodedJWT(Read<JWTHeader>(header), Read<JWTPayload>(payload), signature)
            : throw new ArgumentException($"A JWT token has 3 parts, but {parts.Length} were found");
    }

    /// <summary>The text of one part of a token, which is base64url without its padding.</summary>
    /// <remarks>
    /// The padding is not written out: the base64url decoder takes a part without it as if "==" or "=" stood after a length of
    /// 4n+2 or 4n+3, and fails on a length of 4n+1 as the padded text would.
    /// </remarks>
    public static string AddJWTPadding(string token) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(token));

    private static T Read<T>(string part)
        where T : struct => JsonConvert.DeserializeObject<T>(AddJWTPadding(part));
}
