namespace Hivefall.Run;

/// <summary>Where on the screen the map shows fully. On both sides it fades out over a width of MinX.</summary>
public readonly record struct FadeBand(float MinX, float MaxX)
{
    /// <summary>The opacity at a place, or nothing where things are switched off.</summary>
    public float? AlphaAt(float x) =>
        x < 0 || x >= MinX + MaxX ? null : MathF.Min(1, MathF.Min(x, MinX + MaxX - x) / MinX);
}
