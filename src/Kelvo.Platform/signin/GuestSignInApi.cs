/*
 * Speaks the server's sign-in protocol: CreateGuest asks for a new guest, and Refresh trades a
 * refresh token for an ID token. Both go through Post, which either returns a grant that has been
 * read or throws. A lost connection, a refusal or an unreadable reply becomes a SignInException,
 * and a 401 its subclass GuestRejectedException, so that a caller can tell a guest who is gone
 * from a server that may answer later.
 */
using System.Net;
using System.Net.Mime;
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>An ID token as the server hands it out; only a new guest's grant carries the refresh token.</summary>
internal sealed class TokenGrant
{
    public required string UserId { get; init; }

    public required string IdToken { get; init; }

    /// <summary>The ID token's lifetime in seconds.</summary>
    public required int ExpiresIn { get; init; }

    public string? RefreshToken { get; init; }
}

/// <summary>The server does not know the guest, so asking again cannot help.</summary>
internal sealed class GuestRejectedException() : SignInException("The server no longer knows this guest.");

/// <summary>The two requests of the server's sign-in protocol.</summary>
internal static class GuestSignInApi
{
    /// <summary>
    /// GuestCredentialStore reads and writes its files with these options too, so a change here
    /// also affects stored credentials. A null for a non-nullable property raises a JsonException
    /// instead of passing through.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public static Task<TokenGrant> CreateGuest() => Post("guests", body: null);

    public static Task<TokenGrant> Refresh(string refreshToken) =>
        Post("token", JsonSerializer.SerializeToUtf8Bytes(new { refreshToken }, Json));

    private static async Task<TokenGrant> Post(string endpoint, byte[]? body)
    {
        var address = new Uri($"{App.ServerUrl}/auth/v1/{endpoint}");
        var request = new ClientRequest(address, HttpMethod.Post) { RawData = body, Timeout = Timeout };
        request.SetHeader("Content-Type", MediaTypeNames.Application.Json);
        await request.Send();
        // The order matters: a 401 is a refusal too, so its arm has to come before the general
        // one.
        return request.Response switch
        {
            null => throw new SignInException($"A network error ({request.State}) kept the sign-in server out of reach.", request.Failure),
            { StatusCode: (int)HttpStatusCode.Unauthorized } => throw new GuestRejectedException(),
            { IsSuccess: false } refusal => throw new SignInException($"The sign-in server answered {refusal.StatusCode}."),
            var reply => ReadGrant(reply.Data),
        };
    }

    private static TokenGrant ReadGrant(byte[] reply)
    {
        try
        {
            return JsonSerializer.Deserialize<TokenGrant>(reply, Json) ?? throw new JsonException("The reply is null.");
        }
        catch (JsonException malformed)
        {
            throw new SignInException("The sign-in server's reply could not be read.", malformed);
        }
    }
}
