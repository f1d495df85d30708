namespace Hivefall.Content.Sound.Synthesis;

/// <summary>An authored description of a sound, from which its samples are made.</summary>
public abstract class Recipe
{
    /// <summary>The level of its loudest tenth of a second, in decibels below full scale.</summary>
    public required float Loudness { get; init; }

    /// <summary>The seconds that its reverberation takes to die away.</summary>
    public float Room { get; init; }

    /// <inheritdoc cref="SoundClip.PitchSpread"/>
    public float PitchSpread { get; init; }

    protected abstract int FrameCount { get; }

    /// <summary>Checks the recipe now and leaves the synthesis for later. A fault names file and sound.</summary>
    public SoundClip ToClip(string path, string name)
    {
        try
        {
            Require(Loudness < 0, "loudness must be below 0 dB");
            Check();
            return new SoundClip(FrameCount, Render) { PitchSpread = PitchSpread };
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{path} at {name}: {error.Message}", error);
        }
    }

    internal static void Require(bool holds, string fault)
    {
        if (!holds) throw new FormatException(fault);
    }

    protected abstract void Check();

    protected abstract StereoSample[] Render();
}
