/*
 * Builds the window that sums up a run and hands its empty texts, rows and icons to a ResultPanel,
 * which has the figures to fill in. Weapon rows and equipment icons are made in advance, one for
 * each possible slot, whereas traits come from a template and start with an empty grid. Build
 * returns the hidden layer with its scrim, the panel component, and the group of the window alone.
 * The shelves check for content when they are shown, so the icons should be in place by then.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>The end of a run: its totals, a table of the weapons, and what the character wore and learned.</summary>
public static class ResultScreen
{
    /// <summary>
    /// Heads and rows share this width, which keeps the columns in line. Five figures take 1000 of
    /// the window's 1720; the weapon's icon and name, the gaps and the padding share the other 720.
    /// </summary>
    const float FigureWidth = 200;
    const float IconSize = 84;

    // Half of the eighteen traits: a run that took them all fills two even rows.
    const int TraitsInRow = 9;

    public static (SceneObject BG, ResultPanel Panel, CanvasGroup Group) Build()
    {
        // ToArray matters here and for the pieces: the window and the ResultPanel must hold the
        // same objects, and a lazy sequence would build a new set each time it is read.
        var weapons = Enumerable.Range(0, ItemManager.maxWeaponAmount).Select(_ => WeaponRow()).ToArray();
        var pieces = Enumerable.Range(0, ItemTypes.SlotCount).Select(_ => Icon()).ToArray();

        var window = Theme.Panel(
            Theme.Row(
                Theme.Icon("Icons/Common/Skull", 64),
                Theme.Title("Result_Title").Aligned(Align.Start).Growing(),
                Theme.PrimaryButton("Result_Menu", () => UIManager.instance.ExitButton())),
            Theme.Grid(6,
                Total("Result_Stage", "Common/Flag", out var stage),
                Total("Result_Level", "Common/Star", out var level),
                Total("Result_TotalDamage", "Status/Power", out var damage),
                Total("Result_TotalKills", "Common/Skull", out var kills),
                Total("Result_CoinsEarned", "Common/Coin", out var earned),
                Total("Result_CoinsUsed", "Common/Cart", out var used)),
            Theme.Well(WeaponHeads(), Theme.Divider()).With(weapons).Padded(new Insets(Theme.WideGap, Theme.Gap)),
            Theme.Row(
                Shelf("Result_Equipment", Theme.Row(pieces).Spaced(Theme.SmallGap)).Wide(540),
                Shelf("Result_Traits", Theme.Grid(TraitsInRow).Spaced(Theme.SmallGap).As(out var traits)).Growing())
                .Aligned(vertical: Align.Stretch))
            .Wide(1720).Anchored(Anchor.Center).Grouped(out var group);

        // The two arrays are the very ones laid out above, so what is written to them appears in
        // the window. The trait grid is the exception: it has no children yet, only a template to
        // fill it from.
        var panel = window.Add(new ResultPanel
        {
            stageText = stage,
            levelText = level,
            totalDamageText = damage,
            totalKillText = kills,
            coinEarnedText = earned,
            coinUsedText = used,
            weaponList = weapons,
            equipmentsIcons = pieces,
            traitIconSample = Template.Of(Icon),
            traitLayout = traits,
        });
        // The scrim comes before the window, so it lies behind it. The group belongs to the
        // window, so a change to its alpha leaves the scrim as it is.
        return (Theme.Layer("Result", Theme.Scrim(), window).Hidden(), panel, group);
    }

    /// <summary>
    /// The icon is a path below "Icons/", so "Common/Flag" loads "Icons/Common/Flag". The figure
    /// stays blank until the ResultPanel writes it.
    /// </summary>
    static SceneObject Total(string key, string icon, out Text figure) =>
        Theme.Well(
            Theme.Row(Theme.Icon("Icons/" + icon, Theme.SmallIcon), Theme.Caption(key))
                .Spaced(Theme.SmallGap).Aligned(Align.Center),
            Theme.Title().Tinted(Theme.Gold).As(out figure)).Spaced(0);

    /// <summary>
    /// The order of these keys must match the cells in WeaponRow: level, upgrades, damage, kills,
    /// time. Nothing else links a head to its column.
    /// </summary>
    static SceneObject WeaponHeads() => Theme.Row(Theme.Caption("Result_Weapon").Growing()).With(
        [.. new[] { "Result_Level", "Result_Upgrades", "Result_Damage", "Result_Kills", "Result_Time" }
            .Select(key => Cell(Theme.Caption(key)))]);

    static ResultWeapon WeaponRow()
    {
        var row = new ResultWeapon
        {
            weaponImage = Theme.Icon(size: 60),
            weaponName = Theme.Label().Growing(),
            level = Cell(Theme.Label()),
            upgradeCount = Cell(Theme.Label()),
            totalDamage = Cell(Theme.Label()),
            totalKill = Cell(Theme.Label()),
            timeSec = Cell(Theme.Label()),
        };
        return Theme.Row(
            row.weaponImage, row.weaponName, row.level, row.upgradeCount, row.totalDamage, row.totalKill, row.timeSec)
            .Add(row);
    }

    static Text Cell(Text text) => text.Aligned(Align.End).Wide(FigureWidth);

    /// <summary>A captioned group of icons, which says so when it is empty.</summary>
    static SceneObject Shelf(string key, SceneObject icons)
    {
        var none = Theme.Label("Result_None").Tinted(Theme.Faint);
        // Only active icons count, since the equipment shelf has its full set of children from the
        // start. No children, or none active, makes Any false and shows the label. The test runs
        // when the shelf is shown, so an icon switched on later does not remove the label by
        // itself.
        var filled = new WhenShown(() => none.Owner.IsActive = !icons.Children.Any(icon => icon.IsActive));
        return Theme.Well(Theme.Caption(key), icons, none, filled).Padded(new Insets(Theme.WideGap, Theme.Gap));
    }

    // A piece that was never upgraded has nothing to count.
    static ResultIcon Icon() => RunParts.CountedIcon(IconSize, out var icon, out var count)
        .With(Follower.Of(() => count.Value == "x0", none => count.Alpha = none ? 0 : 1))
        .Add(new ResultIcon { iconImage = icon, iconText = count });
}
