using Hivefall.Desktop.Baking;
using Hivefall.Desktop.Text;

namespace Hivefall.Desktop.Rendering;

/// <summary>Lays plain upright letters pixel for pixel, which keeps text sharp and evenly spaced.</summary>
static class GlyphSnap
{
    const float Tolerance = 0.02f;

    /// <summary>Finds the bake whose pen is nearest to this one, and the nudge that puts it right there.</summary>
    public static bool TryFind(in Quad quad, float scale, out byte phase, out Vector2 nudge)
    {
        (phase, nudge) = (0, Vector2.Zero);
        if (quad.Sprite is not GlyphSprite glyph || MathF.Abs(quad.BottomLeft.Y - quad.BottomRight.Y) > Tolerance)
            return false;
        if (Vector2.Distance(quad.TopRight - quad.BottomLeft, quad.Area.Size * glyph.Size) > Tolerance) return false;

        // Letters of one line reach their baseline with different rounding errors, which must not tip them apart.
        var pen = (quad.BottomLeft + (glyph.Pivot - quad.Area.Min) * glyph.Size) * scale;
        var (column, row) = ((int)MathF.Floor(pen.X * Variant.Phases + 0.507f), MathF.Floor(pen.Y + 0.507f));
        phase = (byte)((column % Variant.Phases + Variant.Phases) % Variant.Phases);
        nudge = (new Vector2((float)column / Variant.Phases, row) - pen) / scale;
        return true;
    }
}
