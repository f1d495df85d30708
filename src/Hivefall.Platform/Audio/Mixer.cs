using System.Runtime.InteropServices;

namespace Hivefall.Platform.Audio;

/// <summary>Sums all that is playing. The host pulls the mix, from any thread; without a device nobody does.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int VoiceCount = 48;
    const int MostOfOneClip = 4;

    static readonly Lock Gate = new();
    static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static Limiter limiter = new();

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Allocates nothing.</summary>
    public static void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (Gate)
        {
            foreach (var voice in Voices) voice.AddTo(mix);
            limiter.Apply(mix);
        }
    }

    internal static void Start(AudioSource source, SoundClip clip, float volume, float delay, bool loop)
    {
        lock (Gate)
        {
            if (MakeRoomFor(clip, source)) TakeVoice()?.Start(source, clip, volume, delay, loop);
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source) voice.Stop();
            }
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            foreach (var voice in Voices) voice.Free();
            (Volume, Paused, limiter) = (1, false, new Limiter());
        }
    }

    /// <summary>Fades the oldest of too many copies. False for a repeat in one frame, which only adds level.</summary>
    static bool MakeRoomFor(SoundClip clip, AudioSource source)
    {
        var copies = 0;
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.Clip != clip || voice.IsStopping || voice.Loops) continue;
            if (voice.Source == source && voice.StartFrame == Clock.FrameCount) return false;

            copies++;
            oldest = Older(oldest, voice);
        }

        if (copies >= MostOfOneClip) oldest?.Stop();
        return true;
    }

    /// <summary>A free voice, or else the oldest one that is not a loop, which by then has mostly died away.</summary>
    static Voice? TakeVoice()
    {
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (voice.IsFree) return voice;
            if (!voice.Loops) oldest = Older(oldest, voice);
        }

        return oldest;
    }

    static Voice Older(Voice? first, Voice second) =>
        first is not null && first.StartFrame <= second.StartFrame ? first : second;
}
