/*
 * Checks how pictures and the tutorial film are served over HTTP, and how Gallery.Pour copies a
 * kept file to a client. The first test crowds the drawing queue and asks for the tutorial
 * meanwhile. The second reads one thumbnail three times, with a restart before the last. The third
 * calls Pour directly on a pipe, where a client's leaving can be staged exactly.
 */
using System.IO.Pipelines;

namespace com.kelvo.tests;

public sealed class GalleryTests : ServerTest
{
    [Fact]
    public async Task TheTutorialFileIsServedWhilePicturesWaitToBeDrawn()
    {
        // Sixteen covers give each of the (at most four) easels a queue, and are drawn within the client's time-out on a busy
        // machine, where the films would not be.
        var paths = World.Programme.Rotation
            .Take(16)
            .Select((challenge, index) => (Id: Programme.FirstScheduledId + index, Version: challenge.CoverVersion))
            .Select(cover => $"/challenges/{cover.Id}/{cover.Version}/ch_{cover.Id}_v{cover.Version}_x1024.jpg");
        // ToList sends all sixteen requests now; left lazy, none would be under way when the
        // tutorial is asked for.
        var pictures = paths.Select(path => Guest.Http.GetByteArrayAsync($"{Url}/assets{path}")).ToList();
        // Gives the requests time to reach the server and fill the queue.
        await Task.Delay(TimeSpan.FromSeconds(1));

        var tutorial = await Guest.Http.GetByteArrayAsync($"{Url}/assets/tutorials/{World.Tutorial!.FileName}");

        // Queued behind them, it would come once all but the last few had been drawn.
        Assert.InRange(pictures.Count(picture => picture.IsCompleted), 0, pictures.Count / 2);
        Assert.Equal(World.Tutorial.Bytes, tutorial);
        Assert.All(await Task.WhenAll(pictures), picture => Assert.NotEmpty(picture));
    }

    [Fact]
    public async Task AKeptPictureIsServedAsItWasDrawnAndAfterARestart()
    {
        var thumbnail = $"{Url}/assets{AssetPaths.Thumbnail(World.Catalogue.Items[0])}";
        var drawn = await Read(thumbnail);

        var kept = await Read(thumbnail);
        await Restart();
        // Built anew from Url, so that it holds even if the restarted server has another address.
        var afterRestart = await Read($"{Url}/assets{AssetPaths.Thumbnail(World.Catalogue.Items[0])}");

        Assert.All([kept, afterRestart], served =>
        {
            Assert.Equal(drawn.Bytes, served.Bytes);
            Assert.Equal(("image/png", (long?)drawn.Bytes.Length), (served.Type, served.Length));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AKeptPictureIsPouredWholeOrToldAsCutShortWhenTheClientLeaves(bool clientLeaves)
    {
        // A threshold of 0 turns off the pipe's back pressure. Nobody reads here, so with the
        // default threshold a flush would wait for ever once the 300,000 bytes had passed it.
        var (file, pipe) = (new MemoryStream(new byte[300_000]), new Pipe(new PipeOptions(pauseWriterThreshold: 0)));
        if (clientLeaves)
        {
            // A completed reader makes the writer's flushes report completion instead of throwing,
            // so Pour has to look at their result.
            await pipe.Reader.CompleteAsync();
        }

        var isWhole = await Gallery.Pour(file, pipe.Writer, CancellationToken.None);

        // With the client gone, Pour must answer false and also stop before the end of the file.
        Assert.Equal((!clientLeaves, !clientLeaves), (isWhole, file.Position == file.Length));
    }

    private static async Task<(byte[] Bytes, string? Type, long? Length)> Read(string address)
    {
        using var response = await Guest.Http.GetAsync(address);
        response.EnsureSuccessStatusCode();
        var content = response.Content.Headers;
        return (await response.Content.ReadAsByteArrayAsync(), content.ContentType?.MediaType, content.ContentLength);
    }
}
