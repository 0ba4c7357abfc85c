/*
 * Speaks to the server as a guest player: signs in, sends JSON with a bearer token and reads the
 * event stream. Exchange sends the ordinary requests; Try adds the address and a fresh token, Act
 * also an idempotency key. Get, Post and Patch go through Expect, which fails the test unless the
 * reply is 200, so expected refusals need Try or Act. The guests share one HttpClient, so token
 * and key are set on the request and not on the client. Token age is measured on the given
 * TimeProvider, which lets a test age it by moving the clock.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.ServerSentEvents;

namespace com.kelvo.tests;

public sealed record Reply(HttpStatusCode Status, JsonNode Body)
{
    /// <summary>
    /// Only 200 counts; another 2xx status would be taken as a failure.
    /// </summary>
    public bool IsSuccess => Status == HttpStatusCode.OK;

    /// <summary>
    /// Null when the body has no errors, so it can be compared with a code whether or not the
    /// request was refused.
    /// </summary>
    public string? ErrorCode => (string?)Body["errors"]?[0]?["code"];
}

/// <summary>A signed-in player speaking HTTP, who refreshes the token when the clock has passed its expiry.</summary>
public sealed class Guest
{
    /// <summary>
    /// Asked at each request rather than kept as text, so a guest can go on after a restart that
    /// changes the address.
    /// </summary>
    private readonly Func<string> _url;
    private readonly TimeProvider _time;
    private readonly string _refreshToken;
    private DateTimeOffset _issuedAt;

    private Guest(Func<string> url, TimeProvider time, JsonNode session)
    {
        (_url, _time, _issuedAt) = (url, time, time.GetUtcNow());
        (Id, Token, _refreshToken) = ((string)session["userId"]!, (string)session["idToken"]!, (string)session["refreshToken"]!);
    }

    public static HttpClient Http { get; } = new();

    public string Id { get; }

    public string Token { get; private set; }

    public static async Task<Guest> SignIn(Func<string> url, TimeProvider time) =>
        new(url, time, (await Exchange(HttpMethod.Post, url() + "/auth/v1/guests", token: null)).Body);

    /// <summary>A text body is sent as it stands, anything else as JSON.</summary>
    public static async Task<Reply> Exchange(
        HttpMethod method, string url, string? token, object? body = null, string? idempotencyKey = null)
    {
        // A null body is sent as {}, with a GET as well.
        using var request = new HttpRequestMessage(
            method, url)
        { Content = body as string is { } text ? new StringContent(text) : JsonContent.Create(body ?? new { }) };
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        if (idempotencyKey is not null)
        {
            // Added unchecked, so that a malformed key reaches the server as the test wrote it.
            request.Headers.TryAddWithoutValidation("Idempotency-Key", idempotencyKey);
        }

        using var response = await Http.SendAsync(request);
        var answer = await response.Content.ReadAsStringAsync();
        // An empty answer becomes an empty object, so that ErrorCode can still be read from it.
        return new Reply(response.StatusCode, answer.Length > 0 ? JsonNode.Parse(answer)! : new JsonObject());
    }

    public async Task<Reply> Try(HttpMethod method, string path, object? body = null) =>
        await Exchange(method, _url() + path, await FreshToken(), body);

    /// <summary>Posts as one action of the player, which every try of it names with the same key.</summary>
    public async Task<Reply> Act(string key, string path, object? body = null) =>
        await Exchange(HttpMethod.Post, _url() + path, await FreshToken(), body, key);

    public Task<JsonNode> Get(string path) => Expect(HttpMethod.Get, path, null);

    public Task<JsonNode> Post(string path, object? body = null) => Expect(HttpMethod.Post, path, body);

    public Task<JsonNode> Patch(string path, object body) => Expect(HttpMethod.Patch, path, body);

    public async Task<Money> Balance() => ToMoney((await Get("/api/v1/balances/me"))["currencyValues"]);

    /// <summary>
    /// The amounts are taken by position and must stand in the order of Money's constructor; a
    /// missing array gives the default Money.
    /// </summary>
    public static Money ToMoney(JsonNode? values) =>
        values is null ? default : new Money((int)values[0]!, (int)values[1]!, (int)values[2]!);

    /// <summary>Opens the event stream. The function answered waits for the next message of a type.</summary>
    public async Task<Func<string, Task<JsonNode>>> Listen()
    {
        var next = await ListenFrom(lastEventId: null);
        return async type => (await next(type)).Data;
    }

    /// <summary>Opens the event stream as a client that last had the event of that id; the messages come with their ids.</summary>
    public async Task<Func<string, Task<(string Id, JsonNode Data)>>> ListenFrom(string? lastEventId)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, _url() + "/api/v1/backend-events");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", await FreshToken());
        if (lastEventId is not null)
        {
            request.Headers.Add("Last-Event-ID", lastEventId);
        }

        // Returns once the headers are in, as waiting for the whole body would last as long as the
        // stream. The response stays open because the function returned goes on reading it.
        var response = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        var messages = SseParser.Create(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync()).EnumerateAsync()
            .GetAsyncEnumerator();
        // Calls share one enumerator. Messages of other types are passed over and cannot be had
        // later, so wait for types in the order they arrive, one call at a time.
        return async type =>
        {
            // The twenty seconds are for each message, not for the whole wait; when they run out a
            // TimeoutException is thrown. A stream that ends leaves the loop instead.
            while (await messages.MoveNextAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20)))
            {
                if (messages.Current.EventType == type)
                {
                    return (messages.Current.EventId ?? "", JsonNode.Parse(messages.Current.Data)!);
                }
            }

            throw new EndOfStreamException($"No {type} came.");
        };
    }

    private async Task<JsonNode> Expect(HttpMethod method, string path, object? body)
    {
        var reply = await Try(method, path, body);
        Assert.True(reply.IsSuccess, $"{method} {path}: {reply.Status} {reply.Body.ToJsonString()}");
        return reply.Body;
    }

    private async Task<string> FreshToken()
    {
        // At exactly 50 minutes the token is still used; after a test advances 23 hours, the next
        // request fetches a new one first.
        if (_time.GetUtcNow() - _issuedAt > TimeSpan.FromMinutes(50))
        {
            // Goes straight to Exchange, since Try would ask for a fresh token again and never
            // come to an end.
            var session = await Exchange(HttpMethod.Post, _url() + "/auth/v1/token", token: null, new { refreshToken = _refreshToken });
            (Token, _issuedAt) = ((string)session.Body["idToken"]!, _time.GetUtcNow());
        }

        return Token;
    }
}
