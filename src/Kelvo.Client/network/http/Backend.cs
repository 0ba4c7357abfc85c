namespace com.kelvo.network;

/// <summary>The usual backend call in one line: a path under the current environment's address, the bearer token, JSON both ways.</summary>
public static class Backend
{
    /// <summary>The body that many endpoints are sent although they take no arguments.</summary>
    public const string EmptyBody = "{}";

    public static KelvoHttpRequest Request(KelvoHttpVerbs verb, string path, string? json = null) =>
        HTTPRequestCreater.Create(verb, EnvironmentSelector.KelvoURL + path, json);

    /// <summary>Gives the reply as text, empty when it has no body. Fails as <see cref="KelvoHttp.SendRequest"/> does.</summary>
    public static async Task<string> Send(KelvoHttpVerbs verb, string path, string? json = null) =>
        BackendJson.Text(await KelvoHttp.SendRequest(Request(verb, path, json)));

    /// <summary>Sends a request that pays or claims as one action of the player (<see cref="PlayerAction"/>); fails as Send does.</summary>
    /// <param name="idempotencyKey">The action's key, which a caller that retries makes before its first try.</param>
    public static async Task<string> Act(KelvoHttpVerbs verb, string path, string? json = null, string? idempotencyKey = null) =>
        BackendJson.Text(await PlayerAction.Send(Request(verb, path, json), idempotencyKey));

    /// <summary>Gives the reply as a record, null when it has no body. Also fails when the reply does not fit the record.</summary>
    public static async Task<T?> Fetch<T>(KelvoHttpVerbs verb, string path, string? json = null) =>
        (await Receive<T>(verb, path, json)).Record;

    /// <summary>
    /// Gives the reply as text and as the record that the pool read from it before the answer came back, so that a large reply
    /// costs the frame nothing. Fails as Send does; the record, when taken, throws what reading the text threw.
    /// </summary>
    /// <param name="read">Reads the text; by default as <see cref="BackendJson.Read{T}(string)"/> does. It runs on the pool.</param>
    public static async Task<BackendReply<T>> Receive<T>(
        KelvoHttpVerbs verb, string path, string? json = null, Func<string, T?>? read = null)
    {
        var request = Request(verb, path, json);
        var reply = new BackendReply<T>(read ?? BackendJson.Read<T>);
        request.Reader = reply.ReadAhead;
        reply.Arrived(await KelvoHttp.SendRequest(request), request.Read);
        return reply;
    }
}
