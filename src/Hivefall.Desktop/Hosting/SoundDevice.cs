namespace Hivefall.Desktop.Hosting;

/// <summary>Keeps the sound card a little ahead with the engine's mix.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;

    // Short enough that a shot is heard as it is seen. A machine that runs dry on it is given more.
    const int ShortestLead = Mixer.SampleRate * 45 / 1000;
    const int LongestLead = Mixer.SampleRate * 120 / 1000;
    const int LeadGainedWhenDry = Mixer.SampleRate * 15 / 1000;
    const int LeadLostEachFrame = 2;

    readonly SDL_AudioStream* stream;
    readonly float[] samples = new float[LongestLead * Channels];
    int lead = ShortestLead;

    SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The default device, or none on a machine without one.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Feed()
    {
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (Channels * sizeof(float));
        lead = Math.Clamp(lead + (queued == 0 ? LeadGainedWhenDry : -LeadLostEachFrame), ShortestLead, LongestLead);
        if (queued >= lead) return;

        var mix = samples.AsSpan(0, (lead - queued) * Channels);
        Mixer.Render(mix);
        fixed (float* first = mix) SDL_PutAudioStreamData(stream, (nint)first, mix.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
