namespace Hivefall.Platform.Graphics;

/// <summary>The font, as the host measures it. All lengths are virtual pixels, whatever the window.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital letter above the baseline, as a share of the size.</summary>
    float CapHeight { get; }

    Glyph GetGlyph(char letter, int size);

    bool HasGlyph(char letter);
}
