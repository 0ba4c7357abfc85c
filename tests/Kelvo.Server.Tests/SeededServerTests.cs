namespace com.kelvo.tests;

/// <summary>
/// A server started with a seed, as a script's game starts its own: the same choices each play, whenever it starts afresh, and
/// never the same id twice on one database.
/// </summary>
public sealed class SeededServerTests : ServerTest
{
    protected override ServerOptions Started(ServerOptions options) => options with { Seed = 2 };

    [Fact]
    public async Task StartedAgainOnItsDatabaseItGivesNoIdThatItGaveBefore()
    {
        var before = Ids();
        Advance(TimeSpan.FromMinutes(3));
        await Restart();

        Assert.Empty(before.Intersect(Ids()));
    }

    [Fact]
    public async Task StartedAfreshLaterItMakesTheSameChoices()
    {
        var before = Ids();
        await Stop();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        Advance(TimeSpan.FromDays(3));
        await InitializeAsync();

        Assert.Equal(before, Ids());
    }

    private List<string> Ids() => [.. Enumerable.Range(0, 20).Select(_ => Arrange(turn => turn.NewId("entry")))];
}
