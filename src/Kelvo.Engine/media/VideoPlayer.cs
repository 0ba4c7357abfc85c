using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Plays an animated WebP, fitted into its node. Frames are decoded off the main thread and skipped when they come late.</summary>
public sealed class VideoPlayer : Visual
{
    private VideoClip? _clip;
    private Task<SKImage>? _decoding;
    private int _requestedFrame;
    private int _preparation;
    private bool _wantsToPlay;

    /// <summary>Raised when the first frame shows and the measures are known.</summary>
    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>Raised with the reason when the file cannot be fetched or decoded; the player is then stopped.</summary>
    public event Action<string>? Failed;

    public bool IsPrepared => _clip is not null;

    public bool IsPlaying => IsPrepared && _wantsToPlay;

    public bool Loop { get; set; }

    /// <summary>The position in seconds; set it to seek.</summary>
    public double Time { get; set => field = Math.Clamp(value, 0, Length); }

    public double Length => _clip?.Length ?? 0;

    /// <summary>In pixels.</summary>
    public Vector2 VideoSize => _clip?.Size ?? Vector2.Zero;

    public float FrameRate => _clip?.FrameRate ?? 0;

    /// <summary>The frame on show. The player releases it when the next one comes.</summary>
    public Texture? Texture { get; private set; }

    public void Prepare(byte[] file) => Prepare(Task.FromResult(file));

    /// <summary>Drops the present video and opens another once its bytes have arrived.</summary>
    public void Prepare(Task<byte[]> file)
    {
        Stop();
        OpenAsync(file, _preparation).Forget();
    }

    /// <summary>Plays on, or from the start if the video has ended; while it is being prepared, as soon as it is.</summary>
    public void Play()
    {
        Time = Time < Length ? Time : 0;
        _wantsToPlay = true;
    }

    public void Pause() => _wantsToPlay = false;

    /// <summary>Lets go of the video, or of the one being prepared.</summary>
    public void Stop()
    {
        _preparation++;
        if (_clip is not null)
        {
            Release(_clip, _decoding);
        }

        (_clip, _decoding, _requestedFrame, _wantsToPlay) = (null, null, 0, false);
        Time = 0;
        Show(null);
    }

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Texture?.Image is { } image)
        {
            var into = context.Bounds.AspectFit(new SKSize(image.Width, image.Height));
            canvas.DrawImage(image, into, new SKSamplingOptions(SKFilterMode.Linear), Brush.Fill(Color, context.Opacity));
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            Advance();
        }

        CollectFrame();
        if (_clip is not null && _decoding is null && _clip.FrameAt(Time) != _requestedFrame)
        {
            _requestedFrame = _clip.FrameAt(Time);
            _decoding = DecodeAsync(_clip, _requestedFrame);
        }
    }

    protected override void OnDisabled() => Pause();

    protected override void OnDestroyed() => Stop();

    private static Task<SKImage> DecodeAsync(VideoClip clip, int frame) => Background.Run(() => clip.Decode(frame));

    // The decoder may still be at work on the clip.
    private static void Release(VideoClip clip, Task<SKImage>? decoding) => (decoding ?? Task.CompletedTask).ContinueWith(
        _ =>
        {
            clip.Dispose();
            if (decoding is { IsCompletedSuccessfully: true })
            {
                decoding.Result.Dispose();
            }
        },
        TaskScheduler.Default);

    private async Task OpenAsync(Task<byte[]> file, int preparation)
    {
        var opening = Background.Run(async () => new VideoClip(await file));
        await ((Task)opening).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        var isWanted = preparation == _preparation && !IsDestroyed;
        if (!opening.IsCompletedSuccessfully)
        {
            if (isWanted)
            {
                Fail(opening);
            }
        }
        else if (isWanted)
        {
            _clip = opening.Result;
            Show(_clip.CopyFrame());
            Prepared?.Invoke();
        }
        else
        {
            opening.Result.Dispose();
        }
    }

    private void Advance()
    {
        var time = Time + Clock.UnscaledDelta;
        Time = Loop ? time % Length : time;
        if (time >= Length)
        {
            _wantsToPlay = Loop;
            Ended?.Invoke();
        }
    }

    private void CollectFrame()
    {
        if (_decoding is not { IsCompleted: true } decoded)
        {
            return;
        }

        _decoding = null;
        if (decoded.IsCompletedSuccessfully)
        {
            Show(decoded.Result);
        }
        else
        {
            Fail(decoded);
        }
    }

    private void Show(SKImage? frame)
    {
        Texture?.Dispose();
        Texture = frame is null ? null : new Texture(frame);
        Redraw();
    }

    private void Fail(Task failed)
    {
        var reason = failed.Exception?.GetBaseException().Message ?? "Loading was cancelled.";
        Stop();
        Log.Warning($"A video cannot be played: {reason}");
        Failed?.Invoke(reason);
    }
}
