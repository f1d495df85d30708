namespace Hivefall.Run;

/// <summary>The stretch of the screen in which the map shows fully. On each side it fades over as much as lies left of it.</summary>
public readonly record struct FadeBand(float MinX, float MaxX)
{
    /// <summary>The opacity at a place, or nothing where things are switched off.</summary>
    public float? AlphaAt(float x) =>
        x < 0 || x >= MinX + MaxX ? null : MathF.Min(1, MathF.Min(x, MinX + MaxX - x) / MinX);
}
