namespace Hivefall.Platform.Audio;

/// <summary>One playing of a clip. The mixer keeps a fixed number of them and guards them with its lock.</summary>
sealed class Voice
{
    // Any change of level takes up to 5 ms, since a jump is heard as a click.
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    // Below this speed a voice fades out, or it would stand still on one sample and offset the whole mix.
    const float SlowestFullSpeed = 0.1f;

    double position;
    float volume;
    float detune;
    float gain;
    int delayFrames;
    bool sounded;

    public AudioSource? Source { get; private set; }
    public SoundClip? Clip { get; private set; }
    public bool Loops { get; private set; }
    public bool IsStopping { get; private set; }

    /// <summary>The game frame in which it began.</summary>
    public int StartFrame { get; private set; }

    public bool IsFree => Clip is null;

    public void Start(AudioSource source, SoundClip clip, float volume, float delay, bool loop)
    {
        (Source, Clip, Loops, StartFrame) = (source, clip, loop, Clock.FrameCount);
        this.volume = volume;
        detune = 1 + Dice.Looks.Float(-clip.PitchSpread, clip.PitchSpread);
        delayFrames = (int)MathF.Round(Math.Max(0, delay) * Mixer.SampleRate);
        position = 0;
        IsStopping = sounded = false;
    }

    public void Stop()
    {
        IsStopping = true;
        if (!sounded) Free();
    }

    public void Free() => (Source, Clip) = (null, null);

    public void AddTo(Span<Vector2> mix)
    {
        if (Source is not { } source || Clip?.Request() is not { } frames) return;

        var silenced = IsStopping || source.Paused || Mixer.Paused;
        var speed = source.Pitch * detune;
        var level = silenced ? 0 : volume * source.Volume * Mixer.Volume;
        level *= Math.Min(1, speed / SlowestFullSpeed);

        if (!sounded)
        {
            if (silenced) return;

            var waited = Math.Min(delayFrames, mix.Length);
            delayFrames -= waited;
            mix = mix[waited..];
            sounded = !mix.IsEmpty;
            gain = Loops ? 0 : level;
        }

        for (var i = 0; i < mix.Length && !(silenced && gain == 0); i++)
        {
            if (position >= frames.Length)
            {
                if (!Loops) break;
                position %= frames.Length;
            }

            gain += Math.Clamp(level - gain, -GainStep, GainStep);
            mix[i] += Read(frames) * gain;
            position += speed;
        }

        if ((IsStopping && gain == 0) || (!Loops && position >= frames.Length)) Free();
    }

    Vector2 Read(StereoSample[] frames)
    {
        var index = (int)position;
        var next = index + 1 < frames.Length ? frames[index + 1] : Loops ? frames[0] : default;
        return Vector2.Lerp(frames[index].Level, next.Level, (float)(position - index));
    }
}
