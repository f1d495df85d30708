/*
 * Draws the sprites onto sheets in a lazy chain: Series makes cells for each folder, Rows breaks
 * them into lines, LayOut places the lines on draw lists, and Write renders each list to a file.
 * Nothing is drawn until the caller enumerates Write's result, and stopping early leaves the later
 * sheets unwritten.
 */
using Hivefall.Content.Art;
using Hivefall.Desktop;
using Hivefall.Desktop.Text;

namespace Hivefall.Playtest.Gallery;

/// <summary>Labelled sheets of every drawing and frame, a folder at a time, drawn by the game's own renderer.</summary>
public static class ContactSheets
{
    const float Gap = 14;
    const int LabelSize = 15;
    const float LabelHeight = 22;

    // Sprites are shown at their size in the game, unless they are larger than this.
    static readonly Vector2 Largest = new(620, 316);

    /// <summary>Gives each file's path once it is written.</summary>
    public static IEnumerable<string> Write(string target)
    {
        // Labels are measured during layout as well as drawn, so the typeface is set before any
        // sheet is made.
        Typeface.Current = GameFont.Instance;
        using var screen = new Offscreen((int)Screen.Width, (int)Screen.Height);
        foreach (var (title, sheets) in Series())
        {
            foreach (var (index, sheet) in sheets.Index())
            {
                var file = Path.Combine(target, FormattableString.Invariant($"{title}-{index + 1:00}.png"));
                screen.Draw(sheet);
                screen.SavePng(file);
                yield return file;
            }
        }
    }

    static IEnumerable<(string Title, IEnumerable<DrawList> Sheets)> Series()
    {
        foreach (var folder in Sprites.Names.GroupBy(name => name.Split('/')[0]))
        {
            // Cuts the folder and its slash from the label: for "Enemies/Worm" the first 7 + 1
            // characters go, which leaves "Worm".
            var cells = folder.SelectMany(Sprites.WithFrames)
                .Select(sprite => new Cell(sprite, sprite.Name[(folder.Key.Length + 1)..], Color.White));
            yield return (folder.Key, LayOut(cells, Palette.GroundAsh[2]));
        }

        yield return ("Silhouettes", LayOut(Enum.GetValues<EnemyType>().Select(Silhouette), Palette.Steel[2]));
    }

    /// <summary>
    /// The black tint leaves only the shape. SandWorm is looked up by its head's sprite, though its
    /// label stays the plain id.
    /// </summary>
    static Cell Silhouette(EnemyType kind) =>
        new(Sprites.Get($"Enemies/{kind.Id()}{(kind == EnemyType.SandWorm ? "Head" : "")}"), kind.Id(), Color.Black);

    /// <summary>
    /// Fills sheets from the top down, with y growing upwards; top is the lower edge of the last
    /// row placed.
    /// </summary>
    static IEnumerable<DrawList> LayOut(IEnumerable<Cell> cells, Color background)
    {
        DrawList? sheet = null;
        var top = 0f;
        foreach (var row in Rows(cells))
        {
            var height = row.Max(cell => cell.Size.Y) + LabelHeight + Gap;
            // A row is never split: if the room left is less than its height, it starts a new
            // sheet.
            if (sheet is null || top < height)
            {
                if (sheet is not null) yield return sheet;
                (sheet, top) = (new DrawList { Background = background }, Screen.Height - Gap);
            }

            top -= height;
            var left = Gap;
            foreach (var cell in row)
            {
                // The row's gap lies below its labels, which also keeps the last row off the
                // sheet's bottom edge.
                cell.Draw(sheet, new Vector2(left, top + Gap));
                left += cell.Width + Gap;
            }
        }

        if (sheet is not null) yield return sheet;
    }

    /// <summary>
    /// Needs at least one cell, and none too wide for a line of its own, since an empty row would
    /// make LayOut's Max throw.
    /// </summary>
    static IEnumerable<List<Cell>> Rows(IEnumerable<Cell> cells)
    {
        List<Cell> row = [];
        foreach (var cell in cells)
        {
            // Counts the gap after each cell and the one at the left edge: two cells 620 wide need
            // 2 * 634 + 14 = 1282.
            if (row.Append(cell).Sum(each => each.Width + Gap) + Gap > Screen.Width)
            {
                yield return row;
                row = [];
            }

            row.Add(cell);
        }

        yield return row;
    }

    sealed record Cell(Sprite Sprite, string Label, Color Tint)
    {
        /// <summary>
        /// Only ever shrinks, and keeps the proportions: 1240 by 316 is scaled by 0.5 to 620 by
        /// 158.
        /// </summary>
        public Vector2 Size =>
            Sprite.Size * MathF.Min(1, MathF.Min(Largest.X / Sprite.Size.X, Largest.Y / Sprite.Size.Y));

        /// <summary>
        /// A label can be wider than its picture, so the wider one sets the cell's width and the
        /// other is centred in it.
        /// </summary>
        public float Width => MathF.Max(Size.X, GlyphRun.Width(Label, LabelSize));

        public void Draw(DrawList sheet, Vector2 bottomLeft)
        {
            var corner = bottomLeft + new Vector2((Width - Size.X) / 2, LabelHeight);
            sheet.Add(new Quad(Sprite, new Rect(corner, corner + Size), Tint));

            var pen = bottomLeft + new Vector2((Width - GlyphRun.Width(Label, LabelSize)) / 2, 0);
            GlyphRun.Draw(sheet, Label, LabelSize, pen, Vector2.One, Palette.Paper[0]);
        }
    }
}
