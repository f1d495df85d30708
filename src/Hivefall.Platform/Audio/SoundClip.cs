namespace Hivefall.Platform.Audio;

/// <summary>A stereo sound whose samples are only made once something is to be heard. X is left, Y is right.</summary>
/// <param name="make">Gives at least <paramref name="frameCount"/> frames. Any beyond them are never played.</param>
public sealed class SoundClip(string name, int frameCount, Func<Vector2[]> make)
{
    readonly Lazy<Vector2[]> frames = new(make);
    int requested;

    public string Name => name;

    public float Seconds => (float)frameCount / Mixer.SampleRate;

    /// <summary>How far the pitch may stray on each playing, so that a frequent sound does not tire the ear.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The samples, made on the calling thread if nobody has made them yet.</summary>
    public ReadOnlySpan<Vector2> Prepare() => frames.Value.AsSpan(0, frameCount);

    /// <summary>The samples, or none while a worker is making them, so that the mix never waits.</summary>
    internal ReadOnlySpan<Vector2> Request()
    {
        if (frames.IsValueCreated) return Prepare();

        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(PrepareOrLog);
        return [];
    }

    void PrepareOrLog() => Log.Guard(this, static clip => clip.Prepare());
}
