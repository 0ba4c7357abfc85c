namespace com.kelvo.tests;

/// <summary>A server started with a seed, as a script's game starts its own: the same choices each play, never the same id twice.</summary>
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

    private List<string> Ids() => [.. Enumerable.Range(0, 20).Select(_ => Arrange(turn => turn.NewId("entry")))];
}
