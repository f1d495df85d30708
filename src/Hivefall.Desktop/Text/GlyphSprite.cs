namespace Hivefall.Desktop.Text;

/// <summary>The picture of one letter at one size. Its pivot is the pen's place on the baseline.</summary>
sealed class GlyphSprite(char letter, int fontSize, Rect ink)
    : Sprite($"'{letter}' at {fontSize}", ink.Size, -ink.Min / ink.Size)
{
    public char Letter { get; } = letter;
    public int FontSize { get; } = fontSize;
}
