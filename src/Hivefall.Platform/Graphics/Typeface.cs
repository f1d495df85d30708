namespace Hivefall.Platform.Graphics;

/// <summary>One letter at one size. Its sprite's pivot is the pen's place on the baseline; a blank has none.</summary>
public readonly record struct Glyph(float Advance, Sprite? Sprite);

/// <summary>The font, as the host measures it. All lengths are virtual pixels, whatever the window.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital letter above the baseline, as a share of the size.</summary>
    float CapHeight { get; }

    Glyph GetGlyph(char letter, int size);

    bool HasGlyph(char letter);
}

/// <summary>The one font of the game, set by the host before the first frame.</summary>
public static class Typeface
{
    public static ITypeface Current
    {
        get => field ?? throw new InvalidOperationException("The host has not set a typeface.");
        set;
    }
}
