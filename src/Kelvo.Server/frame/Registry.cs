namespace com.kelvo.server;

/// <summary>What a feature adds to the server: its tables, its endpoints, and what it does when something happens.</summary>
internal sealed class Registry(bool isDeveloper)
{
    private readonly Dictionary<Type, List<Delegate>> _listeners = [];

    public List<string> Schema { get; } = [];
    public List<(string Method, string Pattern, Func<Backend, HttpContext, Task> Serve)> Endpoints { get; } = [];

    /// <summary>Cheats are registered only when this is true, so that otherwise they answer 404.</summary>
    public bool IsDeveloper => isDeveloper;

    /// <summary>Statements that create tables and indexes if they do not exist.</summary>
    public void Tables(string statements) => Schema.Add(statements);

    /// <summary>An endpoint for a signed-in player. What the handler returns is the JSON reply; null is an empty body.</summary>
    public void Get(string pattern, Func<Call, object?> handler) => Api(HttpMethods.Get, pattern, handler);

    public void Post(string pattern, Func<Call, object?> handler) => Api(HttpMethods.Post, pattern, handler);

    public void Put(string pattern, Func<Call, object?> handler) => Api(HttpMethods.Put, pattern, handler);

    public void Patch(string pattern, Func<Call, object?> handler) => Api(HttpMethods.Patch, pattern, handler);

    public void Delete(string pattern, Func<Call, object?> handler) => Api(HttpMethods.Delete, pattern, handler);

    /// <summary>A request that pays or claims: a repeat of its Idempotency-Key gets the first reply and changes nothing.</summary>
    public void PostOnce(string pattern, Func<Call, object?> handler) => Post(pattern, Idempotency.Guard(handler));

    public void PostWithoutToken(string pattern, Func<Call, object?> handler) =>
        Raw(HttpMethods.Post, pattern, (backend, http) => backend.Answer(http, playerId: null, handler));

    /// <summary>An endpoint that speaks for itself: files and streams.</summary>
    public void Raw(string method, string pattern, Func<Backend, HttpContext, Task> serve) => Endpoints.Add((method, pattern, serve));

    public void On<T>(Action<Turn, T> listener)
    {
        _listeners.TryAdd(typeof(T), []);
        _listeners[typeof(T)].Add(listener);
    }

    public void Raise<T>(Turn turn, T happening)
    {
        foreach (var listener in _listeners.GetValueOrDefault(typeof(T), []))
        {
            ((Action<Turn, T>)listener)(turn, happening);
        }
    }

    private void Api(string method, string pattern, Func<Call, object?> handler) =>
        Raw(method, pattern, (backend, http) => backend.Answer(http, backend.Authenticate(http.Request), handler));
}
