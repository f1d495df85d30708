using Hivefall.Content.Sound.Synthesis;

namespace Hivefall.Content.Sound.Sequencing;

/// <summary>A voice of a song, and its place in the mix.</summary>
public sealed class Instrument
{
    public required Layer[] Layers { get; init; }

    /// <summary>The level of each of its notes, in decibels; only the differences between instruments count.</summary>
    public required float Loudness { get; init; }

    /// <summary>Semitones added to every written note.</summary>
    public int Transpose { get; init; }

    public float Reverb { get; init; }
    public float Echo { get; init; }

    internal int FrameCount(float held) => Signal.Frames(Layers.Max(layer => layer.End(held)));

    /// <summary>Writes one note over the start of a buffer, and gives that part of it.</summary>
    internal Span<Vector2> Play(float hertz, float held, Span<Vector2> buffer)
    {
        var frames = buffer[..FrameCount(held)];
        frames.Clear();
        foreach (var layer in Layers) Synthesiser.Add(frames, layer, hertz * Signal.Interval(Transpose), held);
        Signal.SetLoudness(frames, Loudness);
        return frames;
    }
}
