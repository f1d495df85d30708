namespace Hivefall.Platform.Audio;

/// <summary>Turns a loud passage down and lets it back up slowly, so that no sample reaches full scale.</summary>
public sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Ceiling = 0.98f;
    const float Attack = 1 / (0.001f * Mixer.SampleRate);
    const float Release = 1 / (0.15f * Mixer.SampleRate);

    float loudness = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            frame *= Threshold / loudness;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    // What slips through during the attack is bent under the ceiling instead of being cut off.
    static float RoundOff(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
