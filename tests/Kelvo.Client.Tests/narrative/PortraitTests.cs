/*
 * Checks how a character's portrait is downloaded, saved, retried and removed, using the test
 * server and real files. Each test builds character 7 with image version 3, and those numbers
 * appear in the route, as in ci_7_v3_x1024.png. GetImageSavePath gives the file to look for, with
 * -1 for the current version. Downloads finish in the background, so the tests wait with RunUntil
 * before they look at files or request counts.
 */
using com.kelvo.narrative;
using com.kelvo.platform;

namespace com.kelvo.tests.narrative;

public sealed class PortraitTests : BackendTest
{
    /// <summary>
    /// These first four bytes are enough to tell a PNG from a JPEG. Written alone, they also make a
    /// file that starts like a PNG but holds no picture.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void APortraitSentInAnotherFormIsSavedAsPng()
    {
        using var portrait = Texture.Solid(4, 6, Rgba.White);
        // The route ends in .png but the body is a JPEG, so the saved bytes can only pass if the
        // picture was encoded anew.
        Server.On("GET /assets/characters/7/3/ci_7_v3_x1024.png", portrait.EncodeJpeg());
        var character = new CharacterDetails { id = 7, name = "Ines", imageVersion = 3 };
        var saved = character.GetImageSavePath(CharacterDetails.DEFAULT_RESOLUTION, -1);

        character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: false);
        RunUntil(() => File.Exists(saved));

        Assert.Equal(PngSignature, File.ReadAllBytes(saved)[..4]);
        Assert.Equal(new Vector2(4, 6), character.GetSprite()!.Size);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(CharacterDetails.StallRetries + 1, false)]
    public void APortraitThatFallsSilentIsAskedForAgain(int silentTries, bool isShown)
    {
        // Shortened so that a silent request is given up after 300 ms and the retries fit in a
        // test.
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        const string Route = "GET /assets/characters/7/3/ci_7_v3_x1024.png";
        using var portrait = Texture.Solid(4, 6, Rgba.White);
        var (asked, never, picture) = (0, new TaskCompletionSource<Reply>(), portrait.EncodePng());
        // Requests up to silentTries get a task that never completes, and later ones get the
        // picture. With 1, the first stalls and the second is answered.
        Server.OnAsync(Route, _ => Interlocked.Increment(ref asked) <= silentTries ? never.Task : Task.FromResult(new Reply(picture)));
        var character = new CharacterDetails { id = 7, name = "Ines", imageVersion = 3 };

        // The first try comes on top of the retries. One silent try gives 2 requests; StallRetries
        // + 1 silent tries are capped at StallRetries + 1.
        var (tries, saved) = (Math.Min(silentTries + 1, CharacterDetails.StallRetries + 1), character.GetImageSavePath(1024, -1));

        // A portrait is saved after its sprite is made; one given up on is asked for no more.
        character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: true);
        RunUntil(() => isShown ? File.Exists(saved) : Server.RequestsTo(Route).Count == tries && !Background.IsBusy);

        Assert.Equal(tries, Server.RequestsTo(Route).Count);
        Assert.Equal(isShown, character.GetSprite() is not null);
    }

    [Fact]
    public void AnUnreadableSavedPortraitIsRemovedAndFetchedOnlyAtTheNextRequest()
    {
        const string Route = "GET /assets/characters/7/3/ci_7_v3_x1024.png";
        using var portrait = Texture.Solid(4, 6, Rgba.White);
        Server.On(Route, portrait.EncodePng());
        var character = new CharacterDetails { id = 7, name = "Ines", imageVersion = 3 };
        var saved = character.GetImageSavePath(CharacterDetails.DEFAULT_RESOLUTION, -1);
        Directory.CreateDirectory(Path.GetDirectoryName(saved)!);
        File.WriteAllBytes(saved, PngSignature);

        character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: true);
        // There is no wait here: the broken file must be gone by the time the call returns.
        Assert.False(File.Exists(saved));
        Assert.Null(character.characterSprite);

        character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: false);
        RunUntil(() => File.Exists(saved) && !Background.IsBusy);
        // One request after two calls shows that the first call only removed the file.
        Assert.Single(Server.RequestsTo(Route));
    }

    [Fact]
    public void AForcedReloadDeletesTheEarlierVersionsAndKeepsTheCurrentOne()
    {
        var character = new CharacterDetails { id = 7, name = "Ines", imageVersion = 3 };
        string[] earlier = [character.GetImageSavePath(1024, 1), character.GetImageSavePath(1024, 2)];
        // Both sizes of version 3 must survive, so files are judged by version and not by
        // resolution.
        string[] current = [character.GetImageSavePath(1024, -1), character.GetImageSavePath(512, -1)];
        foreach (var path in earlier.Concat(current))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, PngSignature);
        }

        character.ForceReloadImages();

        Assert.All(earlier, path => Assert.False(File.Exists(path)));
        Assert.All(current, path => Assert.True(File.Exists(path)));
    }
}
