/*
 * Shows one record and carries it by drag to another cell or to the bench. The icon leaves the
 * cell on the first move, and a release brings it home before MMInventoryManager offers the record
 * to whatever lies under the pointer. A target cell answers through MoveItem; if it accepts, the
 * manager empties the source, saves and redraws.
 */
namespace Hivefall.Menu;

/// <summary>One cell of the inventory, in the grid or a slot, whose icon can be dragged.</summary>
public sealed class MMItem : Component, IPressHandler, IDragHandler
{
    const float FadeRate = 5;

    static readonly Color ShadowTint = Color.FromBytes(255, 255, 255, 100);

    bool isDrag;

    /// <summary>Stays behind while <see cref="iconImage"/> follows the pointer.</summary>
    public required Image iconShadow { get; init; }

    public required Image iconImage { get; init; }
    public required CanvasGroup cg { get; init; }
    public string itemKey { get; private set; } = "";
    public ItemRecord? itemJson { get; private set; }

    public bool WantsDrag => itemJson is not null;

    internal CancelSource cts { get; } = new();

    static MMInventoryManager Inventory => MMInventoryManager.instance;

    public void InitItem(string addedItemKey, ItemRecord? addedItemJson)
    {
        RemoveItem();
        if (addedItemJson is not null) SetItem(addedItemKey, addedItemJson);
    }

    public void SetItem(string key, ItemRecord record)
    {
        (itemKey, itemJson) = (key, record);
        // Writes the cell's place into the stored record: grid cell 5 gives 5, the first slot of a
        // category gives -1, and a cell outside the inventory leaves the index alone.
        record.Index = Inventory.FindIndexOf(this, record.Index);
        ShowIcons(record.Picture, Color.White, ShadowTint);
    }

    public bool CanTake(ItemRecord record) => itemJson is null && Inventory.IsMovableItem(this, record.Type)
        && (!ShowsAnotherCategory(record) || Inventory.HasRoomFor(record));

    public bool MoveItem(string key, ItemRecord record)
    {
        if (!CanTake(record)) return false;

        // This cell may be taken in the record's own category.
        if (ShowsAnotherCategory(record)) record.Index = Inventory.GetLastIndex(record.Category!);
        else SetItem(key, record);
        return true;
    }

    public void RemoveItem()
    {
        ReturnIcon();
        iconImage.Owner.IsActive = iconShadow.Owner.IsActive = false;
        (itemKey, itemJson) = ("", null);
        // Comes last because it shows a slot's placeholder with the icons just hidden; a grid cell
        // stays blank.
        Inventory.UnequipItemUI(this);
    }

    public async GameTask AnimateMMItem()
    {
        // Ends a fade still running on this cell, so that two loops do not raise the alpha
        // together. A full fade takes 1 / 5 = 0.2 seconds.
        cts.Cancel();
        while (cg.Alpha < 1)
        {
            cg.Alpha = MathF.Min(1, cg.Alpha + Clock.Delta * FadeRate);
            await Wait.NextFrame.Unless(cts);
        }
    }

    public void OnPress(Vector2 point) { }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        if (itemJson is null) return;

        // The first move only lifts the icon out to the canvas; scrolling at the edges begins with
        // the second.
        if (isDrag) Inventory.ScrollAtEdges(point);
        else iconImage.Owner.SetParent(MainSceneCanvas.instance.Owner);
        (isDrag, Inventory.Dragged, iconImage.Position) = (true, this, point);
    }

    public void OnRelease(Vector2 point)
    {
        if (!isDrag || itemJson is null) return;

        // Must precede the drop, which may empty this cell and redraw the grid. A press that never
        // became a drag ends above.
        ReturnIcon();
        Inventory.Drop(this, itemJson, point);
    }

    internal void ShowIcons(Sprite picture, Color tint, Color shadowTint)
    {
        iconImage.Owner.IsActive = iconShadow.Owner.IsActive = true;
        iconImage.Sprite = iconShadow.Sprite = picture;
        (iconImage.Color, iconShadow.Color) = (tint, shadowTint);
    }

    // The back key can close the page in the middle of a drag.
    protected override void OnDisable() => ReturnIcon();

    /// <summary>
    /// True for a slot's record let go over a grid that shows another category. It then goes to the
    /// first free index of its own category and appears once that is opened.
    /// </summary>
    bool ShowsAnotherCategory(ItemRecord record) =>
        record.Category is { } category && category != Inventory.currentType && Inventory.Grid.Contains(this);

    void ReturnIcon()
    {
        // Release, removal and disabling all come through here, so a second call must do nothing.
        if (!isDrag) return;

        (isDrag, Inventory.Dragged) = (false, null);
        iconImage.Owner.SetParent(Owner);
        iconImage.Owner.SiblingIndex = iconShadow.Owner.SiblingIndex + 1;
        iconImage.Owner.LocalPosition = Vector2.Zero;
    }
}
