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
        BackendJson.Read<T>(await Send(verb, path, json));
}
