namespace Hivefall.Platform.UI;

/// <summary>The root of a tree of boxes. It fills the screen, and positions below it are virtual pixels.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Shown = [];

    /// <summary>A higher one is drawn in front; of two equal ones, that which was shown last.</summary>
    public int Order { get; init; }

    public Box Box => field ??= Box.Of(Owner);

    /// <summary>The running canvases, back to front.</summary>
    internal static IReadOnlyList<Canvas> All => Shown;

    internal static void LayOutAll()
    {
        for (var i = 0; i < Shown.Count; i++) Log.Guard(Shown[i], static canvas => canvas.LayOut());
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in Shown) canvas.Box.Draw(list, Screen.Bounds, alpha: 1);
        list.Clip = null;
    }

    internal static void Reset() => Shown.Clear();

    internal void LayOut()
    {
        Owner.Position = Screen.Center;
        Box.FindChanges();
        Box.Resize(Screen.Size);
    }

    protected override void OnEnable()
    {
        Owner.Position = Screen.Center;
        Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}
