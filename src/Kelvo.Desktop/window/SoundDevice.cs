using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>Plays the engine's mix on the default sound device. Without one the game is simply silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerChunk = 2048;

    private readonly SDL_AudioStream* _stream;

    /// <summary>Why the game is silent, or null when it can play. The window opens before the log does.</summary>
    public string? Absence { get; }

    public SoundDevice()
    {
        QuietenSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (_stream is null)
        {
            Absence = $"There is no sound device, so the game is silent: {SDL_GetError()}";
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>
    /// Linux's sound library writes every failure to find a card to standard error; a machine without one is normal
    /// for this game, so those lines are dropped and the one line above goes to the log instead.
    /// </summary>
    private static void QuietenSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        for (var left = neededBytes / sizeof(float); left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            Mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
