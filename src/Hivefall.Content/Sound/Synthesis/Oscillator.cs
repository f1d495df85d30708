namespace Hivefall.Content.Sound.Synthesis;

/// <summary>The shapes of a wave. Crackle is sparse noise: as many sparks a second as its pitch.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>Draws a wave sample by sample, with its jumps rounded so that high notes do not alias.</summary>
sealed class Oscillator(Waveform wave, Dice dice, float phase)
{
    const float SparkDecay = 0.97f;

    float modulatorPhase;
    float spark;

    /// <param name="step">The frequency, in cycles a sample.</param>
    public float Next(float step, float fmRatio, float fmDepth)
    {
        var at = phase;
        phase = Wrap(phase + step);
        if (fmDepth != 0)
        {
            at = Wrap(at + fmDepth / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase));
            modulatorPhase = Wrap(modulatorPhase + step * fmRatio);
        }

        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Saw => 2 * at - 1 - Rounding(at, step),
            Waveform.Square => (at < 0.5f ? 1 : -1) + Rounding(at, step) - Rounding(Wrap(at + 0.5f), step),
            Waveform.Noise => dice.Float(-1, 1),
            _ => Crackle(step),
        };
    }

    float Crackle(float chance)
    {
        spark = dice.Float() < chance ? dice.Float(1, 3) : spark * SparkDecay + Signal.Faint;
        return spark * dice.Float(-1, 1);
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // A polynomial band-limited step, over the sample on either side of a jump.
    static float Rounding(float at, float step)
    {
        if (at < step) return -Square(1 - at / step);
        return at > 1 - step ? Square(1 - (1 - at) / step) : 0;
    }

    static float Square(float value) => value * value;
}
