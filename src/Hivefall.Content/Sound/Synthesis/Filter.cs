/*
 * Splits a signal into low, band and high parts sample by sample; Tune must precede the first
 * Next, which gives only zeros until then.
 */
namespace Hivefall.Content.Sound.Synthesis;

/// <summary>A resonant state-variable filter, which stays stable however fast its cut-off moves.</summary>
sealed class Filter(float resonance)
{
    /// <summary>
    /// Tune's tangent grows without bound towards half the sample rate; here it stays near 6.3.
    /// </summary>
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    readonly float damping = 1 / resonance;
    float slope;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Mixer.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        // Scale solves the feedback loop for this sample, so high already allows for the band and
        // low computed from it below.
        var high = (sample + Signal.Faint - (damping + slope) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
