namespace Hivefall.Platform.Audio;

/// <summary>Plays clips, in real time whatever the time scale. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component, IFrameStep
{
    // Counted on the game's clock, never by the device, so that IsPlaying is the same on every run.
    float delayLeft;
    float clipLeft;
    float oneShotsLeft;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnStart { get; init; }

    /// <summary>From 0 to 1. Like the pitch, it also acts on what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The playing speed: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Holds everything that this source plays where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Its clip or a one-shot is under way, or waits for its delay to pass.</summary>
    public bool IsPlaying => !Paused && (clipLeft > 0 || oneShotsLeft > 0);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsRunning) return;

        delayLeft = delay;
        clipLeft = Loop ? float.PositiveInfinity : Clip.Seconds;
        Mixer.Start(this, Clip, volume: 1, delay, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (!IsRunning) return;

        oneShotsLeft = Math.Max(oneShotsLeft, clip.Seconds);
        Mixer.Start(this, clip, volume, delay: 0, loop: false);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        Paused = false;
        delayLeft = clipLeft = oneShotsLeft = 0;
        Mixer.Stop(this);
    }

    public void OnFrame()
    {
        if (Paused || Mixer.Paused) return;

        var played = Clock.UnscaledDelta * Pitch;
        oneShotsLeft -= played;
        if (delayLeft > 0) delayLeft -= Clock.UnscaledDelta;
        else clipLeft -= played;
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable() => Stop();
}
