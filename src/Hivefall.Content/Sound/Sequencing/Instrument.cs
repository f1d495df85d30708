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

    internal Scratch<Vector2> Play(float hertz, float held)
    {
        var note = new Scratch<Vector2>(Signal.Frames(Layers.Max(layer => layer.End(held))));
        foreach (var layer in Layers) Synthesiser.Add(note.Span, layer, hertz * Signal.Interval(Transpose), held);
        Signal.SetLoudness(note.Span, Loudness);
        return note;
    }
}
