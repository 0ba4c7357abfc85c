using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>The readable parts of an ID token. The signature is not verified: that is the server's job.</summary>
public readonly struct DecodedJWT(JWTHeader header, JWTPayload payload, string signature)
{
    public readonly JWTHeader header = header;
    public readonly JWTPayload payload = payload;
    public readonly string signature = signature;

    [JsonIgnore]
    public bool IsExpired => payload.exp < Clock.UtcNow;

    public DateTime GetTokenExpirationDateTime() => payload.exp;
}

/// <summary>How an ID token was signed.</summary>
public struct JWTHeader
{
    public string? alg;
    public string? kid;
    public string? typ;
}

/// <summary>Whom an ID token stands for, and for how long.</summary>
public struct JWTPayload
{
    public string? iss;
    public string? aud;

    [JsonConverter(typeof(UTCDateTimeConverter))]
    public DateTime auth_time;

    public string? user_id;
    public string? sub;

    [JsonConverter(typeof(UTCDateTimeConverter))]
    public DateTime iat;

    [JsonConverter(typeof(UTCDateTimeConverter))]
    public DateTime exp;
}
