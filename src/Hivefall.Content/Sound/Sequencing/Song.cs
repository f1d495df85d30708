using Hivefall.Content.Sound.Synthesis;

namespace Hivefall.Content.Sound.Sequencing;

/// <summary>A stretch of a song: a chord for each bar, and the pattern that each instrument repeats.</summary>
public sealed record Section(string Chords, Dictionary<string, string> Play);

/// <summary>A piece of music that loops: what still rings at its end is heard over its start.</summary>
public sealed class Song : Recipe
{
    const float RingOutSeconds = 6;
    const int EchoSteps = 3;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required Dictionary<string, Instrument> Instruments { get; init; }

    /// <summary>The notes of each chord, from its bass upwards.</summary>
    public required Dictionary<string, string> Chords { get; init; }

    /// <summary>The bars of each pattern, written in <see cref="Notation"/>.</summary>
    public required Dictionary<string, string[]> Patterns { get; init; }

    public required Section[] Sections { get; init; }

    protected override int FrameCount =>
        Sections.Sum(section => Notation.Words(section.Chords).Length) * Notation.StepsPerBar * StepFrames;

    int StepFrames => Signal.Frames(60 / Tempo / 4);

    protected override void Check()
    {
        Require(Tempo > 0 && Room > 0, "tempo and room must be above 0");
        Require(Patterns.Values.All(bars => bars.Length > 0), "a pattern has no bars");
        foreach (var instrument in Instruments.Values) Layer.Check(instrument.Layers);
        Require(Score().Count > 0, "nothing is played");
    }

    protected override StereoSample[] Render()
    {
        var length = FrameCount;
        using var mix = new Scratch<Vector2>(length + Signal.Frames(RingOutSeconds));
        var frames = mix.Span;
        Perform(frames);
        Signal.RemoveRumble(frames);

        for (var i = length; i < frames.Length; i++) frames[i % length] += frames[i];
        var loop = frames[..length];
        Signal.SetLoudness(loop, Loudness);

        // The limiter hears a copy of the end first, so that its level carries across the join.
        var limiter = new Limiter();
        limiter.Apply(loop[^Math.Min(length, Mixer.SampleRate)..].ToArray());
        limiter.Apply(loop);
        return StereoSample.Pack(loop);
    }

    void Perform(Span<Vector2> frames)
    {
        using var reverbSend = new Scratch<float>(frames.Length);
        using var echoSend = new Scratch<float>(frames.Length);

        // A song has thousands of notes but few different ones, so each is synthesised once.
        foreach (var alike in Score().GroupBy(played => (played.Instrument, played.Note.Hertz, played.Note.Steps)))
        {
            var (instrument, hertz, steps) = alike.Key;
            using var once = instrument.Play(hertz, held: (float)steps * StepFrames / Mixer.SampleRate);
            var sound = once.Span;
            foreach (var (_, note) in alike)
            {
                for (int i = 0, at = note.Step * StepFrames; i < sound.Length && at < frames.Length; i++, at++)
                {
                    var frame = sound[i] * note.Strength;
                    var mono = Signal.Mono(frame);
                    frames[at] += frame;
                    reverbSend.Span[at] += mono * instrument.Reverb;
                    echoSend.Span[at] += mono * instrument.Echo;
                }
            }
        }

        new Echo(EchoSteps * StepFrames).Add(frames, echoSend.Span);
        new Reverb(Room).Add(frames, reverbSend.Span);
    }

    List<(Instrument Instrument, Note Note)> Score()
    {
        List<(Instrument, Note)> score = [];
        var step = 0;
        foreach (var section in Sections)
        {
            foreach (var (bar, chord) in Notation.Words(section.Chords).Index())
            {
                foreach (var (instrument, pattern) in section.Play)
                {
                    var bars = Find(Patterns, pattern, "pattern");
                    foreach (var note in Notation.ReadBar(bars[bar % bars.Length], Find(Chords, chord, "chord"), step))
                        score.Add((Find(Instruments, instrument, "instrument"), note));
                }

                step += Notation.StepsPerBar;
            }
        }

        return score;
    }

    static T Find<T>(Dictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} \"{name}\"");
}
