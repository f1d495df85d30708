namespace Hivefall.Platform.UI;

/// <summary>
/// A text broken into lines at its blanks, so that words stay whole in Hangul as in Latin, and after any letter that
/// it is told may end a line too.
/// </summary>
sealed class TextLines
{
    const float LinePitch = 1.35f;
    const float LineHeight = 1.15f;

    // Sums of sizes are not exact, and a text must fit the box that was measured for it.
    const float Slack = 0.05f;

    readonly List<(int Start, int End, float Width)> lines = [];
    string text = "";
    string breaksAfter = "";
    int size;

    public Vector2 Extent { get; private set; }

    /// <summary>A word was longer than a line, and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public bool FitsIn(Vector2 room) => Extent.X <= room.X + Slack && Extent.Y <= room.Y + Slack;

    public void Break(string newText, int newSize, float width, string newBreaksAfter)
    {
        (text, size, breaksAfter, CutsWord) = (newText, newSize, newBreaksAfter, false);
        lines.Clear();

        var widest = 0f;
        var start = 0;
        do
        {
            start = TakeLine(start, width + Slack);
            widest = MathF.Max(widest, lines[^1].Width);
        }
        while (start < text.Length);

        Extent = new Vector2(widest, size * (LineHeight + LinePitch * (lines.Count - 1)));
    }

    /// <summary>Narrows the lines as far as their number allows, so that the last is no lone word.</summary>
    public void Balance()
    {
        var (count, width) = (lines.Count, float.PositiveInfinity);
        if (count == 1 || CutsWord) return;

        while (lines.Count == count && !CutsWord && Extent.X < width)
        {
            width = Extent.X;
            Break(text, size, width - 1, breaksAfter);
        }

        Break(text, size, width, breaksAfter);
    }

    /// <summary>Lists each letter's picture and its bounds, in a room that is centred on the origin.</summary>
    public void Place(List<(Sprite Sprite, Rect Bounds)> letters, Vector2 room, Align horizontal, Align vertical)
    {
        letters.Clear();
        var top = room.Y / 2 - (room.Y - Extent.Y) * vertical.Share;
        var baseline = top - size * (LineHeight + Typeface.Current.CapHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2((room.X - width) * horizontal.Share - room.X / 2, baseline);
            for (var i = start; i < end; i++)
            {
                var glyph = Typeface.Current.GetGlyph(text[i], size);
                if (glyph.Sprite is { } sprite) letters.Add((sprite, sprite.BoundsAt(pen, sprite.Size)));
                pen.X += glyph.Advance;
            }

            baseline -= size * LinePitch;
        }
    }

    /// <summary>Adds the line that begins at a letter, and gives the letter at which the next begins.</summary>
    int TakeLine(int start, float limit)
    {
        var (wordEnd, widthAtWordEnd, nextWord) = (start, 0f, start);
        var width = 0f;
        var i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            var advance = Typeface.Current.GetGlyph(text[i], size).Advance;
            if (text[i] == ' ')
            {
                if (i > nextWord) (wordEnd, widthAtWordEnd) = (i, width);
                nextWord = i + 1;
            }
            else if (width + advance > limit && i > start)
            {
                var cuts = wordEnd == start;
                CutsWord |= cuts;
                lines.Add(cuts ? (start, i, width) : (start, wordEnd, widthAtWordEnd));
                return cuts ? i : nextWord;
            }

            width += advance;
            if (breaksAfter.Contains(text[i], StringComparison.Ordinal))
                (wordEnd, widthAtWordEnd, nextWord) = (i + 1, width, i + 1);
        }

        lines.Add((start, i, width));
        return i + 1;
    }
}
