/*
 * Shows the loot rows beside the coin total, and sizes both panels to the number of rows.
 * LootManager gets the row template, the list to fill and the coin text. When the page is shown,
 * Fit measures the rows that the manager has made by then, and each row turns its id into a name.
 * While a row's count runs down, its Lamp watches for zero.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>What a won wave brought at the left, counted into the coins at the right.</summary>
public static class LootScreen
{
    const float ShortestRow = 80;
    const float TallestRow = 160;
    const float RowPadding = 4;
    /// <summary>
    /// The part of the panel's height that rows cannot use. Fit subtracts it to share out the rest,
    /// and adds it again for the panel's own height.
    /// </summary>
    const float RoomAroundRows = 168;
    const float ShortestPanel = 680;

    public static (LootManager Manager, CanvasGroup Panel) Build()
    {
        Theme.Page("Loot", backdrop: null, Theme.TitleBar("Loot_Title", back: null),
            Theme.Row(
                Theme.Panel(
                    Theme.Heading("Loot_Haul"),
                    Theme.Divider(),
                    Theme.ScrollList(Theme.Column().Spaced(Theme.SmallGap).As(out var rows))).Wide(900),
                Theme.Panel(
                    Theme.Heading("Loot_Wallet"),
                    Theme.Divider(),
                    Theme.Spacer(),
                    Theme.Picture("Icons/Common/Coin").Tall(280),
                    Theme.Banner().Tinted(Theme.Gold).As(out var coins),
                    Theme.Spacer(),
                    Theme.Paragraph("Loot_Hint").Aligned(Align.Center)).Wide(560))
                .Spaced(Theme.WideGap).Aligned(Align.Center, Align.Stretch).As(out var panels))
            .Grouped(out var panel).Hidden();

        var manager = new LootManager { lootPanelSample = Template.Of(Row), lootVLG = rows, coinsText = coins };
        // The list is read when the page is shown, not now, as it has no rows yet.
        panels.Anchored(new Anchor(Align.Stretch, Align.Center))
            .Having(new WhenShown(() => Fit(panels, manager.lootPanelList)));
        return (new SceneObject("LootManager").Add(manager), panel);
    }

    // A few rows grow to fill the panel; many make the panel grow.
    static void Fit(SceneObject panels, IReadOnlyList<LootPanel> rows)
    {
        // Four rows share 680 - 168 = 512, so each gets 128 less the gap. Ten would get 51.2 less
        // the gap, are held at 80, and push the panel to 968 plus ten gaps. With no rows the
        // divisor stays 1 and the panel keeps its 680.
        var share = (ShortestPanel - RoomAroundRows) / Math.Max(rows.Count, 1) - Theme.SmallGap;
        var height = Math.Clamp(share, ShortestRow, TallestRow);
        // The row pads its picture by 4 above and below, so a row of 160 has a picture of 152.
        foreach (var row in rows) row.lootImage.Sized(height - 2 * RowPadding, height - 2 * RowPadding);
        panels.AtLeast(0, MathF.Max(ShortestPanel, RoomAroundRows + rows.Count * (height + Theme.SmallGap)));
    }

    static LootPanel Row()
    {
        var row = Theme.Well(Theme.Row(
                Theme.Icon().As(out var picture),
                Theme.Heading().Aligned(Align.Start).Growing().As(out var name),
                Theme.Title().Aligned(Align.End).Tinted(Theme.Gold).As(out var count)).Spaced(Theme.WideGap))
            .Named("LootRow").Padded(new Insets(Theme.WideGap, RowPadding)).Grouped(out var group)
            .Having(new Lamp(() => count.Value == "0", counted =>
            {
                // The figure fades from gold as the level rises; the sound waits until the level
                // is exactly 1.
                count.Color = Color.Lerp(Theme.Gold, Theme.Faint, counted);
                if (counted == 1) SoundManager.instance.LootSound();
            }))
            .Add(new LootPanel { lootImage = picture, nameText = name, quantity = count, cg = group });

        // The rules fill the list while the page is hidden, and name each row by an id.
        return row.Having(new WhenShown(() => name.Rekey(NameKey(row.GetLootName()))));
    }

    /// <summary>
    /// IsDefined compares a string with the enum's member names, case included. An id that matches
    /// none, even a number such as "3", becomes a loot key: "Loot_3".
    /// </summary>
    static string NameKey(string id) => (Enum.IsDefined(typeof(EnemyType), id) ? "Enemy_" : "Loot_") + id;
}
