namespace Hivefall.Platform.Audio;

/// <summary>One frame of a clip as it is kept: 16 bits a side, which is half the memory of two floats.</summary>
public readonly record struct StereoSample(short Left, short Right)
{
    const float FullScale = 32768;

    /// <summary>From -1 to 1. X is left, Y is right.</summary>
    public Vector2 Level => new Vector2(Left, Right) / FullScale;

    public static StereoSample[] Pack(ReadOnlySpan<Vector2> levels)
    {
        var samples = new StereoSample[levels.Length];
        for (var i = 0; i < levels.Length; i++) samples[i] = new(Pack(levels[i].X), Pack(levels[i].Y));
        return samples;
    }

    static short Pack(float level) => short.CreateSaturating(MathF.Round(level * FullScale));
}
