namespace Hivefall.Content.Sound.Synthesis;

/// <summary>Small conversions, and the finishing touches that work on a whole run of samples.</summary>
static class Signal
{
    /// <summary>Keeps a dying feedback loop out of the subnormal numbers, on which a processor crawls.</summary>
    public const float Faint = 1e-15f;

    const int LoudnessWindow = Mixer.SampleRate / 10;
    const float RumbleHertz = 28;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Mono(Vector2 frame) => (frame.X + frame.Y) / 2;

    /// <summary>The left and right gains that keep the power the same from -1 to 1.</summary>
    public static Vector2 Pan(float pan) => Planar.Direction(45 * (1 + Math.Clamp(pan, -1, 1)));

    /// <summary>Scales the frames so that their loudest tenth of a second has the given level.</summary>
    public static void SetLoudness(Span<Vector2> frames, float decibels)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared();
            if (i >= LoudnessWindow) energy -= frames[i - LoudnessWindow].LengthSquared();
            most = Math.Max(most, energy);
        }

        if (most == 0) return;

        var gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(most / (2 * LoudnessWindow)));
        foreach (ref var frame in frames) frame *= gain;
    }

    /// <summary>Takes out what is too low to hear, which would only use up headroom.</summary>
    public static void RemoveRumble(Span<Vector2> frames)
    {
        var rumble = Vector2.Zero;
        foreach (ref var frame in frames)
        {
            rumble += (frame - rumble) * (MathF.Tau * RumbleHertz / Mixer.SampleRate);
            frame -= rumble;
        }
    }

    public static void FadeOut(Span<Vector2> frames, float seconds)
    {
        var count = Math.Min(frames.Length, Frames(seconds));
        for (var i = 0; i < count; i++) frames[^(i + 1)] *= (float)i / count;
    }
}
