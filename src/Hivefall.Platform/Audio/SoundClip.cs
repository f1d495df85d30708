namespace Hivefall.Platform.Audio;

/// <summary>A stereo sound whose samples are only made once something is to be heard.</summary>
public sealed class SoundClip(int frameCount, Func<StereoSample[]> make)
{
    readonly Lazy<StereoSample[]> frames = new(make);
    int requested;

    public float Seconds => (float)frameCount / Mixer.SampleRate;

    /// <summary>How far the pitch may stray on each playing, so that a frequent sound does not tire the ear.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The samples, made on the calling thread if nobody has made them yet.</summary>
    public ReadOnlySpan<StereoSample> Prepare() => frames.Value;

    /// <summary>The samples if they are ready. If not, a worker makes them, so that the mix never waits.</summary>
    internal StereoSample[]? Request()
    {
        if (frames.IsValueCreated) return frames.Value;

        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(PrepareOrLog);
        return null;
    }

    void PrepareOrLog() => Log.Guard(this, static clip => clip.Prepare());
}
