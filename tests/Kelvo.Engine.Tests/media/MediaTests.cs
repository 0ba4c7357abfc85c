/*
 * Tests sound, video and particles with media built in memory, so no sample files are needed. Wav
 * assembles a small mono file byte by byte and Video encodes one animated WebP frame per colour.
 * Time passes only as the tests run the stage or wait for a task, and playback state, pixels or
 * event counts are read afterwards.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed class MediaTests : TestStage
{
    [Fact]
    public void SoundsAreResampledAndOverlapAtTheVolumeOfTheirSource()
    {
        var sound = Sound.Decode(Wav(sampleRate: 24_000, [0, 8192, 16_384, -16_384]));
        var source = Stage.Add(new SoundSource { Volume = 0.5f });
        source.PlayOneShot(sound);
        source.PlayOneShot(sound);

        var mixed = new float[20];
        Mixer.Read(mixed);

        // Only one of the two interleaved channels is compared. The samples become 0, 0.25, 0.5
        // and -0.5; two shots at half volume add up to full level. The output has twice the
        // sound's rate, so a midpoint appears between neighbours, such as 0.125, and the last
        // sample is held for one more frame.
        Assert.Equal([0, 0.125f, 0.25f, 0.375f, 0.5f, 0, -0.5f, -0.5f, 0, 0], mixed.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void WithoutADeviceASoundStillEndsOnTimeAndALoopOnlyWhenStopped()
    {
        // A hundred samples at a rate of 100 last one second, so 0.9 seconds is just before the
        // end and 1.1 just after it.
        var second = new Sound([.. Enumerable.Repeat(1f, 100)], channels: 1, sampleRate: 100);
        var once = Stage.Add(new SoundSource { Sound = second });
        var music = Stage.Add(new SoundSource { Sound = second, Loop = true });
        once.Play();
        music.Play();
        Run(0.9);
        Assert.True(once.IsPlaying);

        Run(0.2);
        Assert.Equal((false, true), (once.IsPlaying, music.IsPlaying));
        music.Node.Active = false;
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// The whole file has 46 bytes. The cuts fall inside the opening tag, inside the format block
    /// before the sample rate, and between the data tag and its length.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(24)]
    [InlineData(40)]
    public void ACutOffWavFileIsRefused(int length) =>
        Assert.Throws<InvalidDataException>(() => Sound.Decode(Wav(8000, [1]).AsSpan(0, length)));

    [Fact]
    public void AVideoIsPreparedPlaysToItsEndAndCanSeekBack()
    {
        var player = Stage.Add(new VideoPlayer());
        var ends = 0;
        player.Prepared += player.Play;
        player.Ended += () => ends++;
        player.Prepare(Video(SKColors.White, SKColors.Black));
        // A second Prepare replaces the first: the length, colours and single end checked below
        // belong to this video alone.
        player.Prepare(Video(SKColors.Red, SKColors.Lime, SKColors.Blue));
        RunUntil(() => player.IsPrepared);
        Assert.Equal((1.5, 2, new Vector2(8, 4)), (player.Length, player.FrameRate, player.VideoSize));

        Run(2);
        Assert.Equal((1, false, new Rgba(0, 0, 1)), (ends, player.IsPlaying, player.Texture!.GetPixel(0, 0)));

        // Frames last 0.5 seconds, so 0.7 lies in the second one, which is lime.
        player.Time = 0.7;
        Run(0.2);
        Assert.Equal(new Rgba(0, 1, 0), player.Texture.GetPixel(0, 0));
    }

    [Fact]
    public void AVideoThatCannotBeFetchedOrReadSaysSo()
    {
        var player = Stage.Add(new VideoPlayer());
        foreach (var file in (Task<byte[]>[])[Task.FromException<byte[]>(new IOException()), Task.FromResult<byte[]>([1, 2, 3])])
        {
            var failure = new TaskCompletionSource<string>();
            // Handlers from the earlier round stay subscribed to the same player. TrySetResult
            // lets them run again on a finished task without throwing.
            player.Failed += reason => failure.TrySetResult(reason);
            player.Prepare(file);

            Await(failure.Task);
            Assert.False(player.IsPrepared);
        }
    }

    /// <summary>
    /// The burst gives 5 and the stream 21 * 0.5 = 10.5, of which 10 whole particles count.
    /// Recording the count inside Finished proves that all 15 had arrived by then and that it was
    /// raised once.
    /// </summary>
    [Fact]
    public void EveryParticleOfABurstAndAStreamReachesTheTargetBeforeTheEnd()
    {
        var particles = Stage.Add(new Particles { Burst = 5, Rate = 21, Duration = 0.5f, Target = Stage.Add(new Node()) });
        var arrived = 0;
        List<int> arrivedAtEnd = [];
        particles.Arrived += () => arrived++;
        particles.Finished += () => arrivedAtEnd.Add(arrived);

        particles.Play();
        Run(3);

        Assert.Equal([15], arrivedAtEnd);
    }

    /// <summary>
    /// Writes a 16-bit mono PCM header of 44 bytes, then the samples. The overall size and the byte
    /// rate stay zero, so the decoder must not depend on them.
    /// </summary>
    private static byte[] Wav(int sampleRate, short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(sampleRate), 0, 0, 0, 0, 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. samples.SelectMany(BitConverter.GetBytes),
    ];

    private static byte[] Video(params SKColor[] colors)
    {
        var bitmaps = Array.ConvertAll(colors, color =>
        {
            var bitmap = new SKBitmap(8, 4);
            bitmap.Erase(color);
            return bitmap;
        });
        var frames = Array.ConvertAll(bitmaps, bitmap => new SKWebpEncoderFrame(bitmap, TimeSpan.FromSeconds(0.5)));
        // Lossless compression keeps the colours exact, which the pixel comparisons rely on.
        using var data = SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        Array.ForEach(bitmaps, bitmap => bitmap.Dispose());
        return data!.ToArray();
    }
}
