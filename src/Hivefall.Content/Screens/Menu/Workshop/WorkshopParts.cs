using Hivefall.Content.Art;
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Menu;

/// <summary>What the workshop's panels share.</summary>
static class WorkshopParts
{
    static MMInventoryManager Inventory => MMInventoryManager.instance;

    /// <summary>The key of a record's name or description.</summary>
    public static string TextKey(this ItemRecord record, string ending) =>
        (record.Category == ItemCategory.Trait ? "Trait" : record.Type) + record.Id.Text() + ending;

    /// <summary>Follows a key, or is blank without such a text: a save may name items that we don't have.</summary>
    public static void Mention(this Text text, string key) => text.Source = () => Words.Find(key) ?? "";

    /// <summary>Shows what the rules write in the player's language, where there is a word for it.</summary>
    public static Text Translated(this Text text, string keyPrefix) => text.Having(new EachFrame(() =>
    {
        if (text.Source is null) Translate(text, keyPrefix + text.Value, text.Value);
    }));

    /// <summary>Shows something of the inventory when the part appears, and after every edit.</summary>
    public static Component OnRedraw(Action show) => Follower.Of(() => Inventory.Redraws, _ => show());

    /// <summary>Says, as each drag begins and ends, whether the dragged record may be dropped here.</summary>
    public static Component OnDrag(Func<ItemRecord, bool> accepts, Action<bool> show) => Follower.Of(
        () => Inventory.Dragged is not null,
        _ => show(Inventory.Dragged?.itemJson is { } record && accepts(record)));

    public static Color ColorOf(ItemRecord? record) =>
        record is { HasSockets: true, Rare: > 0 } ? Rarity.ColorOf(record.Rare)
        : record is null ? Palette.Steel[1] : Theme.Muted;

    /// <summary>A cell in its record's rarity, which lights up while it would take a dragged one.</summary>
    /// <param name="glows">For the few slots; a whole grid of halos would dazzle.</param>
    public static MMItem Cell(float size, bool glows)
    {
        var slot = Theme.Slot(size).Grouped(out var group);
        var icon = Theme.Icon(size: slot.Icon.Box.Size.X);
        var figure = Theme.Caption().Tinted(Theme.Bright).Outlined().Anchored(Anchor.BottomRight, new Insets(10, 4));
        var cell = new MMItem { iconShadow = slot.Icon, iconImage = icon, cg = group };
        slot.Having(icon, figure, cell,
            OnRedraw(() =>
            {
                figure.Value = FigureOf(cell.itemJson);
                slot.Tinted(ColorOf(cell.itemJson));

                // A slot's grey placeholder would be lost on the dark ground.
                icon.Effects.OverlayBlend = cell.itemJson is null ? 0.25f : 0;
            }),
            OnDrag(cell.CanTake, takes =>
            {
                slot.Tinted(takes ? Theme.Accent : ColorOf(cell.itemJson));
                slot.Highlight.IsActive = takes && glows;
            }));
        return cell;
    }

    static string FigureOf(ItemRecord? record)
    {
        if (record is null) return "";
        if (record.Category == ItemCategory.Material) return record.Amount.Text();

        var upgrades = record.UpgradeCount + record.Sockets.Sum(socket => socket.UpgradeCount);
        return upgrades > 0 ? "+" + upgrades.Text() : "";
    }

    static void Translate(Text text, string key, string written) => text.Source = () => Words.Find(key) ?? written;
}
