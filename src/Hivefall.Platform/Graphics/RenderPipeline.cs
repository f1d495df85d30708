namespace Hivefall.Platform.Graphics;

/// <summary>How finely the host draws the world. Controls always get the window's own resolution.</summary>
public sealed class RenderPipeline
{
    // Scaling a picture down averages two by two pixels at the most.
    const int MostSamples = 4;

    /// <summary>The share of the window's resolution at which the world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>The samples averaged into each pixel. One is enough for art, which is smoothed when baked.</summary>
    public int SampleCount { get; set; } = 1;

    /// <summary>How many refreshes of the display the host waits for with each frame.</summary>
    public int VSyncCount { get; init; } = 1;

    /// <summary>The width of the world's picture, as a multiple of the window's.</summary>
    public float WorldScale => RenderScale * MathF.Sqrt(Math.Clamp(SampleCount, 1, MostSamples));
}
