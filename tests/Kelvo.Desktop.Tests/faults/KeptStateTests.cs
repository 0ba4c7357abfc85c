namespace com.kelvo.tests;

/// <summary>What the player has done outlives the game's end, however it ends, and a damaged file on the way.</summary>
[Collection(nameof(Installation))]
public sealed class KeptStateTests
{
    private static readonly string[] Enter = ["wait @Feed", "advance 2s", "tap @Play", "wait @Submit", "wait-gone @LoadingCard", "advance 2s"];

    private static readonly string[] Dress =
        ["tap @Submit", "tap \"Peony Wrap Dress\"", "wait \"Submit 1/1\"", "tap @Submit", "tap @AddShoes", "tap \"Natural Espadrilles\"", "wait \"+0.5\""];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ALookBeingDressedIsThereAgainAfterTheGameQuitsOrIsKilled(bool killed)
    {
        using var game = new Installation();
        await game.Play([.. Installation.Opening, .. Enter, .. Dress]);
        await (killed ? game.Crash() : game.Quit());

        var screen = await game.Play([.. Enter, "tap @WearingTab", "advance 2s", "tree"]);

        Assert.Contains("\"Submit 1/1\"", screen);
        Assert.Contains("\"Peony Wrap Dress\"", screen);
        Assert.Contains("\"Natural Espadrilles\"", screen);
    }
}
