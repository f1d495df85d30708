namespace Hivefall.Content.Sound.Synthesis;

/// <summary>One strand of a sound: a wave, shaped by a filter and an envelope. Times are in seconds.</summary>
public sealed class Layer
{
    public required Waveform Wave { get; init; }

    /// <summary>In hertz for an effect or a drum; a multiple of the note's frequency for an instrument.</summary>
    public Sweep Pitch { get; init; } = new(1, 1);

    public float Gain { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public Sweep Pan { get; init; }

    /// <summary>Adds two copies, this many cents sharp and flat, one on each side.</summary>
    public float Chorus { get; init; }

    public Modulation? Fm { get; init; }

    /// <summary>Wavers the pitch; its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Wavers the level; its depth is from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }

    public Sweep? LowPass { get; init; }
    public Sweep? BandPass { get; init; }
    public Sweep? HighPass { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Saturates the filtered wave: 1 is warm, 5 is rough.</summary>
    public float Drive { get; init; }

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }
    public required float Decay { get; init; }

    /// <summary>The level that the decay ends on and keeps while a note is held.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>Sounds the layer once for each entry, that many semitones up, <see cref="Every"/> apart.</summary>
    public float[] Notes { get; init; } = [0];

    public float Every { get; init; }

    internal static void Check(Layer[] layers)
    {
        Recipe.Require(layers.Length > 0, "there are no layers");
        foreach (var layer in layers)
        {
            Recipe.Require(layer is { Attack: > 0, Decay: > 0, Release: > 0 }, "an envelope's times must be above 0");
            Recipe.Require(layer is { At: >= 0, Hold: >= 0, Every: >= 0 }, "a time must not be negative");
            Recipe.Require(layer is { Gain: > 0, Notes.Length: > 0 }, "a layer is silent");
            Sweep?[] frequencies = [layer.Pitch, layer.LowPass, layer.BandPass, layer.HighPass];
            Recipe.Require(
                layer.Resonance > 0 && frequencies.All(sweep => sweep is null or { From: > 0, To: > 0 }),
                "a pitch, a cut-off and a resonance must be above 0");
        }
    }

    /// <summary>How long one of its notes sounds.</summary>
    internal float Length(float held) => Sustain > 0 ? held + Release : Attack + Hold + Decay;

    internal float End(float held) => At + Every * (Notes.Length - 1) + Length(held);

    internal float Envelope(float time, float held)
    {
        var rise = Math.Min(1, time / Attack);
        var level = rise * rise * float.Lerp(Sustain, 1, Fall((time - Attack - Hold) / Decay));
        return Sustain > 0 ? level * Fall((time - held) / Release) : level;
    }

    // Close to a natural decay, but it ends on exactly 0.
    static float Fall(float progress)
    {
        var left = 1 - Math.Clamp(progress, 0, 1);
        return left * left * left;
    }
}

/// <summary>Frequency modulation by a sine at a ratio of the pitch; its depth is in radians.</summary>
public sealed record Modulation(float Ratio, Sweep Depth);

/// <summary>A slow sine, at a rate in hertz.</summary>
public sealed record Wobble(float Rate, float Depth)
{
    internal float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
