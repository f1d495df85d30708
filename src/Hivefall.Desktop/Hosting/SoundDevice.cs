using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hivefall.Desktop.Hosting;

/// <summary>The sound card. It pulls the engine's mix on its own thread, so a long frame leaves no gap.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BytesASample = Channels * sizeof(float);

    // About 23 ms: short enough that a shot is heard as it is seen.
    const int BufferSamples = 1024;

    readonly SDL_AudioStream* stream;

    SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>While false the mix is not pulled, so every sound holds where it is.</summary>
    public bool IsPlaying
    {
        set
        {
            if (field == value) return;

            field = value;
            if (value) SDL_ResumeAudioStreamDevice(stream);
            else SDL_PauseAudioStreamDevice(stream);
        }
    }

    /// <summary>The default device, not yet playing; or none on a machine without one.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferSamples.Text());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is not null) return new SoundDevice(stream);

        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        var mix = stackalloc float[BufferSamples * Channels];
        for (var left = (bytesNeeded + BytesASample - 1) / BytesASample; left > 0; left -= BufferSamples)
        {
            var samples = Math.Min(left, BufferSamples);
            Mixer.Render(new Span<float>(mix, samples * Channels));
            SDL_PutAudioStreamData(stream, (nint)mix, samples * BytesASample);
        }
    }
}
