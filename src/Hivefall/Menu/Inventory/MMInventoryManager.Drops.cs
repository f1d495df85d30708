namespace Hivefall.Menu;

// What happens under a dragged icon, and where it is let go.
public sealed partial class MMInventoryManager
{
    readonly List<SceneObject> hits = [];

    /// <summary>An icon was let go: true if something took the record.</summary>
    public event Action<bool>? Dropped;

    public required SceneObject invenScrollTop { get; init; }
    public required SceneObject invenScrollBottom { get; init; }

    /// <summary>The share of the grid's range that its edges scroll in a second.</summary>
    public required float scrollSensitivity { get; init; }

    public required SceneObject upgradeItem { get; init; }
    public required SceneObject materialItem { get; init; }

    /// <summary>The cell whose icon follows the pointer.</summary>
    public MMItem? Dragged { get; internal set; }

    internal void ScrollAtEdges(Vector2 point)
    {
        HitTest.All(point, hits);
        if (hits.Contains(invenScrollTop)) invenScroll.NormalizedPosition += Clock.Delta * scrollSensitivity;
        if (hits.Contains(invenScrollBottom)) invenScroll.NormalizedPosition -= Clock.Delta * scrollSensitivity;
    }

    internal void Drop(MMItem source, ItemRecord record, Vector2 point)
    {
        HitTest.All(point, hits);
        var taken = hits.Exists(hit => Offer(hit, source, record));
        Dropped?.Invoke(taken);
    }

    bool Offer(SceneObject hit, MMItem source, ItemRecord record)
    {
        if (hit == upgradeItem) return MMUpgradeManager.instance.SetUpgradeItem(source.itemKey, record);
        if (hit == materialItem) return MMUpgradeManager.instance.SetMaterialItem(source.itemKey, record);
        if (hit.Get<MMItem>()?.MoveItem(source.itemKey, record) != true) return false;

        source.RemoveItem();
        ChangeInventory();
        return true;
    }
}
