using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>An animated picture file, decoded a frame at a time. It may be used from any thread, but from one at a time.</summary>
internal sealed class VideoClip : IDisposable
{
    private const int NoFrame = -1;

    private readonly SKCodec _codec;
    private readonly SKBitmap _canvas;
    private readonly double[] _frameEnds;
    private int _decoded = NoFrame;

    public VideoClip(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        _codec = SKCodec.Create(data) ?? throw new InvalidDataException("The video is not in a known format.");
        var milliseconds = 0;
        _frameEnds = [.. _codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000d)];
        if (milliseconds == 0)
        {
            _codec.Dispose();
            throw new InvalidDataException("The video has no moving frames.");
        }

        Size = new Vector2(_codec.Info.Width, _codec.Info.Height);
        _canvas = new SKBitmap(_codec.Info.Width, _codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Seek(0);
    }

    public Vector2 Size { get; }

    public double Length => _frameEnds[^1];

    public float FrameRate => (float)(_frameEnds.Length / Length);

    public int FrameAt(double time)
    {
        var found = Array.BinarySearch(_frameEnds, time);
        return Math.Min(found < 0 ? ~found : found + 1, _frameEnds.Length - 1);
    }

    public SKImage Decode(int frame)
    {
        Seek(frame);
        return CopyFrame();
    }

    /// <summary>The frame decoded last, which at first is the first.</summary>
    public SKImage CopyFrame() => SKImage.FromPixelCopy(_canvas.Info, _canvas.GetPixels());

    public void Dispose()
    {
        _canvas.Dispose();
        _codec.Dispose();
    }

    private void Seek(int frame)
    {
        // A frame is mostly a patch on an earlier one. The codec replays the chain unless the pixels already hold a usable link of it.
        _codec.GetFrameInfo(frame, out var info);
        var canContinue = info.RequiredFrame != NoFrame && _decoded >= info.RequiredFrame && _decoded < frame;
        var result = _codec.GetPixels(_canvas.Info, _canvas.GetPixels(), new SKCodecOptions(frame, canContinue ? _decoded : NoFrame));
        if (result != SKCodecResult.Success)
        {
            throw new InvalidDataException($"Frame {frame} of the video cannot be decoded: {result}.");
        }

        _decoded = frame;
    }
}
