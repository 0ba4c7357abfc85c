/*
 * Plays short generated films through the video service and its on-screen player, with a test
 * server supplying the bytes. The constructor registers the service and puts the player on the
 * stage; Show then requests a film and writes its callbacks to _heard, in the order they arrive.
 * Tests wait on that list or on the player's nodes, since fetching and playing take time, and
 * Press works the player's buttons by node name.
 */
using com.kelvo.ui.components;
using SkiaSharp;

namespace com.kelvo.tests.ui;

public sealed class VideoTests : BackendTest
{
    private readonly VideoService _videos = new();
    private readonly List<string> _heard = [];
    private readonly Node _player;

    public VideoTests()
    {
        ServiceLocator.Register<IVideoService>(_videos);
        _player = Stage.Add(new ViderInjector()).Node;
        Step();
    }

    [Fact]
    public void AVideoPlaysOffersItselfAgainAndFreesThePlayerWhenClosed()
    {
        Server.On("GET /film", Film(width: 4, height: 8));

        Assert.True(Show());
        // One video at a time: a second request is refused while the first is open, and its
        // callbacks add nothing to _heard.
        Assert.False(Show());
        RunUntil(() => _heard.Contains("finished"));
        // The film is 4 by 8, upright like the screen, so turning it is not offered.
        Assert.False(_player.Find("Rotate")!.Active);

        Press("WatchAgain");
        // The fourth entry is the second "finished"; a replay does not raise "started" again.
        RunUntil(() => _heard.Count == 4);
        Press("CloseVideo");

        Assert.Equal(["started", "finished", "again", "finished", "closed"], _heard);
        Assert.True(Show());
    }

    [Fact]
    public void ALandscapeVideoTurnsToLieAlongTheScreenAndBack()
    {
        // Ten seconds keep the film running through the tap and the two presses, which take 0.4
        // seconds each.
        Server.On("GET /film", Film(width: 8, height: 4, seconds: 10));
        Show();
        RunUntil(() => _heard.Contains("started"));
        var picture = _player.GetInChildren<VideoPlayer>()!.Node;

        this.Tap(new Vector2(40, 600));
        Press("Rotate");
        // Size is measured before rotation, so a picture lying along the screen has the display's
        // height as its width.
        Assert.Equal(new Vector2(Display.Height, Display.Width), picture.Size);

        Press("Rotate");
        Assert.Equal(Display.Bounds, picture.WorldRect);
    }

    [Fact]
    public void AVideoThatCannotBeFetchedSaysSoAndCanBeClosed()
    {
        Server.On("GET /film", status: 404);

        Show();
        RunUntil(() => _player.Find("VideoFailure")!.Active);
        Press("CloseVideo");

        // A failed fetch reports neither a start nor a finish, only the closing.
        Assert.Equal(["closed"], _heard);
    }

    /// <summary>
    /// Encodes a two-frame animated WebP, red and then blue, each shown for half the duration: 0.5
    /// seconds apiece by default.
    /// </summary>
    private static byte[] Film(int width, int height, float seconds = 1)
    {
        using SKBitmap red = new(width, height), blue = new(width, height);
        red.Erase(SKColors.Red);
        blue.Erase(SKColors.Blue);
        var half = TimeSpan.FromSeconds(seconds / 2);
        SKWebpEncoderFrame[] frames = [new(red, half), new(blue, half)];
        using var data = SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        return data!.ToArray();
    }

    private bool Show()
    {
        var callbacks = new VideoUICallbacks();
        callbacks.OnStarted.AddListener(_ => _heard.Add("started"));
        callbacks.OnFinished.AddListener(_ => _heard.Add("finished"));
        callbacks.OnWatchAgainClicked.AddListener(_ => _heard.Add("again"));
        callbacks.OnClosed.AddListener(_ => _heard.Add("closed"));
        return _videos.TryShow(new VideoData { VideoUrl = $"{Server.Url}/film" }, callbacks);
    }

    private void Press(string button)
    {
        this.Tap(_player.Find(button)!);
        Run(0.4);
    }
}
