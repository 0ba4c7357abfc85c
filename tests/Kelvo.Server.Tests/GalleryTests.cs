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
        var pictures = paths.Select(path => Guest.Http.GetByteArrayAsync($"{Url}/assets{path}")).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1));

        var tutorial = await Guest.Http.GetByteArrayAsync($"{Url}/assets/tutorials/{World.Tutorial!.FileName}");

        // Queued behind them, it would come once all but the last few had been drawn.
        Assert.InRange(pictures.Count(picture => picture.IsCompleted), 0, pictures.Count / 2);
        Assert.Equal(World.Tutorial.Bytes, tutorial);
        Assert.All(await Task.WhenAll(pictures), picture => Assert.NotEmpty(picture));
    }
}
