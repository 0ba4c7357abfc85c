using System.Collections.Concurrent;

namespace com.kelvo.tests;

/// <summary>A real server on a loopback port and a clock that the test moves. A fault inside the server fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly ManualTime _time = new();
    private KelvoServer? _server;

    protected static World World => World.Bundled;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("kelvo-server-").FullName;

    protected virtual bool IsDeveloper => true;

    protected DateTimeOffset Now => _time.Now;

    protected string Url => Server.Url;

    /// <summary>An open challenge that is free to enter and can be met from the starter wardrobe.</summary>
    protected ScheduledChallenge EasyChallenge => Server.Backend.Calendar.OpenAt(Now).Last(run =>
        run.Challenge is { Type: ChallengeType.Photoshoot, NoOwnershipNeeded: false, AllowedItems.Count: 0 }
            && World.PrizesOf(run.Challenge).Cost.IsZero);

    private KelvoServer Server => _server ?? throw new InvalidOperationException("The server is stopped.");

    public async Task InitializeAsync() =>
        _server = await KelvoServer.Start(
            Started(new ServerOptions(DataFolder) { Time = _time, IsDeveloper = IsDeveloper, OnFault = _faults.Enqueue }));

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(_faults);
    }

    /// <summary>What a test changes in how its server is started.</summary>
    protected virtual ServerOptions Started(ServerOptions options) => options;

    protected async Task Stop()
    {
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
        _server = null;
    }

    protected async Task Restart()
    {
        await Stop();
        await InitializeAsync();
    }

    protected void Advance(TimeSpan time) => _time.Now += time;

    protected Task<Guest> NewGuest() => Guest.SignIn(() => Url, _time);

    /// <summary>Submits a look of starter items, plus any others, and answers the entry.</summary>
    protected Task<JsonNode> Submit(Guest guest, params int[] extraItems) =>
        guest.Post("/api/v1/challenge-entries", Submission(extraItems));

    protected object Submission(params int[] extraItems) =>
        Submission(EasyChallenge.Id,
            new Stylist(World).TryDress(EasyChallenge.Challenge with { Requirements = [] }, World.StarterWardrobe, seed: 1)!, extraItems);

    protected static object Submission(int challengeId, Outfit outfit, params int[] extraItems) => new
    {
        challengeId,
        items = outfit.Items.Concat(extraItems.Select(id => new WornItem(id)))
            .Select(worn => new { worn.ItemId, variationId = $"{worn.VariationId}" }),
    };

    /// <summary>A receipt of the practice till for a sale of the product to the guest.</summary>
    protected string Receipt(Guest guest, string storeProductId) =>
        Arrange(turn => turn.Backend.TillReceipts.Issue(guest.Id, storeProductId, $"{Guid.NewGuid()}"));

    /// <summary>An impression id as the house adverts sign it for a viewing of theirs.</summary>
    protected string Viewing(Guest guest, string adUnit) =>
        Arrange(turn => turn.Backend.AdvertReceipts.Issue(guest.Id, adUnit, $"{Guid.NewGuid()}"));

    /// <summary>Sets up state directly, as a feature would.</summary>
    private protected T Arrange<T>(Func<Turn, T> work) => Server.Backend.Transact(work);

    private sealed class ManualTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
