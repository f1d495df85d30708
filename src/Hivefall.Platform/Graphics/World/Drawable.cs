namespace Hivefall.Platform.Graphics.World;

/// <summary>A component seen in the world. Of two that sort the same, the one enabled later is in front.</summary>
public abstract class Drawable : Component
{
    public DrawLayer Layer { get; set; }

    /// <summary>
    /// Higher is in front, among those that stand at the same height or on a layer that ignores height.
    /// </summary>
    public sbyte Order { get; set; }

    /// <summary>
    /// The object whose height counts in place of its own. A creature's sprites share one, to sort as one.
    /// </summary>
    public SceneObject? SortsWith { get; set; }

    /// <summary>False only if it surely shows nothing inside that part of the world.</summary>
    internal abstract bool MayShowIn(Rect view);

    internal abstract void Draw(DrawList list);

    protected override void OnEnable() => WorldView.Add(this);
}
