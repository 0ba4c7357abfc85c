using System.Net.Mime;
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>How the practice store and the house adverts reach the game's server, as the signed-in player. Null means no reply.</summary>
internal static class TillApi
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public static Task<ClientResponse?> Get(string endpoint) => Send(HttpMethod.Get, endpoint, body: null);

    /// <param name="idempotencyKey">Names the action, so that the server answers a repeat of it as it answered the first try.</param>
    public static Task<ClientResponse?> Post(string endpoint, object body, string? idempotencyKey = null) =>
        Send(HttpMethod.Post, endpoint, JsonSerializer.SerializeToUtf8Bytes(body), idempotencyKey);

    private static async Task<ClientResponse?> Send(HttpMethod method, string endpoint, byte[]? body, string? idempotencyKey = null)
    {
        if (await IdToken() is not { } token)
        {
            return null;
        }

        var request = new ClientRequest(new Uri($"{App.ServerUrl}/api/v1/store/{endpoint}"), method) { RawData = body, Timeout = Timeout };
        request.SetHeader("Content-Type", MediaTypeNames.Application.Json);
        request.SetHeader("Authorization", $"Bearer {token}");
        if (idempotencyKey is not null)
        {
            request.SetHeader("Idempotency-Key", idempotencyKey);
        }

        await request.Send();
        return request.Response;
    }

    private static async Task<string?> IdToken()
    {
        try
        {
            return OutsideServices.SignIn.CurrentUser is { } user ? await user.GetIdTokenAsync() : null;
        }
        catch (SignInException failure)
        {
            Log.Error($"The till has no ID token: {failure.Message}");
            return null;
        }
    }
}
