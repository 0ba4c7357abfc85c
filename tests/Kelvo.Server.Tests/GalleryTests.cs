namespace com.kelvo.tests;

public sealed class GalleryTests : ServerTest
{
    [Fact]
    public async Task TheTutorialFileIsServedWhilePicturesWaitToBeDrawn()
    {
        var covers = World.Programme.Rotation
            .Select((challenge, index) => (Id: Programme.FirstScheduledId + index, Version: challenge.CoverVersion))
            .Select(cover => $"/challenges/{cover.Id}/{cover.Version}/ch_{cover.Id}_v{cover.Version}_x1024.jpg");
        var paths = World.Chapters.SelectMany(AssetPaths.Films).Concat(World.Adverts.Select(AssetPaths.Film)).Concat(covers).ToList();
        // Films and covers take long to draw; once they have all been asked for, every easel has a queue.
        var pictures = paths.Select(path => Guest.Http.GetByteArrayAsync($"{Url}/assets{path}")).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1));

        var tutorial = await Guest.Http.GetByteArrayAsync($"{Url}/assets/tutorials/{World.Tutorial!.FileName}");

        // Queued behind them, it would come once all but the last few had been drawn.
        Assert.InRange(pictures.Count(picture => picture.IsCompleted), 0, pictures.Count / 2);
        Assert.Equal(World.Tutorial.Bytes, tutorial);
        Assert.All(await Task.WhenAll(pictures), picture => Assert.NotEmpty(picture));
    }
}
