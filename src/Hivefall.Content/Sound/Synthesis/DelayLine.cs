namespace Hivefall.Content.Sound.Synthesis;

/// <summary>Gives back each sample a fixed number of samples after it went in.</summary>
sealed class DelayLine(int length)
{
    readonly float[] samples = new float[length];
    int index;

    public float Out => samples[index];

    public void Push(float sample)
    {
        samples[index] = sample + Signal.Faint;
        if (++index == length) index = 0;
    }
}
