/*
 * Shows the details of one record under the inventory grid, or a hint while there is none. Each
 * late frame it looks for a dragged cell or one under the mouse, remembers its key and record in
 * shown, and redraws only if that key changed or the inventory was redrawn. A record stays in view
 * after the mouse has left it, until the player no longer holds it. Records with sockets list
 * their statuses, and others show a description.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>Names the record that was last pointed at or dragged, and lists its statuses.</summary>
sealed class RecordDetails : Component, ILateStep
{
    /// <summary>
    /// The rows are made once and reused, so a socket beyond the fifth would not be listed.
    /// </summary>
    const int MostSockets = 5;

    readonly Text hint = Theme.Paragraph("Workshop_DetailsHint").Aligned(Align.Center, Align.Center);
    readonly ThemeSlot slot = Theme.Slot(120);
    readonly Text name = Theme.Label();
    readonly Text rarity = Theme.Caption();
    readonly Text kind = Theme.Caption();
    readonly Text description = Theme.Paragraph().InSize(Theme.CaptionSize);
    readonly MMStatusPanel[] rows = [.. Enumerable.Range(0, MostSockets).Select(_ => OfferCard.SocketRow())];
    readonly SceneObject details;
    readonly SceneObject sockets;
    (string Key, ItemRecord? Record) shown = ("", null);
    /// <summary>
    /// Differs from any count of redraws, so the first frame always gets past the early return and
    /// sets hint and details.
    /// </summary>
    int seenRedraws = -1;

    RecordDetails()
    {
        sockets = Theme.Stack(new GridLayout(columns: 2) { Spacing = Theme.WideGap, RowSpacing = 0 })
            .With([.. rows.Select(row => row.Owner)]);
        details = Theme.Row(
            slot,
            Theme.Column(name, Theme.Row(rarity, kind).Spaced(Theme.SmallGap)).Spaced(0).Wide(250),
            sockets.Growing(),
            description.Growing());
    }

    static MMInventoryManager Inventory => MMInventoryManager.instance;

    /// <summary>
    /// The view is added to the well as a component as well as giving its parts; without that its
    /// late step would not run.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new RecordDetails();
        return Theme.Well(view.hint.Growing(), view.details.Growing(), view).Tall(160);
    }

    public void OnLateFrame()
    {
        // A dragged cell wins over whatever lies under the mouse on its way, and the grid is
        // searched before the equipment slots.
        var cell = Inventory.Dragged ?? PointedAt(Inventory.Grid) ?? PointedAt(Inventory.Slots);
        // With nothing pointed at, only a redraw gets further, since it may mean that the shown
        // record was sold or used up.
        if (seenRedraws == Inventory.Redraws && (cell is null || cell.itemKey == shown.Key)) return;

        seenRedraws = Inventory.Redraws;
        if (cell is not null) shown = (cell.itemKey, cell.itemJson);
        // Checked after the new cell is taken over, so a key that is no longer held falls back to
        // the hint.
        if (!Inventory.HasEnoughItem(shown.Key, 1)) shown = ("", null);
        (hint.Owner.IsActive, details.IsActive) = (shown.Record is null, shown.Record is not null);
        if (shown.Record is { } record) Show(record);
    }

    static MMItem? PointedAt(IReadOnlyList<MMItem> cells)
    {
        // Cells that are not running or hold no record are passed over, and the first one whose
        // box contains the mouse is returned.
        for (var i = 0; i < cells.Count; i++)
            if (cells[i] is { IsRunning: true, itemJson: not null } cell && Box.Of(cell.Owner).Contains(Mouse.Position))
                return cell;
        return null;
    }

    void Show(ItemRecord record)
    {
        slot.Tinted(WorkshopParts.ColorOf(record)).Icon.Sprite = record.Picture;
        name.Mention(record.TextKey("_Name"));
        kind.Rekey("Workshop_Type" + record.Type);
        rarity.Tinted(WorkshopParts.ColorOf(record)).Mention("ItemRarity" + record.Rare.Text());
        description.Mention(record.TextKey("_Description"));
        // Rarity and the socket list appear together, and the description takes their place for a
        // record without sockets.
        rarity.Owner.IsActive = sockets.IsActive = record.HasSockets;
        description.Owner.IsActive = !record.HasSockets;
        foreach (var (i, row) in rows.Index())
        {
            var socket = record.Sockets.ElementAtOrDefault(i);
            // Free sockets are listed too: with a status count of 3 and one socket filled, the
            // first row shows its value, the next two read "Empty" and the last two are hidden.
            row.Owner.IsActive = socket is not null || i < Rarity.StatusCount(record.Rare);
            if (socket is null) row.InitStatusPanel(MMShopManager.instance.GetEmptySprite(), "Empty");
            else row.InitStatusPanel(MMShopManager.instance.GetStatusSprite(socket.Type), "+" + socket.Value.Text());
        }
    }
}
