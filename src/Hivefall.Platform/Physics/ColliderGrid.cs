namespace Hivefall.Platform.Physics;

/// <summary>
/// Finds the running colliders near a place. Each is filed in the one cell that holds its centre, and the cells repeat
/// across the endless field. Changes are only noted, and filed when somebody next looks.
/// </summary>
static class ColliderGrid
{
    const int Side = 64;
    const float CellSize = 2;

    // A collider that reaches further than this from its centre is looked at by every search.
    const float LongestReach = 1;

    static readonly List<Entry>[] Cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Entry>())];
    static readonly List<Entry> Oversized = [];
    static readonly List<Entry> Changed = [];
    static readonly List<Collider> Found = [];

    /// <summary>Notes that a collider has changed its shape or place, or was switched on or off.</summary>
    public static void Update(Entry entry)
    {
        if (entry.HasChanged) return;

        entry.HasChanged = true;
        Changed.Add(entry);
    }

    /// <summary>The colliders that are on and whose bounds meet a rectangle. Holds until the next search.</summary>
    public static List<Collider> Near(Vector2 center, Vector2 extent, int layers = Collider.AllLayers)
    {
        FileChanges();
        Found.Clear();

        var reach = extent + new Vector2(LongestReach);
        var (left, columns) = CellsBetween(center.X - reach.X, center.X + reach.X);
        var (bottom, rows) = CellsBetween(center.Y - reach.Y, center.Y + reach.Y);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                Collect(Cell(left + column, bottom + row), center, extent, layers);

        Collect(Oversized, center, extent, layers);
        return Found;
    }

    public static void FileChanges()
    {
        foreach (var entry in Changed) File(entry);
        Changed.Clear();
    }

    public static void Reset()
    {
        foreach (var cell in Cells) cell.Clear();
        Oversized.Clear();
        Changed.Clear();
        Found.Clear();
    }

    static void Collect(List<Entry> cell, Vector2 center, Vector2 extent, int layers)
    {
        foreach (var entry in cell)
        {
            var isNear = Vector2.LessThanOrEqualAll(Vector2.Abs(entry.Center - center), entry.Extent + extent);
            if (isNear && (entry.Collider.Layer & layers) != 0 && entry.Collider.IsOn) Found.Add(entry.Collider);
        }
    }

    static void File(Entry entry)
    {
        entry.HasChanged = false;
        List<Entry>? cell = null;
        if (entry.Collider.IsRunning)
        {
            var shape = entry.Collider.Shape;
            (entry.Center, entry.Extent) = (shape.Center, shape.Extent);
            cell = entry.Extent.X > LongestReach || entry.Extent.Y > LongestReach
                ? Oversized
                : Cell(CellOf(shape.Center.X), CellOf(shape.Center.Y));
        }

        if (cell == entry.Cell) return;

        entry.Cell?.Remove(entry);
        entry.Cell = cell;
        cell?.Add(entry);
    }

    static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    static (int First, int Count) CellsBetween(float from, float to) =>
        (CellOf(from), (int)Math.Min(Side, 1L + CellOf(to) - CellOf(from)));

    static List<Entry> Cell(int column, int row) => Cells[(row & (Side - 1)) * Side + (column & (Side - 1))];

    /// <summary>A collider as it was last filed.</summary>
    public sealed class Entry(Collider collider)
    {
        public Collider Collider { get; } = collider;
        public List<Entry>? Cell { get; set; }
        public Vector2 Center { get; set; }
        public Vector2 Extent { get; set; }
        public bool HasChanged { get; set; }
    }
}
