namespace Hivefall.Content.Sound.Synthesis;

/// <summary>Turns a layer into samples. The same layer always gives the same samples.</summary>
static class Synthesiser
{
    // Sweeps are worked out once for this many samples, which is finer than the ear can tell.
    const int SweepInterval = 16;

    const float ChorusGain = 0.6f;
    const float ChorusPan = 0.8f;

    /// <summary>Adds the layer, played at a frequency and held for some seconds, to the start of the frames.</summary>
    public static void Add(Span<Vector2> frames, Layer layer, float hertz, float held)
    {
        var dice = new Dice((ulong)Signal.Frames(layer.End(held)));
        for (var i = 0; i < layer.Notes.Length; i++)
        {
            var rest = frames[Signal.Frames(layer.At + i * layer.Every)..];
            var note = rest[..Math.Min(rest.Length, Signal.Frames(layer.Length(held)))];
            var pitch = hertz * Signal.Interval(layer.Notes[i]);

            AddWave(note, layer, new Oscillator(layer.Wave, dice, phase: 0), pitch, held, side: 0);
            for (var side = -1; layer.Chorus > 0 && side <= 1; side += 2)
                AddWave(note, layer, new Oscillator(layer.Wave, dice, dice.Float()), pitch, held, side);
        }
    }

    /// <param name="side">0 for the layer itself, -1 and 1 for the copies of its chorus.</param>
    static void AddWave(Span<Vector2> frames, Layer layer, Oscillator oscillator, float hertz, float held, int side)
    {
        var length = layer.Length(held);
        var (low, band, high) = (new Filter(layer.Resonance), new Filter(layer.Resonance), new Filter(0.7f));
        var (step, fmRatio, fmDepth, gain) = (0f, layer.Fm?.Ratio ?? 0, 0f, Vector2.Zero);

        for (var i = 0; i < frames.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            if (i % SweepInterval == 0) FollowSweeps(time);

            var sample = oscillator.Next(step, fmRatio, fmDepth);
            if (layer.LowPass.HasValue) sample = low.Next(sample).Low;
            if (layer.BandPass.HasValue) sample = band.Next(sample).Band;
            if (layer.HighPass.HasValue) sample = high.Next(sample).High;
            if (layer.Drive > 0) sample = MathF.Tanh(sample * layer.Drive);
            if (layer.Tremolo is { } tremolo) sample *= 1 + (tremolo.At(time) - tremolo.Depth) / 2;
            frames[i] += gain * (sample * layer.Envelope(time, held));
        }

        void FollowSweeps(float time)
        {
            var bend = Signal.Interval((layer.Vibrato?.At(time) ?? 0) + side * layer.Chorus / 100);
            step = hertz * layer.Pitch.Frequency(time, length) * bend / Mixer.SampleRate;
            fmDepth = layer.Fm?.Depth.Level(time, length) ?? 0;
            gain = Signal.Pan(layer.Pan.Level(time, length) + side * ChorusPan) * layer.Gain;
            if (side != 0) gain *= ChorusGain;
            if (layer.LowPass is { } lowPass) low.Tune(lowPass.Frequency(time, length));
            if (layer.BandPass is { } bandPass) band.Tune(bandPass.Frequency(time, length));
            if (layer.HighPass is { } highPass) high.Tune(highPass.Frequency(time, length));
        }
    }
}
