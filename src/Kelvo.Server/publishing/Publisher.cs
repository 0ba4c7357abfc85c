namespace com.kelvo.server;

/// <summary>Serves the game data of the current week. None of it needs a token.</summary>
internal sealed class Publisher(World world, Calendar calendar, TimeProvider time)
{
    private const string Root = "/gamedata";

    private readonly Lock _gate = new();
    private GameDataPackage? _package;

    public static void Register(Registry registry) => registry.Raw(HttpMethods.Get, Root + "/{**path}", (backend, http) =>
    {
        var file = backend.Publisher.Current().Find("/" + http.Request.Route("path"), http.Request.Origin() + Root);
        return http.Response.Send(file ?? throw Refusal.NotFound("file"), "application/octet-stream");
    });

    /// <summary>Builds the package while the client is still signing in.</summary>
    public void Prepare(Action<Exception> onFault) =>
        Task.Run(Current).ContinueWith(build => onFault(build.Exception!), TaskContinuationOptions.OnlyOnFaulted);

    private GameDataPackage Current()
    {
        lock (_gate)
        {
            var edition = new Edition(world, calendar, time.GetUtcNow());
            return _package = _package?.Edition == edition ? _package : new GameDataPackage(edition);
        }
    }
}
